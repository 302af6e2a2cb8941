using Homeroom.Game.Art;

namespace Homeroom.Game.Curling;

/// <summary>A little mouse that acts out a gesture, over and over.</summary>
/// <param name="period">Seconds for one showing.</param>
/// <param name="heldShare">The share of it in which the button is down.</param>
/// <param name="travel">How far down it moves while the button is.</param>
internal sealed class MouseDemo(float period, float heldShare, float travel = 0) : Component
{
    private readonly Sprite mouse = Ui.Image("hud_mouse_down", 76);
    private float time;

    protected override void OnCreate() => Node.Add(mouse);

    protected override void OnEnable() => time = 0;

    protected override void Update()
    {
        time = (time + Time.DeltaTime) % period;
        var held = time / period / heldShare;
        mouse.PictureName = held < 1 ? "hud_mouse_down" : "hud_mouse";
        mouse.At(0, travel * (0.5f - Ease.InOutSine(MathEx.Clamp01(held))));
    }
}
