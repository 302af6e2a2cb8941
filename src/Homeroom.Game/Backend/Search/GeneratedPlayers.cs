using Homeroom.Game.Save;

namespace Homeroom.Game.Backend;

/// <summary>Makes up the entrants for whom the store has no real player.</summary>
internal static class GeneratedPlayers
{
    private const int BeginnerTitle = 1;

    /// <summary>A made-up player whose name none of the others has.</summary>
    public static UserData DummyData(int address, IReadOnlyList<UserData> others)
    {
        while (true)
        {
            var player = DummyUserData(address);
            if (others.All(other => other.userName != player.userName))
                return player;
        }
    }

    private static UserData DummyUserData(int address)
    {
        var gender = Rand.Range(0, OnlineUserData.GenderList.Count);
        return new()
        {
            gender = gender,
            userName = Rand.Pick(gender == 0 ? GivenNames.BoyName : GivenNames.GirlName),
            // A number beyond the pieces that exist is swapped for one of the first fourteen when the entrants are stored.
            kindPen = Rand.Range(0, 40),
            age = Rand.Range(6, 22),
            subject = Rand.Range(0, OnlineUserData.SubjectList.Count),
            club = Rand.Range(0, OnlineUserData.ClubList.Count),
            tactics = Rand.Range(0, OnlineUserData.TacticsList.Count),
            battleWin = Rand.Range(1, 9),
            battleLose = Rand.Range(1, 9),
            address = address,
            achieve1 = BeginnerTitle,
        };
    }
}
