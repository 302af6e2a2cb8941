/*
 * Builds a keyboard wind instrument and a tambourine. Both methods draw their printed face into
 * the atlas, make one key, jingle or stud, and repeat it in a row or in a circle. Repeated parts
 * are placed at their starting position before they are repeated, so their spacing depends on that
 * order.
 */
using static Homeroom.Game.Art.Outlines;
using static Homeroom.Game.Art.Shapes;

namespace Homeroom.Game.Art;

/// <summary>The instruments of the music room.</summary>
internal static class InstrumentPieces
{
    public static Shape Melodica(Atlas atlas)
    {
        const int Keys = 10;
        const float KeyWidth = 15.5f;
        // The first key sits 4.5 widths left of the middle, half of Keys - 1, so the row runs from
        // -69.75 to 69.75. A different number of keys needs a new offset here and a new list of
        // black keys.
        var whites = RoundedBox(KeyWidth - 1.4f, 10, 52, 2, 1)
            .At(-4.5f * KeyWidth, 28, -9)
            .Repeated(Keys, new(KeyWidth, 0, 0));
        // Each number is the white key to the left of a black one. Key 0 puts its black key at
        // -62, midway between whites at -69.75 and -54.25. Counting from C, 2 and 6 are left out
        // because no black key lies between E and F or B and C.
        int[] sharps = [0, 1, 3, 4, 5, 7, 8];
        var blacks = Shape
            .Merge(sharps.Select(key => Box(9.5f, 12, 30).At((key - 4) * KeyWidth, 33, 2)))
            .Colored(0x26252E);
        var label = atlas.Add(
            400,
            44,
            canvas =>
            {
                canvas.Fill(0xFF7FA8);
                canvas.Write("ド レ ミ", 110, 22, 32, 0xFFFFFF);
                for (var x = 250; x < 380; x += 16)
                    canvas.Line(x, 12, x, 32, 0xB83A68, 6);
            }
        );
        var hose = Curves.Through(
            [new(-84, 17, 16), new(-92, 20, 40), new(-72, 24, 66), new(-36, 24, 80), new(4, 22, 72)],
            11
        );
        // The cosine changes sign from one point of the hose to the next, so the radius alternates
        // between 8.8 and 6.2 and forms ridges. Their number follows the number of points, so a
        // finer curve also gives more ridges.
        return Shape
            .Merge(
                RoundedBox(186, 28, 80, 11).On(0, 0, 0).Colored(0xFF6B9A),
                Floor(Keys * KeyWidth, 50).At(0, 28.5f, -8).Colored(0x55404A),
                RoundedBox(172, 16, 21, 5, 1).MappedFromAbove(label).At(0, 32, 27),
                whites,
                blacks,
                Tube(hose, t => 7.5f + 1.3f * MathF.Cos(t * (hose.Length - 1) * MathF.PI), 6).Colored(0xF1F3F7),
                Cylinder(10, 16, 10, 2).Turned(0, 0, 90).Turned(0, 16, 0).At(12, 22, 70).Colored(0xFF6B9A),
                Cone(8, 5, 34, 10, 2).Turned(0, 0, -90).Turned(0, 16, 0).At(35, 22, 63).Colored(0x3A3946)
            )
            .Scaled(1, 1.2f, 1.15f);
    }

    public static Shape Tambourine(Atlas atlas)
    {
        const int Frame = 0xE23440;
        var skin = atlas.Add(
            300,
            300,
            canvas =>
            {
                canvas.Fill(0xFFF3D6);
                canvas.Dot(150, 150, 126, 0xF2CE8A, 5);
                canvas.Figure("M122 190V96L196 80V174", 0x2F7BE0, 11);
                canvas.Figure("M122 96L196 80V104L122 120Z", 0x2F7BE0);
                canvas.Oval(103, 192, 24, 19, 0x2F7BE0);
                canvas.Oval(177, 176, 24, 19, 0x2F7BE0);
                canvas.Star(68, 128, 22, 0xFFB62E);
                canvas.Star(232, 132, 17, 0xFF7FA8);
                canvas.Star(156, 234, 19, 0x58C26B);
            }
        );
        var cymbal = Lathe([new(0, 0), new(23, 0), new(22, 2), new(11, 4), new(7, 8), new(0, 9)], 12)
            .Colored(p => Color.Lerp(Color.Hex(0xFFE27A), Color.Hex(0xC98A14), p.Y / 9));
        // Two cymbals lie back to back with a gap of 5: one domes up from 23 to 32, and its mirror
        // image domes down from 18 to 9. The dark block behind them stands for the slot in the
        // frame.
        var jingle = Shape.Merge(
            cymbal.At(0, 23, 0),
            cymbal.Scaled(1, -1, 1).At(0, 18, 0),
            Box(40, 19, 8).At(0, 21, -3).Colored(0x5A1820)
        );
        // The frame's profile starts and ends partway up the inner wall, so the join does not fall
        // on a corner. The skin's radius of 74 reaches 2 into the frame, which begins at 72, and
        // hides its edge. Jingles stand every 60 degrees, studs every 30.
        return Shape.Merge(
            Lathe(Eased([new(72, 38), new(72, 0), new(82, 0), new(82, 44), new(72, 44), new(72, 38)], 3, 1), 28)
                .Colored(Frame),
            Cylinder(74, 4, 28).MappedFromAbove(skin).At(0, 41, 0),
            jingle.At(0, 0, 80).Around(6),
            Sphere(3.5f, 6).At(0, 44, 78).Around(12).Colored(0xFFE27A)
        );
    }
}
