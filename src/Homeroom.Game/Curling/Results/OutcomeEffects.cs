using Homeroom.Game.Art;

namespace Homeroom.Game.Curling;

/// <summary>What plays behind the word of an outcome, near the top of the screen.</summary>
internal static class OutcomeEffects
{
    /// <summary>Far enough forward to pass in front of the panel.</summary>
    private const float InFront = -30;

    public static Node Win()
    {
        // The effect stands off centre, so the confetti needs more than the screen's width.
        var confetti = Ui.Confetti().At(0, Screen.Height / 2 - 450);
        confetti.Area *= 1.3f;
        confetti.Lifetime = 6;
        return new("Win")
        {
            Ui.Burst(900),
            Ui.Glow(560),
            Ui.StarBurst(420).AtDepth(InFront),
            Ui.Sparkles(520, 220),
            confetti,
        };
    }

    public static Node Lose() =>
        new("Lose")
        {
            Ui.Glow(620, Palette.BlueInk),
            new ParticleSystem("ui_dot")
            {
                Looping = true,
                Rate = 16,
                Area = new(520, 0, 0),
                Direction = -Vector3.Up,
                Spread = 0,
                Speed = (220, 320),
                StartSize = (8, 16),
                StartColors = [Palette.Sky, Palette.Ice],
            }.At(0, 160),
        };

    public static Node Draw() => new("Draw") { Ui.Glow(620, Palette.Green), Ui.Sparkles(520, 220, 3) };

    public static Node ReMatch() => new("ReMatch") { Ui.Burst(700, Palette.Orange), Ui.StarBurst(300) };
}
