using Homeroom.Game.Backend;

namespace Homeroom.Game.Online;

/// <summary>The battles that others have fought against the player's record since the player last looked.</summary>
public readonly record struct AwayBattles(int Wins, int Losses, int Draws)
{
    private const string DEFINE_BEFORE_WIN = "DEFINE_BEFORE_WIN";
    private const string DEFINE_BEFORE_LOSE = "DEFINE_BEFORE_LOSE";
    private const string DEFINE_BEFORE_DRAW = "DEFINE_BEFORE_DRAW";

    /// <summary>The outcome, plus one, of a match on its way to the record and not yet settled.</summary>
    public const string DEFINE_BATTLE_SENDING = "DEFINE_BATTLE_SENDING";

    private const int ABSENCE_WIN_POINT = 50;
    private const int ABSENCE_LOSE_POINT = 10;
    private const int ABSENCE_DRAW_POINT = 20;
    private const int MostPaid = 20;

    /// <summary>The sum, which a record near the largest counts could not hold in an int.</summary>
    public long Total => (long)Wins + Losses + Draws;

    /// <summary>Those of the battles that are paid for. A method, as a property of its own type would print itself for ever.</summary>
    public AwayBattles Capped() => new(Math.Min(Wins, MostPaid), Math.Min(Losses, MostPaid), Math.Min(Draws, MostPaid));

    public int Points
    {
        get
        {
            var paid = Capped();
            return paid.Wins * ABSENCE_WIN_POINT + paid.Losses * ABSENCE_LOSE_POINT + paid.Draws * ABSENCE_DRAW_POINT;
        }
    }

    private static Preferences Store => Preferences.Current;

    /// <summary>The battles by which a record has grown since it was last settled. One restored from a copy may have shrunk.</summary>
    public static AwayBattles Within(int win, int lose, int draw) =>
        new(
            Math.Max(0, win - Store.GetInt(DEFINE_BEFORE_WIN)),
            Math.Max(0, lose - Store.GetInt(DEFINE_BEFORE_LOSE)),
            Math.Max(0, draw - Store.GetInt(DEFINE_BEFORE_DRAW))
        );

    /// <summary>A record's counts with one more battle of this outcome.</summary>
    public static (int Win, int Lose, int Draw) Counting(BATTLE_RESULT outcome, (int Win, int Lose, int Draw) record) =>
        outcome switch
        {
            BATTLE_RESULT.WIN => record with { Win = record.Win + 1 },
            BATTLE_RESULT.LOSE => record with { Lose = record.Lose + 1 },
            _ => record with { Draw = record.Draw + 1 },
        };

    public static void Settle((int Win, int Lose, int Draw) record) => Settle(record.Win, record.Lose, record.Draw);

    /// <summary>
    /// Notes the player's own match as settled and leaves owed whatever else the record has grown by. The settled
    /// counts never pass those of <paramref name="record"/>, the most that the match can have made of it.
    /// </summary>
    /// <param name="save">False when the match's reward follows at once and saves the settlement with it.</param>
    public static void SettleOwn(BATTLE_RESULT outcome, (int Win, int Lose, int Draw) record, bool save = true)
    {
        var settled = Counting(
            outcome,
            (Store.GetInt(DEFINE_BEFORE_WIN), Store.GetInt(DEFINE_BEFORE_LOSE), Store.GetInt(DEFINE_BEFORE_DRAW))
        );
        Settle(
            Math.Min(settled.Win, record.Win),
            Math.Min(settled.Lose, record.Lose),
            Math.Min(settled.Draw, record.Draw),
            save
        );
    }

    /// <summary>
    /// Notes that the player's own match is about to be sent. A kill before its answer leaves the record perhaps counting
    /// it, and the next login then settles it as the player's own instead of paying it as a battle fought while away.
    /// </summary>
    public static void Sending(BATTLE_RESULT outcome)
    {
        Store.SetInt(DEFINE_BATTLE_SENDING, (int)outcome + 1);
        Store.Flush();
    }

    /// <summary>Settles a match whose upload was cut short before its answer came, as far as the record counts it.</summary>
    public static void SettleCutShort((int Win, int Lose, int Draw) record)
    {
        var sending = Store.GetInt(DEFINE_BATTLE_SENDING);
        if (sending is >= 1 and <= 3)
            SettleOwn((BATTLE_RESULT)(sending - 1), record);
        else if (sending != 0)
            Settle(Store.GetInt(DEFINE_BEFORE_WIN), Store.GetInt(DEFINE_BEFORE_LOSE), Store.GetInt(DEFINE_BEFORE_DRAW));
    }

    /// <summary>Notes that nothing is owed for any battle of this record.</summary>
    public static void Settle(int win, int lose, int draw, bool save = true)
    {
        Store.Delete(DEFINE_BATTLE_SENDING);
        Store.SetInt(DEFINE_BEFORE_WIN, win);
        Store.SetInt(DEFINE_BEFORE_LOSE, lose);
        Store.SetInt(DEFINE_BEFORE_DRAW, draw);
        if (save)
            Store.Flush();
    }
}
