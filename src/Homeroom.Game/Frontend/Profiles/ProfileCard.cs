/*
 * Fills a card's labels, piece and portrait from a player's profile. A raw UserData record is
 * first unpacked into an OnlineUserData, and the second Show overload then does the writing, so
 * both kinds of input follow the same fall-back rules. Subclasses supply the layout through the
 * required parts.
 */
using Homeroom.Game.Backend;
using Homeroom.Game.Save;

namespace Homeroom.Game.Frontend;

/// <summary>Shows a profile. The numbers may come from anyone's record, so one outside its table shows a fall-back.</summary>
public abstract class ProfileCard : Component
{
    public required Label textAchieve { get; init; }
    public required Label textName { get; init; }
    public required Label textGender { get; init; }
    public required Label textAge { get; init; }
    public required Label textSubject { get; init; }
    public required Label textClub { get; init; }
    public required Label textAddress { get; init; }
    public required Label textBattle { get; init; }
    public Label? textTactics { get; init; }
    public required PiecePicture piece { get; init; }
    public required Sprite portrait { get; init; }

    /// <summary>
    /// 5 wins, 3 losses and 1 draw give "5勝3敗1分".
    /// </summary>
    public static string RecordText(int win, int lose, int draw) => $"{win}勝{lose}敗{draw}分";

    /// <summary>
    /// Just 1 picks the girl; 0 or a number out of range gives the boy, so a strange record still
    /// has a portrait.
    /// </summary>
    public static string PortraitOf(int gender) => gender == 1 ? "avatar_girl" : "avatar_boy";

    public void Show(in UserData record)
    {
        var profile = new OnlineUserData();
        profile.Read(record);
        Show(profile);
    }

    public void Show(OnlineUserData profile)
    {
        textAchieve.Text = profile.Title;
        textName.Text = profile.name;
        textGender.Text = OnlineUserData.GenderList.AtOrFirst(profile.gender);
        textAge.Text = $"{profile.age}才";
        textSubject.Text = OnlineUserData.SubjectList.AtOrFirst(profile.subject);
        textClub.Text = OnlineUserData.ClubList.AtOrFirst(profile.club);
        textAddress.Text = OnlineUserData.AddressList.AtOrFirst(profile.address);
        textBattle.Text = RecordText(profile.win, profile.lose, profile.draw);
        // A card without a tactics label leaves it null, and the whole assignment is then skipped.
        textTactics?.Text = OnlineUserData.TacticsList.AtOrFirst(profile.tactics);
        // The number is made valid before the picture gets it, since a record may name a piece
        // that does not exist here.
        piece.RacketNo = GameDataParams.ValidRacketNo(profile.kindPen);
        portrait.PictureName = PortraitOf(profile.gender);
    }
}
