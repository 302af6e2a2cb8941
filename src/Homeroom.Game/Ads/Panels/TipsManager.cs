/*
 * Draws a random index into a fixed table and shows that entry's text and picture. The index is
 * kept between draws, so a click and a new showing of the panel share one history.
 */
using Homeroom.Game.Services;

namespace Homeroom.Game.Ads;

/// <summary>The play tip on the loading panel, with a picture that goes with it. The same tip never comes twice running.</summary>
public sealed class TipsManager : Component
{
    internal static readonly (string Text, string Picture)[] Tips =
    [
        ("画面をクリック＆ドラッグで\n投げる強さを決めよう！", "help_pull"),
        ("タイミングよくはなして\nストーンを投げよう！", "help_aim"),
        ("リンクをブラシでこすると\nストーンがすべりやすくなるぞ！", "help_sweep"),
        ("画面の左右をクリックしてこすると\nストーンをカーブさせられるぞ！", "help_sweep"),
        ("手前にストーンをおいて\n自分のストーンを守ろう！", "help_guard"),
        ("画面の左右から引くと\nカーブをかけられるぞ！", "help_curl"),
        ("相手のストーンを弾いて\n試合を有利に進めよう！", "help_score"),
        ("ストーンのコントロールが高いと\n狙ったところに投げやすくなるぞ！", "help_aim"),
        ("ストーンのパワーが高いと\n相手のストーンを強く弾けるぞ！", "help_power"),
    ];

    /// <summary>
    /// No index is -1, so the first draw is taken as it comes.
    /// </summary>
    private int befNum = -1;

    public required Label textUI { get; init; }

    public required Sprite picture { get; init; }

    public void ChangeTips()
    {
        var drawn = Rand.Range(0, Tips.Length);
        // A repeat moves on to the next entry and wraps at the end: 8 drawn after 8 gives 0.
        befNum = drawn == befNum ? (drawn + 1) % Tips.Length : drawn;
        (textUI.Text, picture.PictureName) = Tips[befNum];
    }

    public void ClickTips()
    {
        ButtonSound.Play();
        ChangeTips();
    }
}
