/*
 * Checks what the engine decides to draw, without drawing it: the design's size, the order of
 * calls, snapshots, coarser meshes, camera mapping and line breaks. Most tests spawn nodes into
 * the fresh world and call Passes, which builds a draw list whose passes and calls can be
 * inspected. Coarser meshes may arrive after the first build, so those tests rebuild until they
 * appear.
 */
namespace Homeroom.Engine.Tests;

public sealed class DrawingTests : EngineTest
{
    /// <summary>
    /// The design is 750 by 1334 and grows along one side to match the surface's shape. At 1080 by
    /// 2340 the width decides: the scale is 1.44 and the height 2340 / 1.44 = 1625. At 1536 by 2048
    /// the height decides, and the width grows to 1000.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 750, 1625)]
    [InlineData(1536, 2048, 1000, 1334)]
    [InlineData(750, 1334, 750, 1334)]
    public void TheDesignFitsTheSurface(int width, int height, float designWidth, float designHeight) =>
        Assert.Equal(new(designWidth, designHeight), Screen.Fit(width, height));

    [Fact]
    public void ModelsSortAmongSpritesAndWhatIsOffScreenIsLeftOut()
    {
        World.Spawn(Camera.Flat());
        // The mesh's own depth of -50 counts only inside its SortsAsOne node, so the node as a
        // whole falls between the sprites at -1 and 1. The last sprite lands at x = 100 - 500 =
        // -400, outside the view.
        World.Spawn(
            new Node
            {
                new Sprite().AtDepth(-1),
                new Node { SortsAsOne = true }.With(new MeshRenderer(Mesh.Quad).AtDepth(-50)),
                new Sprite().AtDepth(1),
                new Sprite().At(-500, 0),
            }.At(100, 100)
        );
        Assert.Equal([DrawKind.Quads, DrawKind.Mesh, DrawKind.Quads], Passes(new())[0].Calls.Select(call => call.Kind));
    }

    [Fact]
    public void SolidModelsAreDrawnFromTheNearestAndBlendedOnesFromTheFarthest()
    {
        World.Spawn(new Camera { Layers = LayerMask.All });
        var glass = new Material { Blend = Blend.Alpha };
        // The distances are spawned out of order, so neither expected order can come from the
        // order of spawning.
        foreach (var z in new[] { 20f, 5, 10 })
        {
            World.Spawn(new MeshRenderer(Mesh.Quad).At(0, 0, z));
            World.Spawn(new MeshRenderer(Mesh.Quad, glass).At(0, 0, z));
        }
        // M43 is the z of the matrix's translation, which here is the distance from the camera.
        var order = Passes(new())[0].Calls.Select(call => (call.Blend, call.World.M43));
        Assert.Equal(
            [
                (Blend.Opaque, 5),
                (Blend.Opaque, 10),
                (Blend.Opaque, 20),
                (Blend.Alpha, 20),
                (Blend.Alpha, 10),
                (Blend.Alpha, 5),
            ],
            order
        );
    }

    [Fact]
    public void ASnapshotIsTakenOnceAndBeforeItIsShown()
    {
        var snapshot = new Snapshot(8, 8, () => new Node { new Camera().At(0, 0, -5), new MeshRenderer(Mesh.Quad) });
        World.Spawn(Camera.Flat());
        World.Spawn(new Sprite(snapshot).At(100, 100));
        var list = new DrawList();
        // The snapshot's pass comes first because the sprite in the second pass, whose target is
        // null, shows its result. Building the same list again leaves only that second pass.
        Assert.Equal([(snapshot, 1), (null, 1)], Passes(list).Select(pass => (pass.Target, pass.Calls.Count)));
        Assert.Single(Passes(list));
    }

    [Fact]
    public void AFarMeshLosesTrianglesButKeepsItsShapeAndColoursAndANearOneKeepsThemAll()
    {
        var disc = HalfColouredDisc();
        World.Spawn(new Camera { Layers = LayerMask.All });
        World.Spawn(new MeshRenderer(disc).At(0, 0, 60));
        World.Spawn(new MeshRenderer(disc).At(0, 0, 3));
        // Builds a new list each time and finds the disc by its z. A call without a mesh of its
        // own counts as showing the full disc.
        Mesh Drawn(float z) => Passes(new())[0].Calls.Single(call => call.World.M43 == z).Mesh ?? disc;

        Assert.True(SpinWait.SpinUntil(() => Drawn(60) != disc, TimeSpan.FromMinutes(1)));
        Assert.Same(disc, Drawn(3));
        var far = Drawn(60);
        var triangles = far.Indices.ToArray().Select(i => far.Vertices[i]).Chunk(3).ToList();
        // The disc has 400 triangles, so the far one may keep at most 400 / 4 = 100.
        Assert.InRange(triangles.Count, 8, disc.Indices.Length / 3 / 4);
        foreach (var half in triangles.GroupBy(triangle => triangle[0].Color))
        {
            // Half the summed cross products is the signed area, so a triangle turned over would
            // subtract from it. Half of a unit disc is 0.5 pi, and the coarse shape may lose only
            // 6 percent of that. Grouping by colour checks each half, so colour that spreads
            // across the middle fails as well.
            var area = half.Sum(t => Vector3.Cross(t[2].Position - t[0].Position, t[1].Position - t[0].Position).Z) / 2;
            Assert.InRange(area, 0.47f * MathF.PI, 0.5f * MathF.PI);
        }
    }

    [Fact]
    public void ASmallMeshIsCoarserInA3DViewThanAtTheSameSizeInTheFlatOne()
    {
        var ball = Ball();
        const float Across = 50;
        World.Spawn(Camera.Flat());
        World.Spawn(
            new Node { SortsAsOne = true }
                .With(new MeshRenderer(ball))
                .At(100, 100)
                .Scaled(Across / 2)
        );
        // Far enough to the side that neither camera sees the other's ball. The orthographic
        // height equals the screen's, so one unit is one pixel and both balls appear 50 across.
        var away = new Vector3(5000, 0, 0);
        World.Spawn(
            new Camera { OrthographicHeight = Screen.Height, Layers = LayerMask.All }.At(away - Vector3.Forward)
        );
        World.Spawn(new MeshRenderer(ball).At(away).Scaled(Across / 2));
        int Triangles(int pass) => (Passes(new())[pass].Calls.Single().Mesh ?? ball).Indices.Length / 3;

        // The 3D view is drawn first.
        Assert.True(SpinWait.SpinUntil(() => Triangles(0) < Triangles(1), TimeSpan.FromMinutes(1)));
        // The flat view must be simplified too, just less: the whole ball has 24 * 48 * 2 = 2304
        // triangles.
        Assert.True(Triangles(1) < ball.Indices.Length / 3);
    }

    [Fact]
    public void ACameraMapsBetweenTheScreenAndTheWorld()
    {
        var camera = World.Spawn(new Camera().At(1, 5, -3).Turned(30, 20, 0));
        var onScreen = camera.WorldToScreen(new(3, 0, 4));
        // The z from WorldToScreen has to be handed back, since a point on the screen alone gives
        // only a direction.
        Near(new(3, 0, 4), camera.ScreenToWorld(onScreen.XY, onScreen.Z));
        // Going there and back would also succeed if both mappings were mirrored, so this checks
        // that a larger x lies further right.
        Assert.True(camera.WorldToScreen(new(4, 0, 4)).X > onScreen.X);
    }

    /// <summary>
    /// The width holds three full-width characters. A full stop may not begin a line, so it takes
    /// the character before it down with it, and an opening bracket may not end one. A wide space
    /// is dropped where a line wraps or the text ends, but kept beside a line break already in the
    /// text. A time such as 15:00 stays whole, and so does a half-width letter with its sound mark.
    /// </summary>
    [Theory]
    [InlineData("あいうえお", "あいう\nえお")]
    [InlineData("あいう。えお", "あい\nう。え\nお")]
    [InlineData("あい「う」", "あい\n「う」")]
    [InlineData("あいう　えお", "あいう\nえお")]
    [InlineData("あいう　", "あいう")]
    [InlineData("あい　うえお", "あい\nうえお")]
    [InlineData("あ　\n　い", "あ　\n　い")]
    [InlineData("あ15:00", "あ\n15:00")]
    [InlineData("あいﾊﾊﾟ", "あいﾊ\nﾊﾟ")]
    [InlineData("ab cd ef gh", "ab cd\nef gh")]
    public void LinesBreakByTheJapaneseRules(string text, string lines) =>
        Assert.Equal(lines, new Label(text, 10) { WrapWidth = 32 }.PlainText);

    [Fact]
    public void TagsAreTextUnlessMarkupIsAskedFor()
    {
        const string Tagged = "<size=90><color=#FF0000>あ</color></size>";
        Assert.Equal(Tagged, new Label(Tagged).PlainText);
        // One full-width character at size 90 is about 90 wide, so the tags themselves take up no
        // room.
        Assert.Equal(
            90,
            new Label(Tagged) { Markup = true }
                .Size
                .X,
            0.5
        );
    }

    /// <summary>A disc of loose slices, whose left half has another colour.</summary>
    private static Mesh HalfColouredDisc()
    {
        const int Slices = 400;
        static Vector3 Rim(int i) => Quaternion.Euler(0, 0, -360f * i / Slices).Rotate(Vector3.Up);
        // Slices share no corners, even where they touch, so there are 1200 corners and the
        // indices simply count up. A simplifier has to find the touching corners by their
        // position.
        Vertex[] corners =
        [
            .. Enumerable
                .Range(0, Slices)
                .SelectMany(
                    i => new[] { Vector3.Zero, Rim(i), Rim(i + 1) },
                    (i, at) => new Vertex(at, -Vector3.Forward, i < Slices / 2 ? Color.White : Color.Black, default)
                ),
        ];
        return new(corners, [.. Enumerable.Range(0, corners.Length)]);
    }

    /// <summary>A sphere of radius 1 in rings and segments.</summary>
    private static Mesh Ball()
    {
        const int Rings = 24,
            Segments = 48;
        // Each ring has 49 corners, not 48: the last lies where the first does and closes the
        // seam. On a unit sphere the position also serves as the normal.
        Vertex[] corners =
        [
            .. from ring in Enumerable.Range(0, Rings + 1)
            from segment in Enumerable.Range(0, Segments + 1)
            let at = Quaternion
                .Euler(0, 360f * segment / Segments, 0)
                .Rotate(Quaternion.Euler(0, 0, 180f * ring / Rings).Rotate(Vector3.Up))
            select new Vertex(at, at, Color.White, default),
        ];
        // Each cell between two rings gives two triangles. A ring is 49 corners long, so first +
        // 49 is the corner below and first + 50 the one diagonally across.
        int[] indices =
        [
            .. from ring in Enumerable.Range(0, Rings)
            from segment in Enumerable.Range(0, Segments)
            let first = ring * (Segments + 1) + segment
            from corner in new[]
            {
                first,
                first + 1,
                first + Segments + 2,
                first,
                first + Segments + 2,
                first + Segments + 1,
            }
            select corner,
        ];
        return new(corners, indices);
    }

    /// <summary>
    /// Builds for the current screen size, so the world must be set up before the call.
    /// </summary>
    private static DrawPass[] Passes(DrawList list)
    {
        list.Build(Screen.Size);
        return list.Passes.ToArray();
    }
}
