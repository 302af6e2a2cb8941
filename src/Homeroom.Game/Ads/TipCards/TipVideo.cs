/*
 * Plays a timed lesson whenever its node is enabled, then swaps the Playing node for the Reward
 * node. That swap is also the record of success: CardAd reads IsFinished once the cover is closed
 * and raises the reward only if Reward is active. Play resets both nodes first, so an earlier
 * finished showing does not count for a later one.
 */
using System.Globalization;
using Homeroom.Game.Art;

namespace Homeroom.Game.Ads;

/// <summary>The built-in rewarded video: a short lesson in throwing, with a countdown to the reward.</summary>
public sealed class TipVideo : Component
{
    private const int SecondsPerScene = 2;

    private static readonly (string Picture, string Caption)[] Scenes =
    [
        ("help_aim", "1. 矢印をよく見て ねらう"),
        ("help_pull", "2. 下に引いて はなす"),
        ("help_sweep", "3. ブラシでこすって のばす"),
    ];

    /// <summary>
    /// Must stay below Scenes: static fields are initialized in the order of the text, and Scenes
    /// would still be null here.
    /// </summary>
    private static readonly int Seconds = Scenes.Length * SecondsPerScene;

    public required Sprite Picture { get; init; }

    public required Label Caption { get; init; }

    public required Label Countdown { get; init; }

    public required Gauge Progress { get; init; }

    /// <summary>Shown until the end.</summary>
    public required Node Playing { get; init; }

    /// <summary>Shown from the end on.</summary>
    public required Node Reward { get; init; }

    /// <summary>Whether the last showing reached its end.</summary>
    public bool IsFinished => Reward.Active;

    protected override void OnEnable() => StartRoutine(Play());

    private IEnumerable<Wait> Play()
    {
        (Playing.Active, Reward.Active) = (true, false);
        Progress.TweenValue(0, 1, Seconds, value => Progress.Value = value).RealTime().Exclusive();
        // With three scenes the countdown runs from 6 to 1, and the scene changes at seconds 0, 2
        // and 4, which give entries 0, 1 and 2.
        for (var second = 0; second < Seconds; second++)
        {
            Countdown.Text = (Seconds - second).ToString(CultureInfo.InvariantCulture);
            if (second % SecondsPerScene == 0)
            {
                (Picture.PictureName, Caption.Text) = Scenes[second / SecondsPerScene];
                Picture.Scaled(0.9f, 0.9f).TweenScale(1, 0.4f).Ease(Ease.OutBack).RealTime().Exclusive();
            }
            yield return Wait.RealSeconds(1);
        }
        (Playing.Active, Reward.Active) = (false, true);
    }
}
