using Homeroom.Game.Art;

namespace Homeroom.Game.Tournament;

/// <summary>A beam that sweeps to and fro about its foot.</summary>
internal sealed class Searchlight(Color color, float angle, float period) : Component
{
    private const float Swing = 14;

    protected override void OnCreate() => this.With(Beam(color).Turned(180));

    protected override void Update() => this.Turned(angle + Swing * (float)Math.Sin(Time.Now * Math.Tau / period));

    /// <summary>A cone of light that falls from its node.</summary>
    public static Sprite Beam(Color color)
    {
        var beam = Ui.Image("tournament_beam", 620, color);
        (beam.Pivot, beam.Additive) = (Anchor.Top, true);
        return beam;
    }
}
