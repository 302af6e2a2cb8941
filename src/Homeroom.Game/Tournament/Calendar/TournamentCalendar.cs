using Homeroom.Game.Save;
using static Homeroom.Game.Save.GameSaveData;
using static Homeroom.Game.Save.TournamentType;

namespace Homeroom.Game.Tournament;

/// <summary>Brings the saved run into line with the date, and keeps what came of that for one visit to the screen.</summary>
public sealed class TournamentCalendar
{
    public StartBtnType startBtnType { get; private set; } = StartBtnType.MAX;

    /// <summary>The day of the level that the player would play next has already passed.</summary>
    public bool isAlreadyFinishNextTournament { get; private set; }

    /// <summary>The player is out, and is to be told when the next cycle opens.</summary>
    public bool isShowMessageNewTournament { get; private set; }

    /// <summary>The player has won today's level, and is to be told when the next one opens.</summary>
    public bool isShowMessageNextTournament { get; private set; }

    /// <summary>Whether a cycle has opened that the player has yet to join.</summary>
    public static bool IsAwaitingFirstDraw => CheckNowTournamentType(PREFECTURAL_COMPE) && !IsLoadTournamentOpponent();

    private static bool IsStillIn => IsTournamentPt() && !IsTournamentLose();

    /// <summary>Carries on with today's level, or forfeits it, or opens the next level or a new cycle.</summary>
    public void Open(DateTime now)
    {
        var daysLate = CheckTournamentOpenElapsedDay(now) - (int)GetNowTournamentType();
        var isFinalDecided = PlayerRun.HasWinner(FinalRound, 0);
        var isFinalShown = isFinalDecided && IsTournamentBattled(FinalRound, 0);

        if (!CheckNextTournamentOpenDay(now))
        {
            isShowMessageNewTournament = IsTournamentLose();
            isShowMessageNextTournament = !IsTournamentLose() && isFinalShown;
        }
        else if (IsAwaitingFirstDraw)
        {
            OpenCycle(now);
        }
        else if (IsStillIn && !isFinalDecided)
        {
            Battlefield(now);
        }
        else if (IsTournamentPt() && isFinalDecided && !isFinalShown)
        {
            // A final lost after midnight is shown as a defeat, whose button the board then settles.
            var whileOpen = PlayerRun.HasWon(FinalRound) ? StartBtnType.NEXT_TOURNAMENT : StartBtnType.MAX;
            MeetNextLevel(isOver: daysLate > 1, whileOpen);
        }
        else if (CheckStartTournamentOpenDay(now) && !IsStillIn)
        {
            OpenCycle(now);
        }
        else if (IsTournamentLose())
        {
            isShowMessageNewTournament = true;
        }
        else
        {
            SetNowTournamentType(GetNowTournamentType() + 1);
            MeetNextLevel(isOver: daysLate > 1 || CheckStartTournamentOpenDay(now), whileOpen: StartBtnType.MAX);
        }
    }

    /// <summary>Ends the run with a forfeit of the player's pending match, unless a defeat is already stored.</summary>
    public void Battlefield(DateTime now)
    {
        // The results say which match is pending; the saved round may lag behind them, or be damaged beyond them.
        var round = 0;
        while (round < FinalRound && PlayerRun.HasWon(round))
            round++;
        if (!PlayerRun.HasWinner(round))
            TournamentRetire(round);
        EndRun(firstLevelLost: GetNowTournamentType(), now);
    }

    /// <summary>Puts the player out because the day of a level has passed.</summary>
    public void EndRun(TournamentType firstLevelLost, DateTime now)
    {
        PlayerRun.KnockOut(firstLevelLost);
        Preferences.Current.Flush();
        if (CheckStartTournamentOpenDay(now))
            startBtnType = StartBtnType.NEW_TOURNAMENT;
    }

    /// <summary>Settles what the start button does, once the board shows the saved state, and gives its caption.</summary>
    public string CheckShowStartBtn()
    {
        if (startBtnType is StartBtnType.NEXT_TOURNAMENT or StartBtnType.NEW_TOURNAMENT)
            return "次の大会へ";

        (startBtnType, var caption) =
            IsTournamentLose() ? (StartBtnType.LOSE, "お知らせ")
            : PlayerRun.HasWinner(FinalRound) ? (StartBtnType.VICTORY, "お知らせ")
            : GetTournamentBattleResult() == DrawResult ? (StartBtnType.RESUME_GAME, "再試合")
            : (StartBtnType.START_GAME, "はじめる");
        return caption;
    }

    /// <summary>What a player who is out is told. A missed level is mentioned once.</summary>
    public string MessageNewTournament(DateTime now, int address)
    {
        var name = TournamentNames.CheckTournamentName(GetNowTournamentType(), address);
        return CalendarMessages.AfterDefeat(TakeMissed(name), CheckNextTournamentOpenDays(now));
    }

    /// <summary>What the winner of the current level is told. A missed level is mentioned once.</summary>
    public string MessageNextTournament(DateTime now, int address)
    {
        var level = GetNowTournamentType();
        var next = TournamentNames.CheckTournamentName(level + 1, address);
        return TakeMissed(next) is { } missed
                ? CalendarMessages.AfterLateVictory(missed, CheckNextTournamentOpenDays(now))
            : level == NATIONAL_COMPE ? CalendarMessages.NextCycle(CheckNextTournamentOpenDays(now))
            : CheckTournamentOpenElapsedDay(now) > (int)level ? CalendarMessages.NextCycle(inDays: 0)
            : CalendarMessages.Tomorrow(next);
    }

    private static void OpenCycle(DateTime now)
    {
        ResetTournamentData();
        SetTournamentOpenDay(now);
    }

    private void MeetNextLevel(bool isOver, StartBtnType whileOpen)
    {
        isAlreadyFinishNextTournament = isOver;
        startBtnType = isOver ? StartBtnType.LOSE : whileOpen;
    }

    private string? TakeMissed(string name)
    {
        var missed = isAlreadyFinishNextTournament ? name : null;
        isAlreadyFinishNextTournament = false;
        return missed;
    }
}
