using Homeroom.Game.Art;
using static Homeroom.Game.Curling.SheetLayout;

namespace Homeroom.Game.Curling;

/// <summary>What is painted on the sheet and laid along it. Flat shapes lie in the order in which they are painted.</summary>
internal static class SheetMarkings
{
    private const int RingSides = 72;
    private const float RimWidth = 0.035f;
    private const float RulerWidth = 0.34f;
    private const float RulerHeight = 0.12f;
    private const int RulersPerSide = 8;
    private const int TicksPerRuler = 30;

    /// <summary>From the tee circle outwards.</summary>
    private static readonly Color[] RingColors = [Palette.Gold, Palette.Red, Palette.Paper, Palette.Blue];

    private static readonly Color[] RulerColors = [Palette.Lemon, Palette.Mint, Palette.Rose, Palette.Ice];
    private static readonly Color Chalk = Color.White.WithAlpha(0.75f);

    /// <summary>The area that scores a ring's points, around the origin.</summary>
    public static Shape Ring(int ring) =>
        Shapes.Ring(ring == 0 ? 0 : HOUSE_CIRCLE_RADIUS[ring - 1], HOUSE_CIRCLE_RADIUS[ring], RingSides);

    public static Shape House()
    {
        var outer = HOUSE_CIRCLE_RADIUS[^1];
        var hairline = Palette.Ink.WithAlpha(0.22f);
        return Shapes.Ring(outer, outer + 0.09f, RingSides).Colored(Color.White)
            + Shape.Many(RingColors.Length, ring => Ring(ring).Colored(RingColors[ring]))
            + (Shapes.Floor(2 * outer, 0.02f) + Shapes.Floor(0.02f, 2 * outer)).Colored(hairline)
            + Shape.Many(
                RingColors.Length,
                ring => Rim(HOUSE_CIRCLE_RADIUS[ring]).Colored(Palette.Ink.WithAlpha(0.5f))
            );
    }

    public static Shape Lines()
    {
        // The dashes also show how fast a stone is going.
        var centerLine = Shapes.Floor(0.05f, 0.5f).Repeated((int)FarTee - 1, Vector3.Forward).At(0, 0, 0.25f);
        return centerLine.Colored(Chalk)
            + Across(HACK_LINE_F + BACK_LINE_F, 0.05f, Chalk)
            + Across(FarTee, 0.04f, Chalk)
            + Bordered(NearHog, Palette.Red)
            + Bordered(FarHog, Palette.Red)
            + Bordered(FarBack + 0.13f, Palette.Chalkboard);
    }

    /// <summary>Chevrons between the hog lines that point the way to the house.</summary>
    public static Shape Chevrons()
    {
        var chevron = Shapes.Floor(0.6f, 0.09f).Turned(0, 35, 0).At(0.5f, 0, 0).Paired();
        return chevron.Repeated(4, Vector3.Forward * 4.4f).At(0, 0, NearHog + 4.4f).Colored(Chalk);
    }

    /// <summary>Rulers laid end to end make the boards.</summary>
    public static Shape Rulers()
    {
        const float each = Length / RulersPerSide;
        var side = Shape.Many(
            RulersPerSide,
            i => Ruler(each, RulerColors[i % RulerColors.Length]).At((Width + RulerWidth) / 2, 0, (i + 0.5f) * each)
        );
        var end = Ruler(Width + 2 * RulerWidth, Palette.Paper).Turned(0, -90, 0).At(0, 0, Length + RulerWidth / 2);
        return side.Paired() + end;
    }

    private static Shape Rim(float radius) => Shapes.Ring(radius - RimWidth / 2, radius + RimWidth / 2, RingSides);

    private static Shape Across(float z, float thickness, Color color) =>
        Shapes.Floor(Width, thickness).At(0, 0, z).Colored(color);

    private static Shape Bordered(float z, Color color) => Across(z, 0.24f, Color.White) + Across(z, 0.14f, color);

    /// <summary>Along z, with its scale towards -x.</summary>
    private static Shape Ruler(float length, Color color)
    {
        Shape Tick(int i)
        {
            var reach = (i + 1) % 5 == 0 ? 0.17f : 0.09f;
            return Shapes
                .Floor(reach, 0.022f)
                .At((reach - RulerWidth) / 2 + 0.03f, RulerHeight + 0.004f, length * ((i + 1f) / TicksPerRuler - 0.5f));
        }

        return Shapes.RoundedBox(RulerWidth, RulerHeight, length - 0.04f, 0.035f, 1).On(0, 0, 0).Colored(color)
            + Shape.Many(TicksPerRuler - 1, Tick).Colored(Palette.SoftInk);
    }
}
