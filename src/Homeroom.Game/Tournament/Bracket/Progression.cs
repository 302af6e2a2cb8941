using Homeroom.Game.Save;
using static Homeroom.Game.Save.GameSaveData;

namespace Homeroom.Game.Tournament;

/// <summary>
/// One pass over the current level's stored results. It applies what the player has won or lost since the last pass,
/// and completes the bracket around the player.
/// </summary>
public sealed class Progression
{
    /// <summary>How long each round's lines take to grow.</summary>
    private static readonly float[] RevealTimes = [3.2f, 2.2f, 2.2f];

    /// <summary>The slots of those who reach each round; a place that is not yet won holds none.</summary>
    private readonly List<int?[]> tournamentUserList =
    [
        [.. Enumerable.Range(0, Entrants.Count)],
    ];
    private readonly List<DecidedMatch> matches = [];
    private readonly TournamentType level = GetNowTournamentType();
    private readonly int player = GetTournamentPtNo();

    private Progression() { }

    public IReadOnlyList<DecidedMatch> Matches => matches;

    /// <summary>The last of the player's own results that this pass applied.</summary>
    public DecidedMatch? News { get; private set; }

    /// <summary>How long the new results take to reveal.</summary>
    public float tournamentLineAnimaDelay { get; private set; }

    /// <summary>The slot of the player's next opponent.</summary>
    public int Opponent =>
        tournamentUserList[GetTournamentBattleNum()][(player >> GetTournamentBattleNum()) ^ 1]
        ?? throw new InvalidOperationException("The player's next opponent has not been decided.");

    public static Progression UpdateTouenamentData()
    {
        var pass = new Progression();
        for (var round = 0; round <= FinalRound; round++)
            pass.PlayRound(round);
        if (!IsTournamentLose())
            pass.Reconcile();

        // One flush for all, so that a reward is never saved without the mark that it has been paid.
        Preferences.Current.Flush();
        return pass;
    }

    private void PlayRound(int round)
    {
        var entrants = tournamentUserList[round];
        var winners = new int?[entrants.Length / 2];
        tournamentUserList.Add(winners);
        for (var no = 0; no < winners.Length; no++)
        {
            if ((entrants[2 * no], entrants[2 * no + 1]) is ({ } first, { } second))
                winners[no] = Decide(round, no, first, second);
            else if (GetTournamentBattleResult(round, no) != NoResult)
                // Only a damaged save holds a result for a match whose sides are not known yet. A final's would end the
                // level for the calendar while the board could never reach it, so any such result goes.
                ClearTournamentBattleResult(round, no, save: false);
        }
        if (matches is [.., { RevealDelay: not null } last] && last.Round == round)
            tournamentLineAnimaDelay += RevealTimes[round];
    }

    /// <summary>The winner's slot, if the match has one or may be given one.</summary>
    private int? Decide(int round, int no, int first, int second)
    {
        var isStored = PlayerRun.HasWinner(round, no);
        if (!isStored)
        {
            if (!PlayerRun.HasWinner(round) && !IsTournamentLose())
                return null;
            var made = MatchSimulation.Play(first, second);
            SetTournamentBattleResult(made.First, made.Second, round, no, playerResult: false, save: false);
        }

        var isNew = !IsTournamentBattled(round, no);
        var (winner, loser) = GetTournamentBattleResult(round, no) == 0 ? (first, second) : (second, first);
        var points = (GetTournamentResultPoint(0, round, no), GetTournamentResultPoint(1, round, no));
        DecidedMatch match = new(round, no, points, loser, winner == player, isNew ? tournamentLineAnimaDelay : null);
        matches.Add(match);
        SetTournamentBattled(true, round, no, save: false);
        // Only the player's own matches are stored from outside; another's can be new only where damage lost its mark.
        if (isNew && isStored && (winner == player || loser == player))
            Apply(match);
        return winner;
    }

    private void Apply(DecidedMatch match)
    {
        News = match;
        if (!match.IsPlayerWin)
            PlayerRun.KnockOut(level);
        else if (match.Round == FinalRound)
            Crown();
        else if (!IsTournamentLose())
            AddTournamentBattleNum(save: false);
    }

    /// <summary>The player's standing is stored apart from the results. Where damage has set them at odds, the results hold.</summary>
    private void Reconcile()
    {
        if (player >= Entrants.Count || matches.Any(match => match.Loser == player))
            PlayerRun.KnockOut(level);
        else
            SetTournamentBattleNum(Math.Min(matches.Count(match => match.IsPlayerWin), FinalRound), save: false);
    }

    private void Crown()
    {
        AddTournamentVictoryNum(1, level, save: false);
        AddTournamentContinuityVictoryNum(1, level, save: false);
        AddHavePoint(level.Reward, save: false);
        if (level != TournamentType.NATIONAL_COMPE)
            return;

        SetTournamentPt(false, save: false);
        foreach (var (piece, need) in GameDataParams.RACKET_TOURNAMENT_UNLOCK_NEED_NUM)
        {
            if (GetTournamentVictoryNum(level) >= need && !IsUnlockRacket(piece))
                SetUnlockRacket(piece, true, save: false);
        }
    }
}
