/*
 * Chooses the words and pictures for the match's displays from the game mode, the player count and
 * the language. Team 0 is the local player's side except in a tournament, where both sides come
 * from the battle's member data. Texts are worked out afresh at each request; the turn and end
 * texts of the database pass through Entry, which puts a value in place of a tag.
 */
using Homeroom.Game.Backend;
using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using static Homeroom.Game.Curling.Curling_Define;
using static Homeroom.Game.Framework.TextDataBaseItemEntity;

namespace Homeroom.Game.Curling;

/// <summary>What the match's displays call its sides, its players and its ends.</summary>
public static class MatchWords
{
    /// <summary>
    /// Rows of the curling text table; each must contain the tag that its caller replaces.
    /// </summary>
    private const int TurnEntry = 4;
    private const int EndEntry = 6;
    private const int EndCountEntry = 7;

    /// <summary>A versus match without a CPU.</summary>
    public static bool IsAllHuman =>
        GameSaveData.CheckSelectMainGameMode(MainGameMode.MULTI)
        && GameSaveData.GetPlayerNum() == GameSaveData.GetMemberNum();

    private static string You => Pick("あなた", "YOU");

    public static string Pick(string japanese, string english) => Localize_Define.IsJapanese ? japanese : english;

    public static string Team(int team) => team == 0 ? Pick("あかチーム", "Red team") : Pick("あおチーム", "Blue team");

    /// <summary>
    /// The CPU test has to come first: in single play a CPU would otherwise be called the player,
    /// and elsewhere CPU_1, whose value is 4, would read 5P.
    /// </summary>
    public static string Player(UserType user) =>
        user.IsCpu() ? "CPU"
        : GameSettingManager.Instance.IsSinglePlay ? You
        : $"{(int)user + 1}P";

    /// <summary>Who plays a side. It may be another player's own text, so never draw it as markup.</summary>
    public static string Side(int team) =>
        (GameSaveData.GetSelectMainGameMode(), team) switch
        {
            (MainGameMode.TOURNAMENT, _) => GameSaveData.GetTournamentBattleMemberData(team).userName,
            (MainGameMode.NETWORK, 0) => Preferences.Current.GetString(OnlineMatchKeys.PREF_MY_NAME),
            (MainGameMode.NETWORK, _) => Preferences.Current.GetString(OnlineMatchKeys.PREF_RIVAL_NAME, "対戦相手"),
            _ when IsAllHuman => $"{team + 1}P",
            (_, 0) => You,
            _ => "CPU",
        };

    /// <summary>The picture of whoever plays a side.</summary>
    public static string Avatar(int team) =>
        GameSaveData.GetSelectMainGameMode() switch
        {
            MainGameMode.TOURNAMENT => AvatarOf(GameSaveData.GetTournamentBattleMemberData(team).gender),
            MainGameMode.NETWORK => AvatarOf(
                (team == 0 ? ZevavNetwork.Instance.myData : ZevavNetwork.Instance.rivalData).gender
            ),
            _ => team == 0 || IsAllHuman ? AvatarOf(team) : "avatar_cpu",
        };

    /// <summary>
    /// With people on both sides "your turn" would not tell whose, so the team is named instead.
    /// </summary>
    public static string Turn(int team) =>
        IsAllHuman ? Entry(TurnEntry, TAG_NAME.NAME, Team(team))
        : team == 0 ? Pick("あなたの番", "Your turn")
        : Pick("あいての番", "Rival's turn");

    /// <summary>
    /// Counts from 1, so callers add one to a count of finished ends.
    /// </summary>
    public static string End(int no) => Entry(EndEntry, TAG_NAME.NUMBER, $"{no}");

    public static string EndCount(int count) => Entry(EndCountEntry, TAG_NAME.NUMBER, $"{count}");

    /// <summary>
    /// Any value but 0 gives the girl. Avatar also passes team numbers here, so that two local
    /// players get different faces.
    /// </summary>
    private static string AvatarOf(int gender) => gender == 0 ? "avatar_boy" : "avatar_girl";

    private static string Entry(int id, TAG_NAME tag, string value) =>
        TextDataBaseManager.Instance.GetReplaceTag(DATABASE_NAME.CURLING, id, tag, value);
}
