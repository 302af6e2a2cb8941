/*
 * Stores each tournament entrant as fifteen separate preference values, a name and fourteen
 * numbers, whose keys combine the field with the slot number. SetTournamentUserData writes a whole
 * entrant and may flush once at the end. GetTournamentUserData rebuilds one from the single-field
 * getters, which read numbers through ReadEntrant and so never return one below zero.
 * GetTournamentBattleMemberData first turns a side of the match into a slot number, and a side
 * other than 0 or 1 reads slot 0.
 */
using static Homeroom.Game.Save.TournamentUserParam;

namespace Homeroom.Game.Save;

// The tournament's eight entrants, by slot.
public static partial class GameSaveData
{
    /// <param name="save">False where several entrants go to disk together, so that a kill between them leaves no mix.</param>
    public static void SetTournamentUserData(int userNo, UserData user, bool save = true)
    {
        // Goes straight to the store and not through Write, so none of the numbers causes a flush
        // of its own.
        void Set(TournamentUserParam field, int value) => Store.SetInt(EntrantKey(field, userNo), value);

        Set(RACKET_NUM, user.kindPen);
        Set(RACKET_COLOR, user.color);
        Set(GENDER, user.gender);
        Set(AGE, user.age);
        Set(SUBJECT, user.subject);
        Set(CLUB, user.club);
        Set(ADDRESS, user.address);
        Set(TACTICS, user.tactics);
        Set(ACHIEVE_1, user.achieve1);
        Set(ACHIEVE_2, user.achieve2);
        Set(ACHIEVE_LINK, user.achieveLink);
        Set(WIN, user.battleWin);
        Set(LOSE, user.battleLose);
        Set(DRAW, user.battleDraw);
        // The name comes last because Write may flush: by then the numbers above are in the store,
        // so one flush covers the whole entrant. A null name is stored as empty text.
        Write(EntrantKey(NAME, userNo), user.userName ?? "", save);
    }

    /// <summary>An entrant's profile and results; the rest of the record is empty.</summary>
    public static UserData GetTournamentUserData(int userNo) =>
        new()
        {
            userName = GetTournamentUserName(userNo),
            kindPen = GetTournamentUserRacketNum(userNo),
            color = GetTournamentUserRacketColor(userNo),
            gender = GetTournamentUserGender(userNo),
            age = GetTournamentUserAge(userNo),
            subject = GetTournamentUserSubject(userNo),
            club = GetTournamentUserClub(userNo),
            address = GetTournamentUserAddress(userNo),
            tactics = GetTournamentUserTactics(userNo),
            achieve1 = GetTournamentUserAchieve1(userNo),
            achieve2 = GetTournamentUserAchieve2(userNo),
            achieveLink = GetTournamentUserAchieveLink(userNo),
            battleWin = GetTournamentUserWin(userNo),
            battleLose = GetTournamentUserLose(userNo),
            battleDraw = GetTournamentUserDraw(userNo),
        };

    /// <summary>The entrant on a side of the player's match: 0 is the player, 1 the opponent.</summary>
    public static UserData GetTournamentBattleMemberData(int no) =>
        GetTournamentUserData(
            no switch
            {
                0 => GetTournamentPtNo(),
                1 => GetTournamentNextCpuNo(),
                _ => 0,
            }
        );

    /// <summary>
    /// Replaces the piece number that SetTournamentUserData took from kindPen and leaves the
    /// entrant's colour as it was. It does not flush, so the change needs a later flush to reach
    /// the disk.
    /// </summary>
    public static void SetTournamentUserRacketNum(int userNo, int racketNo) =>
        Write(EntrantKey(RACKET_NUM, userNo), racketNo, save: false);

    /// <summary>The share of an entrant's decided battles that were won, from 0 to 1.</summary>
    public static float GetTournamentUserWinPercentage(int userNo)
    {
        // Held as a float so that the division below keeps its fraction; two ints would give 0 for
        // 3 / 4.
        float wins = GetTournamentUserWin(userNo);
        var decided = wins + GetTournamentUserLose(userNo);
        // Draws count on neither side: 3 wins, 1 loss and 4 draws give 3 / 4 = 0.75. With nothing
        // decided the answer is 0, where 0 / 0 would give NaN.
        return decided > 0 ? wins / decided : 0;
    }

    public static string GetTournamentUserName(int userNo) => Store.GetString(EntrantKey(NAME, userNo));

    public static int GetTournamentUserRacketNum(int userNo) => ReadEntrant(RACKET_NUM, userNo);

    public static int GetTournamentUserRacketColor(int userNo) => ReadEntrant(RACKET_COLOR, userNo);

    public static int GetTournamentUserGender(int userNo) => ReadEntrant(GENDER, userNo);

    public static int GetTournamentUserAge(int userNo) => ReadEntrant(AGE, userNo);

    public static int GetTournamentUserSubject(int userNo) => ReadEntrant(SUBJECT, userNo);

    public static int GetTournamentUserClub(int userNo) => ReadEntrant(CLUB, userNo);

    public static int GetTournamentUserAddress(int userNo) => ReadEntrant(ADDRESS, userNo);

    public static int GetTournamentUserTactics(int userNo) => ReadEntrant(TACTICS, userNo);

    public static int GetTournamentUserAchieve1(int userNo) => ReadEntrant(ACHIEVE_1, userNo);

    public static int GetTournamentUserAchieve2(int userNo) => ReadEntrant(ACHIEVE_2, userNo);

    public static int GetTournamentUserAchieveLink(int userNo) => ReadEntrant(ACHIEVE_LINK, userNo);

    public static int GetTournamentUserWin(int userNo) => ReadEntrant(WIN, userNo);

    public static int GetTournamentUserLose(int userNo) => ReadEntrant(LOSE, userNo);

    public static int GetTournamentUserDraw(int userNo) => ReadEntrant(DRAW, userNo);

    /// <summary>
    /// Raises a negative stored number to 0, so -2 reads as 0, while larger numbers pass unchanged.
    /// The name is text and is read without this step.
    /// </summary>
    private static int ReadEntrant(TournamentUserParam field, int userNo) =>
        Math.Max(Store.GetInt(EntrantKey(field, userNo)), 0);

    /// <summary>
    /// WIN in slot 3 gives TOURNAMENT_USERDATA_WIN_3. Reads and writes both build their keys here,
    /// so a change to the pattern would cut off the entrants already saved.
    /// </summary>
    private static string EntrantKey(TournamentUserParam field, int userNo) => $"TOURNAMENT_USERDATA_{field}_{userNo}";
}
