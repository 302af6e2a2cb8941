using Homeroom.Game.Save;
using static Homeroom.Game.Save.RACKET_COLOR_TYPE;

namespace Homeroom.Game.Frontend;

/// <summary>
/// Who has chosen which piece on one visit to the collection. Two humans choose and confirm in turn; against the CPU
/// the one human counts as having confirmed all along. A pick is saved at once, even that of a locked piece.
/// </summary>
internal sealed class SeatChoices
{
    private const int None = -1;

    private readonly bool[] isDecisionPlayer = new bool[GameDataParams.MAX_PLAYER_NUM];
    private readonly bool[] isSelectRacketPen = new bool[GameDataParams.MAX_PLAYER_NUM];
    private readonly RACKET_COLOR_TYPE[] arrayRacketColorType = new RACKET_COLOR_TYPE[GameDataParams.MAX_PLAYER_NUM];
    private int currentChooseNo = None;

    /// <summary>The seat that is choosing.</summary>
    public int nowPlayerNo { get; private set; }

    /// <summary>Two humans have both confirmed, and nobody is choosing.</summary>
    public bool IsSettled => !IsCpuBattle() && IsAllPlayerDecision();

    public static bool IsCpuBattle() => IsSingle() || GameSaveData.GetCpuNum() == 1;

    public static bool IsSingle() => GameSaveData.CheckSelectGameMode(MainGameMode.SINGLE);

    /// <summary>What a human seat has saved.</summary>
    public static (int No, int Color) ChoiceOf(int seat)
    {
        var player = IsCpuBattle() ? GameSaveData.NoPlayer : seat;
        return (
            GameDataParams.ValidRacketNo(GameSaveData.GetSelectRacketNo(player)),
            GameSaveData.GetSelectRacketColor(player)
        );
    }

    /// <summary>Gives the CPU another piece out of the player's collection.</summary>
    public static void DrawCpuPiece()
    {
        var (no, color) = ChoiceOf(0);
        var drawn = GameDataParams.GetRandomCpuClub(1, GameSaveData.GetCpuStrength(), no, color);
        GameSaveData.SetSelectRacketNo(drawn[0, 0], drawn[0, 1], playerNo: 1);
    }

    public bool IsAllPlayerDecision() => !isDecisionPlayer.Contains(false);

    public bool HasPicked(int seat) => isSelectRacketPen[seat];

    public void Begin()
    {
        nowPlayerNo = 0;
        Array.Fill(isDecisionPlayer, IsCpuBattle());
        Array.Fill(isSelectRacketPen, IsCpuBattle());
        if (IsCpuBattle())
        {
            var (no, color) = ChoiceOf(0);
            GameSaveData.SetSelectRacketNo(no, color, playerNo: 0);
            return;
        }
        for (var seat = 0; seat < GameDataParams.MAX_PLAYER_NUM; seat++)
            GameSaveData.SetSelectRacketNo(0, 0, seat);
    }

    /// <summary>Picks a piece for the choosing seat. Picking it again switches its colour, if the second is owned.</summary>
    /// <returns>The colour in which to show it.</returns>
    public int SelectRacket(int racketNo, bool unlock)
    {
        ref var color = ref arrayRacketColorType[nowPlayerNo];
        if (unlock)
        {
            var isAgain = HasPicked(nowPlayerNo) && racketNo == currentChooseNo;
            color = isAgain && color == COLOR_0 && GameSaveData.IsUnlockRacket(racketNo, COLOR_1) ? COLOR_1 : COLOR_0;
        }
        if (IsCpuBattle())
            GameSaveData.SetSelectRacketNo(racketNo, (int)color);
        if (!IsSingle())
            GameSaveData.SetSelectRacketNo(racketNo, (int)color, nowPlayerNo);
        (isSelectRacketPen[nowPlayerNo], currentChooseNo) = (true, racketNo);
        return unlock ? (int)color : 0;
    }

    /// <summary>Confirms the choosing seat, and hands over to the first that has not.</summary>
    public void Confirm()
    {
        (isDecisionPlayer[nowPlayerNo], currentChooseNo) = (true, None);
        if (!IsAllPlayerDecision())
            nowPlayerNo = GetNoDecisionPlayerNo();
    }

    public void Reopen(int seat) => (nowPlayerNo, isDecisionPlayer[seat]) = (seat, false);

    private int GetNoDecisionPlayerNo() => Math.Max(0, Array.IndexOf(isDecisionPlayer, false));
}
