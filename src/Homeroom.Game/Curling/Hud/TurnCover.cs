namespace Homeroom.Game.Curling;

/// <summary>The cover that hides a change of turn, and behind which a skipped throw runs fast.</summary>
public sealed class TurnCover : Component
{
    private const float SCREEN_FADE_TIME = 0.45f;
    private const float SkipSpeed = 3;

    public required Node cover { get; init; }

    /// <summary>On the cover, during a skip.</summary>
    public required Node skipSign { get; init; }

    private static Curling_GameManager Game => Curling_GameManager.Instance;

    private static bool IsPaused => Time.Scale == 0;

    /// <param name="fadeInCallBack">Runs at full cover.</param>
    /// <param name="fadeOutCallBack">Runs when the cover has gone.</param>
    public void StartScreenFade(Action fadeInCallBack, Action fadeOutCallBack) =>
        StartRoutine(CoverAndLift(fadeInCallBack, fadeOutCallBack));

    private IEnumerable<Wait> CoverAndLift(Action covered, Action clear)
    {
        (cover.Active, cover.Opacity, skipSign.Active) = (true, 0, Game.isSkip);
        yield return Fade(isView: true);
        covered();
        if (Game.isSkip)
        {
            // Set in every frame, since the pause menu stops time and leaves it at normal speed.
            while (IsPaused || !Game.IsSkipOver)
            {
                Time.Scale = IsPaused ? 0 : SkipSpeed;
                yield return Wait.Frame;
            }
            Time.Scale = 1;
        }
        yield return Fade(isView: false);
        cover.Active = false;
        clear();
    }

    private Wait Fade(bool isView)
    {
        // Either way the sheet is in sight for most of the fade.
        cover.TweenOpacity(isView ? 1 : 0, SCREEN_FADE_TIME).Ease(isView ? Ease.InQuad : Ease.OutCubic).Exclusive();
        return Wait.Seconds(SCREEN_FADE_TIME);
    }
}
