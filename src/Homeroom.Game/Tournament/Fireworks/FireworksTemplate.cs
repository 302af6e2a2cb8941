/*
 * Builds the launcher and the five kinds of firework it draws from. Build hands over the kind
 * methods themselves, not their results, so each launch gets fresh particle systems. Each kind
 * lists only its burst; Firework puts the rocket and the flash in front, because FireWorksEffect
 * takes the first part as the rocket and plays the rest when the climb ends.
 */
namespace Homeroom.Game.Tournament;

/// <summary>The fireworks of a victory: five kinds, sent up from behind the school.</summary>
public static class FireworksTemplate
{
    private const float Life = 2.4f;

    /// <summary>Marks a part that is to get a colour of its own.</summary>
    private static readonly Color OwnColor = Color.Black;

    /// <summary>
    /// The place of a kind in this list is the index that SetIsCreateEffective takes. IsPlay stays
    /// false here, so nothing launches until the caller sets it.
    /// </summary>
    public static FireWorksManager Build() =>
        new FireWorksManager(new([Peony, Rings, Willow, Star, Heart]), new(Screen.Width - 160, Screen.Height - 1080))
        {
            IsLoop = true,
            ColorRange = (0.3f, 1),
        }.At(Anchor.Bottom, 0, 300);

    private static FireWorksEffect Peony() =>
        Firework(Bloom("firework_peony", 640), Sparks(90, 320), Bloom("firework_peony", 330, OwnColor), Echoes(3));

    private static FireWorksEffect Rings() =>
        Firework(
            Bloom("firework_ring", 620),
            Sparks(50, 330),
            Bloom("firework_ring", 380, OwnColor),
            Bloom("firework_peony", 220, OwnColor)
        );

    /// <summary>
    /// With a tilt of 0 the start angle has no spread, so the picture keeps its drawn direction
    /// while the sparks fall faster than the default.
    /// </summary>
    private static FireWorksEffect Willow() =>
        Firework(Bloom("firework_willow", 700, tilt: 0), Sparks(140, 300, fall: 260), Echoes(2));

    private static FireWorksEffect Star() =>
        Firework(Bloom("firework_star", 600), Sparks(60, 340), Bloom("firework_star", 320, OwnColor), Echoes(4));

    private static FireWorksEffect Heart() =>
        Firework(Bloom("firework_heart", 560), Sparks(60, 320), Bloom("firework_heart", 300, OwnColor), Echoes(4));

    private static FireWorksEffect Firework(params ParticleSystem[] burst)
    {
        var firework = new FireWorksEffect
        {
            particleList = [Rocket(), Flash(), .. burst],
            shell = new("Shell"),
            Climb = 620,
        };
        // The parts hang on the shell, so its tween carries them up and the burst opens where the
        // climb ended.
        firework.shell.Add(firework.particleList);
        // The 4.4 seconds count from the launch, not the burst. The longest echo lives 2.64
        // seconds, which leaves 1.76 for the flight before an echo is cut short.
        return firework.With(new FireWorksDestroyScript(Life + 2), firework.shell);
    }

    /// <summary>
    /// World space leaves the sparks where they were emitted, so they trail behind the climbing
    /// shell.
    /// </summary>
    private static ParticleSystem Rocket() =>
        new("fx_sparkle")
        {
            Additive = true,
            WorldSpace = true,
            Rate = 120,
            Speed = (0, 26),
            Lifetime = (0.25f, 0.6f),
            StartSize = (18, 36),
            SizeOverLife = life => 1 - life,
        };

    private static ParticleSystem Flash() =>
        new("fx_glow")
        {
            Additive = true,
            PlayOnEnable = false,
            Burst = 1,
            Lifetime = 0.8f,
            StartSize = 900,
            AlphaOverLife = life => 0.6f * (1 - life) * (1 - life),
        };

    /// <summary>A drawn pattern of streaks that opens, sinks a little and fades.</summary>
    private static ParticleSystem Bloom(string picture, float size, Color? color = null, float tilt = 20) =>
        new(picture)
        {
            Additive = true,
            PlayOnEnable = false,
            Color = color ?? Color.White,
            Burst = 1,
            Lifetime = Life,
            StartSize = size,
            StartAngle = (-tilt, tilt),
            Gravity = new(0, -22, 0),
            SizeOverLife = Ease.OutExpo,
            AlphaOverLife = life => Math.Min(1, 2 * (1 - life)),
        };

    /// <summary>
    /// Speed is more than twice the reach because drag slows the sparks; tune the two together.
    /// </summary>
    private static ParticleSystem Sparks(int count, float reach, float fall = 110) =>
        new("fx_sparkle")
        {
            Additive = true,
            PlayOnEnable = false,
            Burst = count,
            Lifetime = (Life * 0.6f, Life),
            Speed = (reach * 2, reach * 2.6f),
            Drag = 2.4f,
            Gravity = new(0, -fall, 0),
            StartSize = (18, 40),
            Flutter = (0, 3),
        };

    /// <summary>Small blooms that pop open around the large one while it fades.</summary>
    private static ParticleSystem Echoes(int count)
    {
        const float fuse = 0.35f;
        // The size of 0 is only a filler, replaced by the range on the next line.
        var echoes = Bloom("firework_peony", 0, OwnColor);
        (echoes.Burst, echoes.Area, echoes.StartSize) = (count, new(700, 520, 0), (170, 280));
        echoes.Lifetime = (Life * 0.6f, Life * 1.1f);
        // Stays at size 0 for the first 35% of life, then rescales the rest to 0..1: a life of
        // 0.675 gives 0.5. Lifetimes of 1.44 to 2.64 seconds thus open between about 0.5 and 0.92
        // seconds after the burst.
        echoes.SizeOverLife = life => life < fuse ? 0 : Ease.OutExpo((life - fuse) / (1 - fuse));
        return echoes;
    }
}
