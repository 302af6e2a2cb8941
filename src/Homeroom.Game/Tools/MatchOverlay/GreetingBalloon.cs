/*
 * Show picks a greeting, resets the timer, opacity and active flag together, and starts the
 * pop-up; Update then counts down, fades the node and switches it off. Since Show resets all
 * three, it can also restart a balloon that is halfway through its fade.
 */
using Homeroom.Game.Framework;

namespace Homeroom.Game.Tools;

/// <summary>A balloon that pops up with a random greeting, stays for a second and fades.</summary>
public sealed class GreetingBalloon : Component
{
    private const float WORD_INTERVAL_TIME = 1;
    private const float WORD_ALPHA_SPEED = 5;
    private const float PopTime = 0.5f;

    private static readonly (string word_jp, string word_en)[] WordData =
    [
        ("よろしく！", "Hi"),
        ("勝負！", "Hi"),
        ("ハロー！", "Hi"),
        ("わくわく", "Hi"),
        ("おはよう！", "Hi"),
        ("勝負だぁ！", "Hi"),
        ("おはー！", "Hi"),
        ("(^v^)/", "Hi"),
        ("こんにちは！", "Hello!"),
        ("負けないぞ！", "Hello!"),
        ("お手柔らかに！", "Hello!"),
        ("勝てるかな？", "Hello!"),
        ("絶対勝つ！", "Hello!"),
        ("連戦連勝中！", "Hello!"),
    ];

    private float wordIntervalTime;

    public required Label text { get; init; }

    public void Show()
    {
        var word = Rand.Pick(WordData);
        text.Text = Define.IsEnglishLanguage() ? word.word_en : word.word_jp;
        (wordIntervalTime, Node.Opacity, Node.Active) = (WORD_INTERVAL_TIME, 1, true);
        this.Scaled(1, 0).TweenScaleY(1, PopTime).Ease(Ease.OutBack).Exclusive();
    }

    protected override void Update()
    {
        // The countdown starts with the pop-up, so half of the second passes while the balloon is
        // still opening.
        wordIntervalTime -= Time.DeltaTime;
        if (wordIntervalTime >= 0)
            return;
        // At 5 per second, full opacity is used up in about 0.2 seconds.
        Node.Opacity -= WORD_ALPHA_SPEED * Time.DeltaTime;
        Node.Active = Node.Opacity >= 0;
    }
}
