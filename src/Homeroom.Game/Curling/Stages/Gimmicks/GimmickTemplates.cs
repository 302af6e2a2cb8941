/*
 * Builds the node trees of stage effects and wires each component to the nodes and renderers that
 * it drives. Those nodes also go into the returned tree, since a reference alone would not place
 * them in the stage. The methods are independent of each other, and the motion comes later from
 * the components themselves.
 */
using Homeroom.Game.Art;

namespace Homeroom.Game.Curling;

/// <summary>The moving parts of stages.</summary>
internal static class GimmickTemplates
{
    private static readonly Mesh BounceRing = Shapes.Ring(0.45f, 0.6f).ToMesh();

    /// <summary>Meshes that each take one of some materials, anew in every match.</summary>
    public static Node Recolored(IReadOnlyList<Mesh> meshes, IReadOnlyList<Material> materials)
    {
        // Materials are dealt in turn at first, so with three of them the fourth mesh gets the
        // first again; RandomMaterialSetting then draws anew in its OnCreate. The remainder needs
        // at least one material if there are meshes.
        MeshRenderer[] targets =
        [
            .. meshes.Select((mesh, i) => new MeshRenderer(mesh, materials[i % materials.Count])),
        ];
        return new RandomMaterialSetting { arrayTargetRenderer = targets, arraySettingMat = materials }
            .With([.. targets.Select(target => target.Node)])
            .Node;
    }

    /// <summary>It is day until the stage starts.</summary>
    public static Node Weather(WeatherManager.WeatherData day, WeatherManager.WeatherData night) =>
        new WeatherManager { daytimeData = day, nightData = night }
            .With([.. day.activeObjects, .. night.activeObjects.Select(node => node.Hidden())])
            .Node;

    /// <summary>
    /// At 0.4 degrees a second, a full turn takes 900 seconds.
    /// </summary>
    public static Node Clouds(Mesh ring, Cloud.Dir direction) =>
        new MeshRenderer(ring, Scenery.Unlit).With(new Cloud { direction = direction, speed = 0.4f }).Node;

    /// <summary>Waves side by side, which run from a line in the water towards the sheet.</summary>
    public static Node Surf(float z, float seconds)
    {
        const float Breadth = 22;
        // The numbers -1, 0 and 1 put the waves' centres at x = -22, 0 and 22, so they meet edge
        // to edge and span 66.
        return new("Surf") { Enumerable.Range(-1, 3).Select(Wave) };

        Node Wave(int no)
        {
            var sprite = new SlicedSprite("sea_wave", SeaWaveAnimation.Width, SeaWaveAnimation.Flood)
            {
                Pivot = new(0.5f, 1),
            };
            return sprite
                .With(
                    new SeaWaveAnimation { waveSprite = sprite, animTime = seconds },
                    new SeaWaveSwingAnim { time = 0.7f * seconds }
                )
                .At(no * Breadth, 0.01f, z)
                .Turned(90, 0, 0)
                .Scaled(Breadth / SeaWaveAnimation.Width)
                .Node;
        }
    }

    /// <summary>A child who keeps a ball up with headers. The ball can only move up and down, so it never reaches a stone.</summary>
    public static Node Header(int look, Mesh ballMesh)
    {
        const float Height = 1.3f;
        const float Radius = 0.3f;
        // BoundBall's upward push of 1.5 makes up for the speed lost in a bounce. If a bounce
        // keeps 0.68 of the speed, it settles near 4.7, as 0.68 * 4.7 + 1.5 is about 4.7 again.
        var springy = new PhysicsMaterial(0, 0, Bounciness: 0.68f);
        var child = new Figure(FigureLook.Numbered(look, Mood.Happy), FigurePoses.Cheer).Root.Turned(0, 180, 0);
        // BoundBall ignores contacts with any other tag, so this has to be on the node that
        // carries the box collider.
        child.Tag = BoundBall.CharacterTag;
        var marker = new BoundPoint().With(new MeshRenderer(BounceRing, Scenery.Shine) { Alpha = 0 });
        var body = new RigidBody { Freeze = Freeze.PositionX | Freeze.PositionZ | Freeze.Rotation };
        // The box ends at 1.3, where the marker lies. The ball's centre starts at 2.6, so its
        // underside falls 1 before it meets the head.
        return new("Header")
        {
            child.With(new BoxCollider(new(0.5f, Height, 0.5f)) { Center = new(0, Height / 2, 0), Material = springy }),
            marker.At(0, Height, 0).Node,
            new BoundBall { rigid = body, Marker = marker }
                .With(
                    body,
                    new SphereCollider(Radius) { Material = springy },
                    new MeshRenderer(ballMesh).Scaled(Radius).Node
                )
                .At(0, 2 * Height, 0)
                .Node,
        };
    }

    /// <summary>The train, whose line is stretched to reach from behind the thrower into the tunnel.</summary>
    public static Node Train()
    {
        // The body is shrunk by the same factor and so keeps its size, while distances along the
        // line grow: 17 becomes 23.8, which puts the train at z = 47.8.
        const float Stretch = 1.4f;
        var panels = new MeshRenderer(RailwaySide.TrainBody, RailwaySide.Liveries.Normal);
        var body = new Node("Body") { panels.Node, new MeshRenderer(RailwaySide.TrainTrim).Node }.Scaled(1 / Stretch);
        var train = new TrainScript
        {
            trainObj = body,
            trainMesh = [panels],
            trainMaterial = RailwaySide.Liveries,
        };
        // The thumbnail finds it here, beside the house.
        return new Node("Line") { train.With(body).At(0, 0, 17).Node }
            .At(RailwaySide.TrackX, 0, 24)
            .Scaled(Stretch);
    }

    /// <summary>Two pairs of spotlights, whose circles keep off the rings.</summary>
    public static Node Spotlights()
    {
        const float LampHeight = 9;
        (int Color, Vector2[] Path)[] pairs =
        [
            (0xFF5FC8, [new(0.8f, 47.5f), new(3.4f, 46), new(3, 51), new(1, 53)]),
            (0x4FE8FF, [new(1.2f, 33), new(2.2f, 27), new(1, 23), new(2.6f, 35)]),
        ];
        var rig = new Node("Spotlights");
        var (lamps, circles, paths) = (new List<Node>(), new List<Node>(), new List<SpotLightMovePath>());
        // The rings take up z from about 38.4 to 42.1; the first pair keeps to 46 to 53 and the
        // second to 23 to 35.
        foreach (var (color, path) in pairs)
        {
            var shine = Scenery.Shine with { Color = Color.Hex(color) };
            // Mirrors the path across the centre line. NeonCoatGimmick matches lamps, circles and
            // paths by index, so each pass has to add one to all three lists.
            foreach (var side in (int[])[-1, 1])
            {
                // The first point comes again at the end to close the round; without it the circle
                // would jump whenever its tween loops.
                Node[] anchors =
                [
                    .. path.Append(path[0]).Select(p => rig.Add(new Node("Anchor").At(side * p.X, 0.03f, p.Y))),
                ];
                paths.Add(new(anchors));
                lamps.Add(rig.Add(new MeshRenderer(Arena.Beam, shine).At(side * 7, LampHeight, path[0].Y + 2).Node));
                circles.Add(rig.Add(new MeshRenderer(Arena.Spot, shine).At(anchors[0].LocalPosition).Node));
            }
        }
        // Aimed while building, so that the beams meet their circles even before OnStart.
        rig.Add(
                new NeonCoatGimmick
                {
                    spotLight = lamps,
                    spotLightCircle = circles,
                    spotLightMovePath = paths,
                }
            )
            .Aim();
        return rig;
    }
}
