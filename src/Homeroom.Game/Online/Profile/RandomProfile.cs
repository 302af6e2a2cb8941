/*
 * Draws random values for a first sign-up, which OnlineProfile reads into the player's profile
 * before the card is filled, so that each number is a valid index into its list.
 */
using Homeroom.Game.Backend;
using Homeroom.Game.Save;

namespace Homeroom.Game.Online;

/// <summary>The profile that a new player is offered, complete enough to sign up with as it is.</summary>
internal static class RandomProfile
{
    private const int Youngest = 6;
    private const int Oldest = 22;

    public static UserData Draw()
    {
        var gender = Rand.Range(0, OnlineUserData.GenderList.Count);
        var isGirl = gender == 1;
        // Range leaves out its upper end, hence Oldest + 1 for ages 6 to 22. Piece, colour, second
        // title word and particle keep a new record's values.
        return new()
        {
            gender = gender,
            userName = Rand.Pick(isGirl ? GivenNames.GirlName : GivenNames.BoyName),
            club = Rand.Range(0, OnlineUserData.ClubList.Count),
            age = Rand.Range(Youngest, Oldest + 1),
            subject = Rand.Range(0, OnlineUserData.SubjectList.Count),
            address = Rand.Range(0, OnlineUserData.AddressList.Count),
            tactics = Rand.Range(0, OnlineUserData.TacticsList.Count),
            achieve1 = Rand.Pick(
                isGirl ? OnlineUserData.InitialAchiveListFemale : OnlineUserData.InitialAchiveListMale
            ),
        };
    }
}
