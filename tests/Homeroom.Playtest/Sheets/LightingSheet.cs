/*
 * Shows meshes in three settings on one screen: a desk in world space, the same desk inside a
 * snapshot, and a single stone between sprites. Desk builds new nodes at each call and brings its
 * own camera, so both desks are seen from the same angle without sharing a node. The methods below
 * it join coloured primitive shapes into the props that stand on it.
 */
using Homeroom.Game.Art;

namespace Homeroom.Playtest;

/// <summary>Every way of drawing a mesh on one screen: lit and shadowed, in a snapshot, and among sprites.</summary>
internal static class LightingSheet
{
    private static readonly Material Glossy = new() { Gloss = 0.5f };

    [Opens("LightingSheet")]
    public static Node Build() =>
        new("LightingSheet")
        {
            Desk().InWorldSpace(),
            Ui.Sign("ひかりと かげ").At(Anchor.Top, 0, -90),
            Ui.Card(300, 300)
                .At(Anchor.Top, -170, -330)
                .With(
                    Ui.Caption("しゃしん").At(0, -118),
                    new Sprite(new Snapshot(384, 300, Desk)) { Size = new(256, 200) }.At(0, 24)
                ),
            Ui.Card(300, 300)
                .At(Anchor.Top, 170, -330)
                .With(
                    Ui.Caption("スプライトの あいだ").At(0, -118),
                    Ui.Burst(240).At(0, 20),
                    Showpiece().At(0, -30),
                    Ui.Badge("NEW").At(60, -40)
                ),
        };

    /// <summary>
    /// The stone is modelled one unit across, so this scale makes it about 190 wide, which fits
    /// within the burst of 240 behind it.
    /// </summary>
    private static Node Showpiece() =>
        new Node("Showpiece") { SortsAsOne = true }
            .With(Stone(Palette.Red).Turned(-25, 20, 0))
            .Scaled(190);

    private static Node Desk() =>
        new("Desk")
        {
            new Camera { Background = Palette.Sky, FieldOfView = 42 }
                .At(0, 6.2f, -6.6f)
                .Turned(36, 0, 0),
            new MeshRenderer(Top().ToMesh()).Node,
            new ShadowCatcher(4.4f, 5.6f).At(0, 0.02f, 0),
            Stone(Palette.Red).At(-0.45f, 0, 0.2f).Turned(0, 30, 0),
            Stone(Palette.Blue).At(0.6f, 0, -1.3f).Turned(0, -40, 0),
            new MeshRenderer(Pencil().ToMesh()) { CastsShadow = true }
                .At(-1.5f, 0.12f, -1.9f)
                .Turned(90, 62, 0),
            new MeshRenderer(Books().ToMesh()) { CastsShadow = true }
                .At(1.3f, 0, 2.1f)
                .Turned(0, 14, 0),
        };

    private static Shape Top()
    {
        Color[] rings = [Palette.Blue, Palette.Paper, Palette.Red, Palette.Paper];
        // The slab is 0.4 thick and centred at -0.2, so its surface lies at height 0, where the
        // props stand. The rings are 0.4 wide and run inwards from radius 1.6; the last goes from
        // 0 to 0.4 and closes the middle. They lie 0.01 above the wood, since surfaces at the same
        // height would flicker, and below the shadow catcher at 0.02.
        return Shapes.RoundedBox(4.6f, 0.4f, 5.8f, 0.12f).At(0, -0.2f, 0).Colored(Palette.Wood)
            + Shape.Many(4, i => Shapes.Ring(1.2f - 0.4f * i, 1.6f - 0.4f * i, 64).At(0, 0.01f, 0).Colored(rings[i]));
    }

    private static MeshRenderer Stone(Color team)
    {
        var body = Shapes.Cylinder(0.5f, 0.36f, 32, 0.16f).On(0, 0, 0).Gradient(0x8E94A3, 0xD5D9E2);
        // Starts at 0.35, just inside the body's height of 0.36, so that no gap shows between
        // them. The grip likewise starts at 0.4, within the cap.
        var cap = Shapes.Cylinder(0.33f, 0.08f, 32, 0.03f).On(0, 0.35f, 0);
        var grip = Shapes.Tube(
            [new(0.2f, 0.4f, 0), new(0.2f, 0.54f, 0), new(0.12f, 0.62f, 0), new(-0.26f, 0.62f, 0)],
            0.065f,
            12
        );
        // Only the cap and the grip take the team's colour; the body keeps its grey gradient.
        return new((body + (cap + grip).Colored(team)).ToMesh(), Glossy) { CastsShadow = true };
    }

    /// <summary>
    /// Three pieces meet end to end at 0.7 and 0.95 with matching radii, 0.12 and then 0.04. The
    /// shaft is centred on the origin, so Desk can lay the pencil down by turning it 90 degrees and
    /// lifting it by its radius, 0.12.
    /// </summary>
    private static Shape Pencil() =>
        Shapes.Cylinder(0.12f, 1.4f, 6).On(0, -0.7f, 0).Colored(Palette.Gold)
        + Shapes.Cone(0.12f, 0.04f, 0.25f).On(0, 0.7f, 0).Colored(Palette.Sand)
        + Shapes.Cone(0.04f, 0, 0.12f).On(0, 0.95f, 0).Colored(Palette.Ink);

    /// <summary>
    /// The upper book sits at 0.26, the thickness of the lower one, and is turned so that the two
    /// do not line up.
    /// </summary>
    private static Shape Books() =>
        Shapes.RoundedBox(1.4f, 0.26f, 1, 0.06f).On(0, 0, 0).Colored(Palette.Green)
        + Shapes.RoundedBox(1.2f, 0.22f, 0.9f, 0.06f).Turned(0, -18, 0).On(0, 0.26f, 0).Colored(Palette.Pink);
}
