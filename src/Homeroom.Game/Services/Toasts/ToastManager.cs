/*
 * Keeps the text on screen at the head of a queue, where Update fades it by elapsed time, then
 * removes it and begins the next.
 */
using Homeroom.Game.Framework;

namespace Homeroom.Game.Services;

/// <summary>Shows short texts one after another in a box that fades in and out.</summary>
public sealed class ToastManager : SingletonCustom<ToastManager>
{
    private const float FADE_TIME = 0.25f;
    private const float FADE_ALPHA = 0.92f;
    private const float FADE_INTERVAL = 1.8f;
    private const float SidePadding = 40;

    private readonly Queue<(string Text, float Seconds)> mTextList = [];
    private float mFadeTime;

    public required SlicedSprite mBackFade { get; init; }
    public required Label mToastText { get; init; }

    public void ShowToast(string text, float seconds = FADE_INTERVAL)
    {
        mTextList.Enqueue((text, seconds));
        // A count of 1 means nothing was showing; with more, Begin would cut off the text on
        // screen.
        if (mTextList.Count == 1)
            Begin(text);
    }

    protected override void Update()
    {
        if (mTextList.Count == 0)
            return;
        mFadeTime += Time.DeltaTime;
        var left = 2 * FADE_TIME + mTextList.Peek().Seconds - mFadeTime;
        // With the default 1.8 seconds a toast lasts 2.3, and this gives 0.4 both at 0.1 and at
        // 2.2 seconds.
        mToastText.Alpha = MathEx.Clamp01(Math.Min(mFadeTime, left) / FADE_TIME);
        mBackFade.Alpha = mToastText.Alpha * FADE_ALPHA;
        if (left > 0)
            return;
        mTextList.Dequeue();
        Begin(mTextList.TryPeek(out var next) ? next.Text : "");
    }

    private void Begin(string text)
    {
        (mToastText.Text, mFadeTime) = (text, 0);
        // Needs the new text set first, as the box is sized from the label: 80 wider and 40
        // taller.
        mBackFade.Size = mToastText.Size + new Vector2(2 * SidePadding, SidePadding);
    }
}
