namespace Homeroom.Game.Art;

// Celebration. All of it runs in real time, so it plays on over a paused game.
public static partial class Ui
{
    public static Sprite Glow(float size, Color? color = null) => Image("fx_glow", size, color ?? Palette.Lemon);

    /// <summary>Slowly turning rays, to put behind a prize.</summary>
    public static Node Burst(float size, Color? color = null) =>
        new("Burst") { Image("fx_burst", size, color ?? Palette.Lemon).With(new IdleMotion { Spin = -14 }) };

    /// <summary>Glints that come and go within a rectangle.</summary>
    public static ParticleSystem Sparkles(float width, float height, float perSecond = 6) =>
        new ParticleSystem("fx_sparkle")
        {
            Looping = true,
            RealTime = true,
            Rate = perSecond,
            Area = new(width, height, 0),
            Lifetime = (0.6f, 1.1f),
            StartSize = (28, 64),
            StartColors = [Color.White, Palette.Lemon],
            SizeOverLife = life => MathF.Sin(life * MathF.PI),
        }.Named("Sparkles");

    /// <summary>Stars that fly apart once, whenever the node is shown or the system played.</summary>
    public static ParticleSystem StarBurst(float reach = 220) =>
        new ParticleSystem("fx_star")
        {
            RealTime = true,
            Burst = 18,
            Lifetime = (0.5f, 0.9f),
            Speed = (reach * 2, reach * 4),
            Drag = 3,
            StartSize = (24, 52),
            Spin = (-240, 240),
            StartColors = [Palette.Gold, Palette.Lemon, Color.White],
        }.Named("StarBurst");

    /// <summary>Confetti that rains over the whole screen while the node is shown.</summary>
    public static ParticleSystem Confetti() =>
        new ParticleSystem("fx_confetti")
        {
            Looping = true,
            RealTime = true,
            Rate = 36,
            Area = new(Screen.Width, 0, 0),
            Direction = -Vector3.Up,
            Spread = 20,
            Speed = (260, 480),
            Lifetime = 5,
            StartSize = (14, 24),
            StartAngle = (0, 360),
            Spin = (-160, 160),
            Flutter = (0.5f, 1.6f),
            StartColors = Palette.Festive,
        }
            .Named("Confetti")
            .At(Anchor.Top, 0, 20);

    /// <summary>Wraps something in a node that gently swells and shrinks, to draw the eye.</summary>
    public static Node Pulsing(ISceneObject content, float amount = 0.03f) =>
        new("Pulsing") { new IdleMotion { Pulse = amount }.With(content.Node) };

    /// <summary>Wraps something in a node that floats up and down.</summary>
    public static Node Bobbing(ISceneObject content, float height = 8) =>
        new("Bobbing") { new IdleMotion { Bob = height }.With(content.Node) };
}
