/*
 * Derives the track's colour, the word and the knob's place from IsOn, which the constructor sets
 * last, once the parts are assembled.
 */
namespace Homeroom.Game.Art;

/// <summary>Shows a setting as on or off. It does not flip itself: its button's handler owns the setting.</summary>
public sealed class Toggle : Component
{
    private const float Travel = 42;
    private const float SlideTime = 0.12f;

    private readonly Sprite track = Ui.Box(148, 56, Color.White, 32);
    private readonly Sprite knob = Ui.Image("ui_knob", 72);
    private readonly Label word = Ui.Heading("", 24);

    internal Toggle(bool isOn, Action? handler)
    {
        Button = Ui.Pressable(168, 88, handler);
        this.With(Button.With(Ui.Box(156, 64, Palette.Ink, 32), track, word, knob));
        IsOn = isOn;
    }

    public Button Button { get; }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            var side = value ? Travel : -Travel;
            track.Color = value ? Palette.Green : Palette.Gray;
            // The word takes the side the knob leaves free: when on, the knob goes to 42 and the
            // word to about -30.
            word.At(-side * 0.72f, 1).Text = value ? "ON" : "OFF";
            // A slide still under way would otherwise compete with the new position.
            knob.CancelTweens();
            if (IsRunning)
                knob.TweenLocalX(side, SlideTime).Ease(Ease.OutQuad).RealTime();
            else
                knob.At(side, -2);
        }
    }
}
