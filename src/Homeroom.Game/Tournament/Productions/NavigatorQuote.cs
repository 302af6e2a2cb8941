using Homeroom.Game.Ads;
using Homeroom.Game.Framework;

namespace Homeroom.Game.Tournament;

/// <summary>The navigator's word over the board, when a level opens and after a won match.</summary>
public sealed class NavigatorQuote : Production
{
    protected override bool IsTapped =>
        !ReviewDialog.IsOpen() && (TouchManager.Instance.CheckTouchDown() || IsSpaceTyped);

    /// <param name="sequel">What follows her word. The board stays out of reach until that is over too.</param>
    public void Play(float delay, TournamentWordList.WordData line, IEnumerable<Wait>? sequel = null) =>
        Run(Steps(delay, line).Concat(sequel ?? []));

    private IEnumerable<Wait> Steps(float delay, TournamentWordList.WordData line)
    {
        back.SetActive(true);
        yield return Wait.Seconds(delay);
        TournamentMusic.Lower();
        yield return Fade(back, HalfDark);
        Speak(line);
        yield return Wait.Seconds(SpeechTime);
        yield return Tap();
        HideNavigator();
        TournamentMusic.Raise();
        yield return Fade(back, 0);
    }
}
