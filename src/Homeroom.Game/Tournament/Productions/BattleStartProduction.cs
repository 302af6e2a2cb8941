using Homeroom.Game.Art;
using Homeroom.Game.Services;

namespace Homeroom.Game.Tournament;

/// <summary>The way from the board into a match: a word from the navigator, then both entrants face to face.</summary>
public sealed class BattleStartProduction : Production
{
    private const float SlideTime = 1;
    private const float LetterSpin = 1080;
    private const float LetterSpinTime = 0.4f;
    private const float ExplosionLag = 0.3f;
    private const float FaceOffTime = 4;

    /// <summary>Everything between the dimmer and the cover.</summary>
    public required Node stage { get; init; }

    public required Plate battleDataText { get; init; }

    /// <summary>By bench.</summary>
    public required IReadOnlyList<VersusSide> sides { get; init; }

    /// <summary>The burst between them, with the letters on it.</summary>
    public required Node vsProduction { get; init; }
    public required IReadOnlyList<CutInLetter> vsEffect { get; init; }

    /// <summary>Covers the screen at the end, and stays. It takes no taps.</summary>
    public required Sprite fade { get; init; }

    /// <param name="battleNum">The round, counted from 1.</param>
    /// <param name="battleNo">The match of that round, counted from 1.</param>
    /// <param name="player">The player's slot.</param>
    /// <param name="opponent">The opponent's slot.</param>
    public void Play(int battleNum, int battleNo, int player, int opponent, Action OnFinishProduction)
    {
        battleDataText.Text = TournamentNames.MatchTitle(battleNum, battleNo);
        var playerBenchNo = player < opponent ? 0 : 1;
        sides[playerBenchNo].Show(player, isPlayer: true);
        sides[1 - playerBenchNo].Show(opponent, isPlayer: false);
        Run(_BattleStartProduction(), OnFinishProduction);
    }

    protected override void Reset()
    {
        base.Reset();
        Conceal(stage, fade);
        vsProduction.Active = false;
    }

    private static IEnumerable<Wait> _SePlay(AudioManager.SE_INDEX sound, float delay)
    {
        yield return Wait.Seconds(delay);
        PlaySe(sound);
    }

    private IEnumerable<Wait> _BattleStartProduction()
    {
        TournamentMusic.Lower();
        yield return Fade(back, HalfDark);
        Speak(TournamentWordList.GetRandomMatchStart());
        yield return Wait.Seconds(SpeechTime);
        yield return Tap();
        yield return HideNavigator();

        Fade(back, Dark);
        Fade(stage, 1);
        foreach (var side in sides)
            side.SlideIn();
        PlaySe(AudioManager.SE_INDEX.SLIDE_IN);
        yield return Wait.Seconds(SlideTime);

        vsProduction.Active = true;
        foreach (var letter in vsEffect)
        {
            letter.Slam();
            letter.Spin(LetterSpin, LetterSpinTime, Ease.InQuad);
        }
        StartRoutine(_SePlay(AudioManager.SE_INDEX.EXPLOSION, vsEffect[1].StartDelay + ExplosionLag));
        yield return Wait.Seconds(FaceOffTime);
        yield return Fade(fade, 1);
        stage.Active = false;
    }
}
