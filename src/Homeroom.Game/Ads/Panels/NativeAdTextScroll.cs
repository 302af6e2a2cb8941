/*
 * Compares the label's text with the one last seen in each frame: a change puts the label back at
 * its home position and renews the pause, while a text at least as wide as the box moves left.
 */
namespace Homeroom.Game.Ads;

/// <summary>Runs a left-aligned text that is too wide for its box through the box, again and again.</summary>
public sealed class NativeAdTextScroll(Label mText, float boxWidth) : Component
{
    private const float SCROLL_SPEED = 90;
    private const float START_INTERVAL = 1.5f;

    private float mPosXDef;
    private float mStartInterval;
    private string mShowText = "";

    protected override void OnCreate() => mPosXDef = mText.Node.LocalPosition.X;

    protected override void OnEnable() => Restart();

    protected override void Update()
    {
        if (mText.Text != mShowText)
            Restart();
        else if (mText.Size.X >= boxWidth)
            Scroll();
    }

    private void Restart()
    {
        (mStartInterval, mShowText) = (START_INTERVAL, mText.Text);
        mText.At(mPosXDef, 0);
    }

    private void Scroll()
    {
        if (mStartInterval >= 0)
        {
            mStartInterval -= Time.DeltaTime;
            return;
        }
        // At 60 frames a second a step is 1.5 units. A text that has moved its whole width left
        // jumps to boxWidth right of home and runs in without a new pause.
        var offset = mText.Node.LocalPosition.X - mPosXDef - SCROLL_SPEED * Time.DeltaTime;
        mText.At(mPosXDef + (offset <= -mText.Size.X ? boxWidth : offset), 0);
    }
}
