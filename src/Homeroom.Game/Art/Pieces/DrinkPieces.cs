/*
 * Builds two drinks as coloured shapes, a bottle of tea lying on its side and a cup of tea with
 * pearls. Each method first draws its label into the atlas, then makes the parts round the y axis,
 * lays the label on a thin sleeve just outside the body and merges the lot. Colours that depend on
 * position are set before a part is turned or moved, so they read the part's own coordinates.
 */
using static Homeroom.Game.Art.Outlines;
using static Homeroom.Game.Art.Shapes;

namespace Homeroom.Game.Art;

/// <summary>Something to drink.</summary>
internal static class DrinkPieces
{
    public static Shape Bottle(Atlas atlas)
    {
        var label = atlas.Add(
            220,
            220,
            canvas =>
            {
                canvas.Fill(0x2FA34E);
                canvas.Figure("M10-9V229M210-9V229", 0xFFF3B8, 8);
                canvas.Box(28, 62, 164, 96, 0xFFFBEA, 40);
                canvas.Write("お茶", 110, 110, 72, 0x1C6B34);
                canvas.Figure("M84 48Q96 14 136 20Q128 56 84 48ZM136 172Q124 206 84 200Q92 164 136 172Z", 0xB4E36A);
            }
        );
        // Radii alternate between 38 and 34.5 at heights -88 to -40, 8 apart, which makes the
        // grooves. They end just short of the label sleeve, which starts at -38.
        Vector2[] ribs = [.. Enumerable.Range(0, 7).Select(i => new Vector2(i % 2 == 0 ? 38 : 34.5f, -88 + i * 8))];
        Vector2[] profile =
        [
            new(0, -96),
            new(22, -100),
            new(33, -97),
            .. ribs,
            new(37, 30),
            new(38, 38),
            new(35, 50),
            new(25, 64),
            new(15, 73),
            new(14, 84),
        ];
        var (tea, air) = (Color.Hex(0xBFCB4A), Color.Hex(0xD4F0F7));
        var glint = Capsule(2.6f, 26, 5).Colored(0xFFFFFF);
        // The colour function runs before the turn, while Y still runs along the bottle, so points
        // above 55 are the empty neck. The lighter patch needs -Z over 30; at the widest radius of
        // 38 it reaches 8 / 30 * 1.6, about 0.43.
        return Shape
            .Merge(
                Lathe(profile, 18, crease: 70)
                    .Colored(p => p.Y > 55 ? air : tea.Lighter(MathEx.InverseLerp(30, 60, -p.Z) * 1.6f))
                    .Turned(90, 90, 0),
                Lathe([new(38.6f, -38), new(38.6f, 32)], 18).Turned(90, 90, 0).MappedFromAbove(label),
                Cylinder(20, 3, 14).Turned(0, 0, 90).At(80, 0, 0).Colored(air),
                Slab(Star(18, 16.5f, 14), 19, crease: 0).Turned(0, 0, 90).At(93, 0, 0),
                glint.Turned(0, 0, 60).At(52, 30, -11)
            )
            .Scaled(1, 1.18f, 1.18f)
            .Turned(-14, -24, 0);
    }

    public static Shape BubbleTea(Atlas atlas)
    {
        const int Pearl = 0x33201A;
        var (milk, sugar) = (Color.Hex(0xF2D7B0), Color.Hex(0xC08A52));
        var badge = atlas.Add(
            480,
            56,
            canvas =>
            {
                canvas.Fill(0xFF6B9A);
                // Later drawing is squeezed sideways, so its x values are in wider units: the star
                // at 560 lands at 403 of 480.
                canvas.Scale(0.72f, 1);
                canvas.Write("タピオカ", 305, 28, 42, 0xFFFFFF);
                canvas.Star(560, 30, 18, 0xFFFFFF);
                canvas.Star(100, 30, 18, 0xFFFFFF);
            }
        );
        var sunk = Shape.Many(
            39,
            i =>
            {
                // Integer division sorts the 39 pearls into three rings of 13 at heights 13, 35
                // and 57, each pearl shifted by up to 3.
                var height = 13 + i / 13 * 22 + Scatter.Between(-3, 3, i);
                // Flattened in z and pushed out to the wall before the turn, so the flat side
                // faces the cup at every angle. Each ring starts half a step after the one below,
                // which staggers the pearls.
                return Sphere(1, 8)
                    .Turned(90, 0, 0)
                    .Scaled(11, 11, 6)
                    .At(0, height, Wall(height) - 1.5f)
                    .Turned(0, (i + i / 13 * 0.5f) * 360 / 13, 0);
            }
        );
        var afloat = Shape.Many(
            9,
            i => Sphere(11, 10).At(Scatter.InDisc(i, 9).X * 46, 163, Scatter.InDisc(i, 9).Y * 46)
        );
        // The profile climbs the outside, crosses the lip and drops 22 inside, so the straw looks
        // hollow; points at exactly 40 are painted dark.
        var straw = Lathe([new(11, 0), new(11, 62), new(8.5f, 62), new(8.5f, 40), new(0, 40)], 12)
            .Colored(p => Color.Hex(p.Y == 40 ? 0x0E4A48 : 0x2CC5B4));
        return Shape.Merge(
            Lathe([new(0, 0), new(Wall(0), 0), new(Wall(80), 80), new(Wall(162), 162), new(0, 162)], 24)
                .Colored(p => Color.Lerp(sugar, milk, p.Y / 162)),
            Lathe([new(Wall(82) + 1, 82), new(Wall(134) + 1, 134)], 24).MappedAround(badge),
            Torus(Wall(162) + 1, 5, 24, 6).At(0, 164, 0).Colored(0xF4FAFF),
            (sunk + afloat).Colored(Pearl),
            straw.Turned(22, 0, -10).At(8, 156, 12)
        );

        // Radius of the flared cup at a height: 58 at the base, 69.34 at 162. Cup, label, rim and
        // sunken pearls take it from here, so they stay in contact when it changes.
        static float Wall(float height) => 58 + height * 0.07f;
    }
}
