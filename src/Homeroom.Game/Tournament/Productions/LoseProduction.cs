/*
 * Plays the defeat in two acts that Play joins into one run. Mourn silences the music, lights the
 * stone and drops the letters; Console lets the navigator speak twice, waits for taps and clears
 * the stage. SetData fills the plates separately, so it should be called before Play. Reset puts
 * the beams, stone and letters back to their hidden start, both before a run and whenever the
 * component is enabled.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Framework;
using Homeroom.Game.Services;

namespace Homeroom.Game.Tournament;

/// <summary>Marks the player's defeat under spotlights; the navigator first grieves and then cheers the player on.</summary>
public sealed class LoseProduction : StagedProduction
{
    private const float LightsOnTime = 0.2f;
    private const float LightsOffTime = 0.1f;
    private const float LetterSpin = 1800;
    private const float LetterDropTime = 2;
    private const float MourningTime = 3;
    private const float RegretTime = 1;

    public required Plate battleDataText { get; init; }
    public required Plate userNameText { get; init; }

    /// <summary>The beams, which open sideways.</summary>
    public required IReadOnlyList<Node> spotLight { get; init; }

    /// <summary>The stone that they fall on.</summary>
    public required Sprite ball { get; init; }

    /// <summary>The letters and the rain.</summary>
    public required Node vsProduction { get; init; }

    /// <param name="battleNum">The round, counted from 1.</param>
    /// <param name="battleNo">The match of that round, counted from 1.</param>
    public void SetData(int battleNum, int battleNo, string userName) =>
        (battleDataText.Text, userNameText.Text) = (TournamentNames.MatchTitle(battleNum, battleNo), userName);

    /// <summary>
    /// Both acts are lazy: Console picks its words only when Mourn has run out.
    /// </summary>
    public void Play(float delay, Action OnFinishProduction) => Run(Mourn(delay).Concat(Console()), OnFinishProduction);

    protected override void Reset()
    {
        base.Reset();
        Conceal(ball);
        vsProduction.Active = false;
        foreach (var beam in spotLight)
            beam.SetLocalScaleX(0);
    }

    private IEnumerable<Wait> Mourn(float delay)
    {
        yield return Wait.Seconds(delay);
        AudioManager.Instance.BgmStop();
        Fade(back, Dark);
        yield return Fade(stage, 1);

        OpenLights(1, LightsOnTime);
        // The stone stops at an opacity of 0.8, not at full.
        Fade(ball, Dark, LightsOnTime);
        yield return Wait.Seconds(FadeTime);

        vsProduction.Active = true;
        PlaySe(AudioManager.SE_INDEX.TOURNAMENT_LOSE);
        foreach (var letter in letters)
        {
            // Drop and Spin last equally long and share the letter's delay, so the five turns
            // (1800 degrees) end as it comes to rest.
            letter.Drop(LetterDropTime);
            letter.Spin(LetterSpin, LetterDropTime, Ease.OutQuart);
        }
        yield return Wait.Seconds(MourningTime);
    }

    private IEnumerable<Wait> Console()
    {
        var regret = TournamentWordList.GetRandomLoseRegret();
        Speak(regret, CharacterManager.FaceType.SP_3);
        CharacterManager.Instance.SetEffectVisible(false);
        MakeRoomForNavigator();
        yield return Wait.Seconds(RegretTime);
        yield return Tap();

        // A tap may come after one second, while the first line is still being spoken.
        AudioManager.Instance.VoiceStop(regret.voice);
        // She is already standing there, so only her face and words change, with neither fade nor
        // delay.
        Speak(TournamentWordList.GetRandomLoseEncourage(), CharacterManager.FaceType.SP_0, delay: 0, isFade: false);
        yield return Wait.Seconds(SpeechTime);
        yield return Tap();
        yield return SeeNavigatorOff();
        yield return Tap();

        OpenLights(0, LightsOffTime);
        Conceal(ball);
        TournamentMusic.Resume();
        yield return FadeAway();
        stage.Active = false;
    }

    /// <summary>
    /// A width of 1 opens the beams and 0 shuts them.
    /// </summary>
    private void OpenLights(float width, float seconds)
    {
        foreach (var beam in spotLight)
            beam.TweenScaleX(width, seconds).Ease(Ease.OutExpo);
    }
}
