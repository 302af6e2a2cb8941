/*
 * Builds effects and the super-shot gauge in code. Register files factories under names, and the
 * racket's hit effects pass those names to Instantiate, whereas Goal, Aura, Charge and Gauge hand
 * a new component straight to their caller. Spray makes a single burst and Stream a looping flow,
 * and the public builders adjust what these return. The aura and the gauge share ShotColors, so
 * both show the same pair for a SuperShotType.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Curling;
using Homeroom.Game.Framework;
using Homeroom.Game.Save;

namespace Homeroom.Game.LegacyRacket;

/// <summary>What sparkles around the ball and the rackets, and the gauge of the super shot.</summary>
public static class ShotEffectTemplates
{
    /// <summary>
    /// A prefix: the index in ballMatList completes it, as in "Trail/Trail_0".
    /// </summary>
    public const string Trail = "Trail/Trail_";
    public const string SmashFont = "EffectSmashFont";

    /// <summary>By <see cref="SuperShotType"/>.</summary>
    private static readonly (Color Main, Color Sub)[] ShotColors =
    [
        (Palette.Red, Palette.Gold),
        (Palette.Blue, Palette.Ice),
        (Palette.Green, Palette.Lemon),
        (Palette.Purple, Palette.Pink),
    ];

    public static void Register()
    {
        foreach (var (no, ball) in StageListManager.Instance.ballMatList.Index())
            Templates.Register($"{Trail}{no}", () => TrailOf(ball.Color));
        // Rackets can share a hitEffect, so Distinct registers each number once. The modulo wraps
        // the colour: if Festive held 5 colours, effect 7 would take entry 2.
        foreach (var no in GameDataParams.racketData.Select(piece => piece.hitEffect).Distinct())
            Templates.Register(
                $"{ResourceName.EFFECT_RECEIVE}{no}",
                () => Once(Spray("fx_sparkle", 10, 3, Palette.Festive[no % Palette.Festive.Count]))
            );
        Templates.Register(
            ResourceName.EFFECT_SMASH,
            () => Once(Spray("fx_star", 24, 7, Palette.Orange, Palette.Gold))
        );
        Templates.Register(
            SmashFont,
            () => new Node(SmashFont) { Ui.Heading("スマッシュ！", 56, Palette.Gold).Turned(8), new Fleeting(0.8f) }
        );
    }

    public static ParticleSystem Goal()
    {
        // Unlike the hit effects this one is not wrapped in Once, and PlayOnEnable goes off below,
        // so the caller has to play it and keeps it afterwards.
        var stars = Spray("fx_star", 36, 11, [.. Palette.Festive]);
        (stars.PlayOnEnable, stars.Spread, stars.Area, stars.Lifetime) = (false, 50, new(2, 0, 0), (0.7f, 1.2f));
        return stars;
    }

    public static SuperMoveEffect Aura()
    {
        // Held in a local because it is needed twice: as the component's optionEffect, which
        // ChangeColor tints, and as a child node. The whole aura starts hidden, until
        // SuperMoveEffect.Show.
        var sparks = Stream("fx_sparkle", 0.4f, 1.5f);
        var aura = new SuperMoveEffect
        {
            colors = ShotColors,
            auraEffect = Stream("fx_glow", 1.3f, 0),
            optionEffect = [sparks],
            afterLine = new()
            {
                StartWidth = 0.5f,
                EndWidth = 0,
                LiesFlat = true,
            },
        };
        return aura.With(aura.auraEffect.Node, sparks.Node, aura.afterLine.Node).At(0, 0.3f, 0).Hidden();
    }

    /// <summary>For a racket's model, with whose size it rises.</summary>
    public static ChargeEffect Charge(Node model)
    {
        // Stream turns looping on, but neither system may start by itself: StartCharge plays the
        // motes and PlayMaxChargeEffect the stars.
        var (motes, stars) = (Stream("fx_sparkle", 0.35f, 1), Stream("fx_star", 0.4f, 3));
        (motes.Area, motes.Gravity) = (new(1.4f, 0, 1.4f), Vector3.Up * 4);
        motes.PlayOnEnable = stars.PlayOnEnable = false;
        // RacketEffect must sit on the motes' own node, because it looks for the particle system
        // there. On start it multiplies their upward gravity of 4 by the model's x scale, so a
        // model at 1.5 gives 6.
        return new ChargeEffect { chargeEffect = [(motes, Palette.Orange)], maxChargeEffect = [stars] }.With(
            motes.With(new RacketEffect { baseScaleObj = model }),
            stars.Node
        );
    }

    public static SuperGauge Gauge(int memberNo)
    {
        const float Length = 240;
        // Keeps a system still until SuperGauge plays it; otherwise the effects of a full gauge
        // could show on an empty one.
        static ParticleSystem Idle(ParticleSystem system)
        {
            system.PlayOnEnable = false;
            return system;
        }

        // Build the bar at its full length, since SuperGauge.OnCreate reads that width as the
        // length of a full gauge. With its pivot on the left at -120, a change of width moves only
        // the right end.
        var bar = Ui.Sliced("gauge_fill", Length, 28).At(-Length / 2, 0);
        bar.Pivot = Anchor.Left;
        var button = new Button();
        var gauge = new SuperGauge
        {
            memberNo = memberNo,
            gauge = bar,
            maxMark = Ui.Image(SuperGauge.FullMark).With(new HitArea(), button).At(Length / 2 + 40, 0).Hidden(),
            gaugeColor = (Palette.Green, Palette.Gold),
            maxEffectColors = ShotColors,
            gaugeMaxEffect = Idle(Ui.StarBurst(160)),
            maxGaugeEffect = [Idle(Ui.Sparkles(Length, 50)), Idle(Ui.Sparkles(Length, 50))],
            useSuperShotEffect = Idle(Ui.StarBurst(90)).At(Length / 2 + 40, 0),
        };
        // This can only be wired now: the handler belongs to the gauge, and the gauge's maxMark
        // already needed the button.
        button.OnClick(gauge.ClickChangeUseSuperShot);
        // The track is 12 longer and 12 higher than the bar, which leaves a rim of 6 around a full
        // one.
        return gauge.With([
            Ui.Sliced("gauge_track", Length + 12, 40),
            bar,
            gauge.maxMark,
            gauge.gaugeMaxEffect,
            .. gauge.maxGaugeEffect.Select(effect => effect.Node),
            gauge.useSuperShotEffect,
        ]);
    }

    private static Node TrailOf(Color color) =>
        new TrailRenderer
        {
            LiesFlat = true,
            StartColor = color.WithAlpha(0.7f),
            EndColor = color.Lighter(0.6f).WithAlpha(0),
        }
            .At(0, 0.06f, 0)
            .Node;

    /// <summary>
    /// For registered bursts, which nobody holds on to: the added component removes the node.
    /// </summary>
    private static Node Once(ParticleSystem system) => system.With(new AutoDestroyParticleSystem()).Node;

    private static ParticleSystem Spray(string picture, int count, float speed, params Color[] colors) =>
        new(picture)
        {
            Burst = count,
            Lifetime = (0.4f, 0.8f),
            Speed = (speed / 2, speed),
            Spread = 90,
            Drag = 2,
            Gravity = Vector3.Up * -6,
            StartSize = (0.25f, 0.55f),
            Spin = (-240, 240),
            StartColors = colors,
        };

    /// <summary>
    /// In world space, particles stay where they were emitted while the ball or racket moves on. A
    /// rate of 40 with a lifetime of 0.4 keeps about 16 alive at a time.
    /// </summary>
    private static ParticleSystem Stream(string picture, float size, float speed) =>
        new(picture)
        {
            Looping = true,
            WorldSpace = true,
            Rate = 40,
            Lifetime = 0.4f,
            StartSize = size,
            Speed = speed,
        };
}
