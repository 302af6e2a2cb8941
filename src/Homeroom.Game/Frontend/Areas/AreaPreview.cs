/*
 * Plays the entrance of an area's preview: ShowAreaPreview puts four sprites back to their hidden
 * start, queues their fades and slides after the wait, and swaps in the pictures for the area's
 * number.
 */
using Homeroom.Game.Framework;

namespace Homeroom.Game.Frontend;

/// <summary>Slides an area's illustration, name and description in. No screen carries one, and its pictures are yet to be drawn.</summary>
public sealed class AreaPreview : Component
{
    private const float SlideTime = 0.3f;

    public required Sprite areaTable { get; init; }
    public required Sprite areaName { get; init; }
    public required Sprite areaNameFrame { get; init; }
    public required Sprite areaText { get; init; }

    public void ShowAreaPreview(int num, float waitTime)
    {
        foreach (var sprite in new[] { areaTable, areaName, areaNameFrame, areaText })
        {
            // Tweens left from an earlier call are dropped before the reset, or they would go on
            // changing the colour and position set below.
            sprite.CancelTweens();
            sprite.Color = Color.White.WithAlpha(0);
            sprite.TweenColor(Color.White, SlideTime).Delay(waitTime);
        }
        foreach (var (sprite, fromX) in new[] { (areaTable, 150), (areaNameFrame, -80), (areaText, 180) })
        {
            sprite.SetLocalPositionX(fromX);
            sprite.TweenLocalX(0, SlideTime).Delay(waitTime);
        }
        // Numbers are padded to two digits: 7 gives area07, 12 gives area12.
        areaTable.PictureName = $"course_Illust_area{num:00}";
        areaName.PictureName = $"font_area{num:00}";
        areaText.PictureName = $"text_area{num:00}";
    }
}
