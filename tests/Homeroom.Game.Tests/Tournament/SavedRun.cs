using Homeroom.Game.Save;
using Homeroom.Game.Tournament;
using static Homeroom.Game.Save.GameSaveData;

namespace Homeroom.Game.Tests.Tournament;

/// <summary>Puts a run into the saved state.</summary>
internal static class SavedRun
{
    public const int Slot = 5;

    public static readonly DateTime OpenDay = new(2024, 3, 1);

    /// <summary>Noon of a day of the cycle.</summary>
    public static DateTime Day(int no) => OpenDay.AddDays(no + 0.5);

    /// <summary>A level that has been drawn and not yet played.</summary>
    public static void Begin(TournamentType level = TournamentType.PREFECTURAL_COMPE)
    {
        ResetTournamentData();
        SetTournamentOpenDay(OpenDay);
        SetNowTournamentType(level);
        SetTournamentPt(true);
        SetTournamentPtNo(Slot);
        SetLoadTournamentOpponent(true);
        for (var slot = 0; slot < Entrants.Count; slot++)
            SetTournamentUserData(slot, new() { userName = $"選手{slot}" });
    }

    /// <summary>Plays on: W stores a win, L a defeat, and a dot lays out the board.</summary>
    public static void Play(string moves)
    {
        foreach (var move in moves)
        {
            if (move == '.')
                Progression.UpdateTouenamentData();
            else
                SetTournamentBattleResult(move == 'W' ? 900 : 100, 500);
        }
    }
}
