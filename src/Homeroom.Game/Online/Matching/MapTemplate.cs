/*
 * Assembles the framed map that the lobby shows and the matching show homes in with. The picture
 * is scaled to the height inside the frame, and the prefecture and island positions are multiplied
 * by the same factor so that they stay on their places. One target node is shared by the map and
 * its four cross-hair lines.
 */
using System.Globalization;
using Homeroom.Game.Art;
using static Homeroom.Game.Online.OnlineJapanLine.STATE_TYPE;

namespace Homeroom.Game.Online;

/// <summary>The map of Japan in a wooden frame, with the search's target and cross-hairs.</summary>
internal static class MapTemplate
{
    private const float Border = 14;

    /// <summary>Okinawa, Miyako and Ishigaki, from the picture's centre.</summary>
    private static readonly Vector2[] SouthernIslands = [new(187, -242), new(142, -278), new(115, -281)];

    public static OnlineJapan Build(float width, float height)
    {
        // The border comes off both sides, so a map 740 high has a view of 712.
        var view = new Vector2(width, height) - new Vector2(2 * Border);
        var picture = Ui.Image("map_japan");
        // Only the height is fitted; the width follows in proportion. The factor must be taken
        // before the size is changed.
        var scale = view.Y / picture.Size.Y;
        picture.Size *= scale;
        var map = new OnlineJapan
        {
            addressObject = [.. Prefectures().Select(place => place * scale)],
            addressOtherObject = [.. SouthernIslands.Select(place => place * scale)],
            japan = picture.Node,
            target = new("Target"),
            targetEffect = TargetEffect().Hidden(),
        };

        // Each line starts on the middle of an edge and is turned to point inwards.
        Node Line(OnlineJapanLine.STATE_TYPE edge, Vector2 start, float angle)
        {
            // As long as the edge is far from the centre, so it reaches exactly to the middle. The
            // left pivot keeps its outer end on the edge as it turns.
            var line = Ui.Fill(start.Length(), 4, Color.White.WithAlpha(0.7f));
            line.Pivot = Anchor.Left;
            return line.With(new OnlineJapanLine { StateType = edge, target = map.target })
                .At(start.X, start.Y)
                .Turned(angle)
                .Node;
        }

        return map.With(
            Ui.Shadow(width, height),
            new Node("View")
            {
                new Mask(view.X, view.Y),
                map.japan,
                Line(UP, new(0, view.Y / 2), -90),
                Line(BOTTOM, new(0, -view.Y / 2), 90),
                Line(LEFT, new(-view.X / 2, 0), 0),
                Line(RIGHT, new(view.X / 2, 0), 180),
                map.target.With(map.targetEffect, Ui.Pulsing(Ui.Image("map_target"), 0.06f)),
            },
            Ui.Sliced("map_frame", width, height)
        );
    }

    /// <summary>
    /// Skips the heading row and reads x and y from the third and fourth columns, in the picture's
    /// unscaled units. The invariant culture keeps a decimal point from being misread on devices
    /// that use a comma.
    /// </summary>
    private static IEnumerable<Vector2> Prefectures() =>
        Assets
            .ReadTable("prefecture_positions")
            .Skip(1)
            .Select(row => new Vector2(
                float.Parse(row[2], CultureInfo.InvariantCulture),
                float.Parse(row[3], CultureInfo.InvariantCulture)
            ));

    /// <summary>Rings that close in on the target, over turning rays.</summary>
    private static Node TargetEffect() =>
        new("TargetEffect")
        {
            Ui.Burst(420, Color.White),
            new ParticleSystem("ui_ring")
            {
                Looping = true,
                Rate = 3,
                Burst = 1,
                Lifetime = 0.9f,
                StartSize = 520,
                StartColors = [Palette.Red],
                SizeOverLife = life => 1 - 0.85f * life,
                AlphaOverLife = life => life,
            }.Node,
            Ui.StarBurst(),
        };
}
