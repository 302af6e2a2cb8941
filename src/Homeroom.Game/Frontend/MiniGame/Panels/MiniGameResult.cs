/*
 * Shows the result of a throw and books its points. ShowResult does it all in one go: it pays,
 * fills in the card, shows it, starts the wallet's count and lets the navigator react. The payment
 * is done before anything moves, so the animations only display it. Hiding the result or its
 * effects leaves the wallet as it is.
 */
using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using Homeroom.Game.Services;
using static Homeroom.Game.Services.AudioManager;

namespace Homeroom.Game.Frontend;

/// <summary>Pays a throw's points into the wallet, and makes as much of it as the points deserve.</summary>
public sealed class MiniGameResult : BehaviourExtension
{
    private const float PopTime = 0.4f;
    private const float CountUpTime = 1;
    private const float SecondCrackerDelay = 0.425f;
    /// <summary>
    /// Whole coins only: 50 points give 3, 1000 give 62.
    /// </summary>
    private const int PointsPerCoin = 16;

    public required Node resultObj { get; init; }

    /// <summary>What pops up within <see cref="resultObj"/>.</summary>
    public required Node card { get; init; }

    public required Label scoreText { get; init; }

    /// <summary>The wallet.</summary>
    public required Label pointText { get; init; }

    /// <summary>The picture of the prize for a win, and the one for any other throw.</summary>
    public required (Node Rich, Node Modest) prize { get; init; }

    /// <summary>Where the navigator stands.</summary>
    public required Node charaAnchor { get; init; }

    public required ParticleSystem coinEffect { get; init; }
    public required Node confettiEffect { get; init; }
    public required Node crackerEffect { get; init; }

    public bool IsShow() => resultObj.Active;

    /// <summary>
    /// Each call pays again, so call it once for a throw.
    /// </summary>
    public void ShowResult(int points)
    {
        // Read before the payment, as the count starts from the old balance.
        var before = GameSaveData.GetHavePoint();
        GameSaveData.AddHavePoint(points);
        scoreText.Text = $"{points} P 獲得";
        // Set while the result is still hidden, since the fountain plays as it appears.
        coinEffect.Burst = points / PointsPerCoin;
        resultObj.Active = true;
        card.Scaled(0, 0).TweenScale(1, PopTime).Ease(Ease.OutBack);
        CountUp(before, GameSaveData.GetHavePoint());
        React(MiniGameReaction.To(points));
    }

    public void HideResult() => resultObj.Active = false;

    public void StopWinEffect() => confettiEffect.Active = crackerEffect.Active = false;

    public void ClickTitleButton()
    {
        // A press during a fade is dropped, so a second tap cannot ask for the scene again.
        if (SceneManager.Instance.GetFadeFlg())
            return;
        SceneManager.Instance.NextScene(SceneManager.SceneType.TITLE);
        ButtonSound.Play();
    }

    private static void PlayCracker() => AudioManager.Instance.SePlay(SE_INDEX.CRACKER);

    private void CountUp(int from, int to)
    {
        void Show(float wallet) => pointText.Text = $"{(int)MathF.Round(wallet)} P";

        // Shows the old balance at once; otherwise the label would stay empty until the delay
        // ends.
        Show(from);
        // The count waits for the card to finish popping up, so it ends 1.4 seconds after the
        // result appears.
        this.TweenValue(from, to, CountUpTime, Show)
            .Delay(PopTime)
            .Ease(Ease.OutQuad)
            .OnStart(() => AudioManager.Instance.SePlay(SE_INDEX.POINT_GET));
    }

    private void React(MiniGameReaction reaction)
    {
        var navigator = CharacterManager.Instance;
        navigator.Show(CharacterManager.CharaType.GIRL, charaAnchor.Position, reaction.Face);
        navigator.ShowWord(reaction.Words);
        AudioManager.Instance.VoicePlay(reaction.Voice);
        (prize.Rich.Active, prize.Modest.Active) = (reaction.IsWin, !reaction.IsWin);
        // Wins begin at 300 points.
        if (reaction.IsWin)
            PlayWinEffect();
    }

    private void PlayWinEffect()
    {
        confettiEffect.Active = crackerEffect.Active = true;
        PlayCracker();
        // Both crackers burst together, but the sound comes twice.
        WaitAfterExec(SecondCrackerDelay, PlayCracker);
    }
}
