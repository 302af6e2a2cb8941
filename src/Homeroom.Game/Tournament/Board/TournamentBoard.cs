using Homeroom.Game.Save;
using Homeroom.Game.Services;

namespace Homeroom.Game.Tournament;

/// <summary>The bracket on the chalkboard: eight plates, seven match lines and the trophy that they lead to.</summary>
public sealed class TournamentBoard : Component
{
    private const float RevealDelay = 1;
    private const float RouletteDelay = 0.5f;
    private const int FewestFlips = 5;
    private const int FlipsPerSlot = 2;
    private const float StopPitch = 0.75f;

    /// <summary>The slots whose plates still spin.</summary>
    private readonly List<int> userNoList = [];

    /// <summary>By slot.</summary>
    public required IReadOnlyList<TournamentUserData> userData { get; init; }

    /// <summary>By round and match.</summary>
    public required IReadOnlyList<IReadOnlyList<TournamentLine>> tournamentLineList { get; init; }

    public required Sprite trophy { get; init; }
    public required ParticleSystem victoryTextEffect { get; init; }

    private IEnumerable<TournamentLine> Lines => tournamentLineList.SelectMany(round => round);

    /// <summary>Wipes off every name and result.</summary>
    public void Reset()
    {
        foreach (var line in Lines)
            line.Reset();
        ShowEntrants(isBlank: true);
    }

    /// <summary>Shows the decided matches; the new ones are revealed a moment later.</summary>
    /// <param name="awaitsRoulette">Leaves the plates blank for <see cref="Roulette"/>.</param>
    public void Show(IEnumerable<DecidedMatch> matches, bool awaitsRoulette)
    {
        ShowEntrants(awaitsRoulette);
        foreach (var match in matches)
        {
            tournamentLineList[match.Round][match.No].SetData(match);
            userData[match.Loser].Lose(match.RevealDelay);
        }
        StartRoutine(StartBattleResultAnimation());
    }

    /// <summary>Spins all the plates, and ends when the last has stopped on its own entrant.</summary>
    public IEnumerable<Wait> Roulette()
    {
        yield return Wait.Seconds(RouletteDelay);
        userNoList.Clear();
        userNoList.AddRange(Enumerable.Range(0, userData.Count));
        foreach (var plate in userData)
            plate.StartRoulette(FewestFlips + FlipsPerSlot * plate.btnNo, userNoList);
        yield return Wait.Until(() => userNoList.Count == 0);
    }

    /// <summary>Makes the trophy sparkle.</summary>
    public void PlayVictoryTextEffect(float delay) => StartRoutine(_PlayVictoryTextEffect(delay));

    protected override void OnCreate()
    {
        foreach (var plate in userData)
            plate.OnStopRoulette += OnStopRouletteUserName;
    }

    private void ShowEntrants(bool isBlank)
    {
        trophy.PictureName = GameSaveData.GetNowTournamentType().TrophyPicture;
        foreach (var plate in userData)
            plate.SetData(isBlank);
    }

    private IEnumerable<Wait> StartBattleResultAnimation()
    {
        yield return Wait.Seconds(RevealDelay);
        foreach (var line in Lines)
            line.StartLineAnimation();
        foreach (var plate in userData)
            plate.StartLoseAnimation();
    }

    private void OnStopRouletteUserName(int slot)
    {
        userNoList.Remove(slot);
        AudioManager.Instance.SePlay(AudioManager.SE_INDEX.SWITCH, pitch: StopPitch);
    }

    private IEnumerable<Wait> _PlayVictoryTextEffect(float delay)
    {
        yield return Wait.Seconds(delay);
        victoryTextEffect.Play();
        AudioManager.Instance.SePlay(AudioManager.SE_INDEX.TOURNAMENT_VICTORY);
        AudioManager.Instance.SePlay(AudioManager.SE_INDEX.SLIDE_IN);
    }
}
