using Homeroom.Game.Save;
using Homeroom.Game.Services;

namespace Homeroom.Game.Tournament;

/// <summary>Opens a level: its name comes up in the dark, and then the fanfare and the trophy.</summary>
public sealed class OpenProduction : Production
{
    private const float NameTime = 1.5f;
    private const float FanfareTime = 3;
    private const float LongNameScale = 0.85f;

    /// <summary>Everything in front of the dimmer.</summary>
    public required Node stage { get; init; }

    public required HeadlinePlate tournamentNameBack { get; init; }

    /// <summary>What bursts out with the fanfare.</summary>
    public required Node openEffect { get; init; }
    public required Sprite trophy { get; init; }
    public required IReadOnlyList<CutInLetter> letters { get; init; }

    protected override bool IsTapped => base.IsTapped || IsSpaceTyped;

    /// <param name="join">For the first opening of a cycle: what the tap does instead of fading it out.</param>
    public void Play(string tournamentName, TournamentType level, Action? join = null)
    {
        var scale = tournamentName.Contains(TournamentNames.NorthernRegion) ? LongNameScale : 1;
        tournamentNameBack.Scaled(scale, scale).Show(tournamentName, level);
        trophy.PictureName = level.TrophyPicture;
        Run(join is null ? Opening().Concat(Closing()) : Opening(), join);
    }

    protected override void Reset()
    {
        base.Reset();
        Conceal(stage);
        openEffect.Active = false;
    }

    private IEnumerable<Wait> Opening()
    {
        Fade(back, Dark);
        Fade(stage, 1);
        AudioManager.Instance.BgmStop();
        yield return Wait.Seconds(NameTime);

        openEffect.Active = true;
        foreach (var letter in letters)
            letter.Slam();
        PlaySe(AudioManager.SE_INDEX.TOURNAMENT_OPEN);
        yield return Wait.Seconds(FanfareTime);
        yield return Tap();
    }

    private IEnumerable<Wait> Closing()
    {
        TournamentMusic.Start(TournamentMusic.Lowered);
        Fade(stage, 0);
        yield return Fade(back, 0);
        stage.Active = false;
    }
}
