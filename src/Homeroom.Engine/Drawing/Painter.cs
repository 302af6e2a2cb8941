using System.Runtime.InteropServices;

namespace Homeroom.Engine;

/// <summary>Walks the tree for one camera and takes down what its renderers draw.</summary>
internal sealed class Painter(List<Corner> corners)
{
    /// <summary>In the flat view every model gets a slot of the depth range, so that none cuts into another.</summary>
    public const float FlatSlotDepth = 800;
    public const float FlatDistance = FlatSlots * FlatSlotDepth;
    private const int FlatSlots = 100;
    private const int LargestTexture = 4096;
    private const float SnapshotTextureScale = 0.5f;

    // How many pixels a simplified mesh may stray, and the size on screen from which a mesh keeps all its triangles.
    private const float DetailTolerance = 0.7f;
    private const float ShadowTolerance = 1.5f;
    private const float LargestSimplified = 240;

    // Below this size on screen a mesh in a 3D view may stray further, up to so many times as far. A distant figure a
    // few dozen pixels tall keeps its shape with a third of its triangles, and tiny triangles crowded into a few tiles
    // of the screen are what a software renderer fills slowest. A model in the flat view is shown to be looked at.
    private const float SmallOnScreen = 120;
    private const float MostStrayOfSmall = 3;

    /// <summary>In pixels: the hands and feet of a distant figure add nothing to its shadow.</summary>
    private const float SmallestShadow = 10;

    private static readonly (Vector3, Vector3)[] DefaultLights =
    [
        (new Vector3(0.55f, -0.72f, 0.42f).Normalized, new(0.56f, 0.51f, 0.43f)),
        (new Vector3(-0.8f, -0.1f, 0.3f).Normalized, new(0.1f, 0.13f, 0.19f)),
    ];

    private readonly List<DrawCall> calls = [];
    private readonly List<DrawCall> casters = [];
    private readonly List<ShadowCatcher> catchers = [];
    private readonly List<(int Queue, float Nearness, int Index)> order = [];
    private DrawPass pass = new();
    private Camera camera = new();
    private Frustum frustum;
    private Scope scope;
    private Vector2 pixels;
    private Node node = new();

    public Vector3 CameraRight { get; private set; }
    public Vector3 CameraUp { get; private set; }
    public Vector3 CameraForward { get; private set; }

    /// <summary>The tint of the node that is being drawn.</summary>
    public Color Tint => scope.Tint;

    public void Paint(DrawPass into, Camera through, Node root, Vector2 viewportPixels)
    {
        (pass, camera, pixels) = (into, through, viewportPixels);
        (CameraRight, CameraUp, CameraForward) = (camera.Node.Right, camera.Node.Up, camera.Node.Forward);
        var outdoors = camera is { Target: null, OrthographicHeight: null };
        pass.Target = camera.Target;
        pass.Viewport = camera.Viewport;
        pass.Background = camera.Background;
        pass.IsFlat = camera.IsFlat;
        pass.View = camera.View;
        pass.Projection = camera.Projection;
        pass.Ambient = Lighting.Current.Ambient;
        pass.Fog = outdoors ? Lighting.Current.Fog : null;
        pass.Lights.Clear();
        frustum = new(pass.View * pass.Projection);

        Visit(root, Scope.Above(root));
        if (pass.Lights.Count == 0)
            pass.Lights.AddRange(DefaultLights);
        scope = Scope.Above(root);
        if (outdoors && Lighting.Current.Sky is { } sky)
            AddSky(sky);
        AddShadows();
        Sort();

        calls.Clear();
        casters.Clear();
        catchers.Clear();
    }

    /// <summary>Whether any of a rectangle of the current node can be seen.</summary>
    public bool Sees(Rect local)
    {
        var box = new Bounds(new(local.Center, 0), new(local.Size, 0)).Transformed(node.LocalToWorld);
        return Sees(box);
    }

    /// <summary>
    /// The pixels per unit at which to paint a texture that the current node shows enlarged by <paramref name="zoom"/>:
    /// the surface's own scale times a power of two, so that an animated scale needs few paintings.
    /// </summary>
    public float RasterScale(Texture? texture, Vector2 zoom)
    {
        if (texture is not RasterTexture)
            return 1;
        var scale = Vector2.Abs(node.WorldScale.XY * zoom);
        var distance = Math.Max(camera.Near, Vector3.Dot(node.Position - camera.Node.Position, CameraForward));
        var wanted = Math.Max(scale.X, scale.Y) * pixels.Y / camera.HeightAt(distance);
        var unit = camera.IsFlat ? pixels.Y / Screen.Height : 1;
        var step = Math.Clamp(MathF.Ceiling(MathF.Log2(wanted / unit / 1.25f)), -3, 3);
        return Math.Min(unit * MathF.Pow(2, step), LargestTexture / Math.Max(texture.Size.X, texture.Size.Y));
    }

    /// <summary>Opens a run of quads that share a texture.</summary>
    public void BeginQuads(Texture? texture, float textureScale, Blend blend)
    {
        var call = NewCall(DrawKind.Quads, RenderQueues.Transparent, node.Position);
        (call.Texture, call.TextureScale, call.Blend) = (texture, textureScale, blend);
        calls.Add(call);
    }

    /// <summary>Adds a quad in world space, clockwise from its bottom left.</summary>
    public void AddQuad(in Corner a, in Corner b, in Corner c, in Corner d)
    {
        foreach (var corner in (ReadOnlySpan<Corner>)[a, b, c, d])
            corners.Add(camera.IsFlat ? corner with { Position = new(corner.Position.XY, 0) } : corner);
        CollectionsMarshal.AsSpan(calls)[^1].CornerCount += 4;
    }

    /// <summary>Adds a rectangle in the current node's plane.</summary>
    /// <param name="snap">Moves it onto the pixel grid, which keeps text crisp.</param>
    public void AddRect(Rect local, Rect uv, Color color, bool snap = false)
    {
        ref readonly var m = ref node.LocalToWorld;
        var origin = Vector3.Transform(new(local.Min, 0), m);
        if (snap && camera.IsFlat)
            origin = new(Vector2.Round(origin.XY * pixels / Screen.Size) * Screen.Size / pixels, 0);
        var across = new Vector3(m.M11, m.M12, m.M13) * local.Width;
        var up = new Vector3(m.M21, m.M22, m.M23) * local.Height;
        AddParallelogram(origin, across, up, uv, color * Tint);
    }

    public void AddParallelogram(Vector3 origin, Vector3 across, Vector3 up, Rect uv, Color color) =>
        AddQuad(
            new(origin, color, uv.Min),
            new(origin + up, color, new(uv.X, uv.Max.Y)),
            new(origin + up + across, color, uv.Max),
            new(origin + across, color, new(uv.Max.X, uv.Y))
        );

    public void AddMesh(Mesh mesh, Material material, Color color, in Matrix4x4 world, bool castsShadow)
    {
        var box = mesh.Bounds.Transformed(world);
        color *= material.Color * Tint;
        var textureScale = camera.Target is Snapshot ? SnapshotTextureScale : 1;
        var fading = material.Blend == Blend.Opaque && color.A < 1;
        var call = NewCall(DrawKind.Mesh, fading ? RenderQueues.Transparent : material.RenderQueue, box.Center);
        (call.Mesh, call.Material, call.World, call.Color) = (mesh, material, world, color);
        (call.Texture, call.TextureScale, call.Blend) = (
            material.Texture,
            textureScale,
            fading ? Blend.Alpha : material.Blend
        );
        call.IsMirrored = world.GetDeterminant() < 0;
        if (castsShadow)
            casters.Add(call);
        if (!Sees(box))
            return;
        var pixel = PixelIn(world, box);
        if (camera.Target is not Snapshot && mesh.Bounds.Size.Length() < LargestSimplified * pixel)
            call.Mesh = mesh.Details.Within(DetailTolerance * Leeway(mesh, pixel) * pixel);
        calls.Add(call);
    }

    /// <summary>How many times further than usual a mesh may stray, for its size on screen.</summary>
    private float Leeway(Mesh mesh, float pixel) =>
        camera.IsFlat ? 1 : Math.Clamp(SmallOnScreen * pixel / mesh.Bounds.Size.Length(), 1, MostStrayOfSmall);

    /// <summary>How long a pixel is in a mesh's own units, where the box around it is nearest.</summary>
    private float PixelIn(in Matrix4x4 world, in Bounds box)
    {
        var nearest =
            Vector3.Dot(box.Center - camera.Node.Position, CameraForward)
            - Vector3.Dot(box.Extents, Vector3.Abs(CameraForward));
        var scale = Math.Max(world.X.Length(), Math.Max(world.Y.Length(), world.Z.Length()));
        return camera.HeightAt(Math.Max(camera.Near, nearest)) / pixels.Y / scale;
    }

    private bool Sees(Bounds box) =>
        camera.IsFlat ? !scope.Clip.Intersect(Rect.Around(box.Center.XY, box.Size.XY)).IsEmpty : frustum.Touches(box);

    private void Visit(Node visited, in Scope above)
    {
        if (!visited.Active || visited.IsDestroyed || visited.Opacity <= 0)
            return;
        var inner = above.Enter(visited);
        if (inner.Layer.Overlaps(camera.Layers))
        {
            (node, scope) = (visited, inner);
            foreach (var component in visited.ComponentList)
            {
                if (component.Enabled)
                    Take(component);
            }
        }
        foreach (var child in visited.ChildList)
            Visit(child, inner);
    }

    private void Take(Component component)
    {
        switch (component)
        {
            case Renderer { Alpha: > 0 } renderer:
                renderer.Draw(this);
                break;
            case Light light when pass.Lights.Count < DrawPass.MaxLights:
                pass.Lights.Add((node.Forward, light.Color.Vector.AsVector3()));
                break;
            case AmbientLight ambient:
                pass.Ambient = ambient.Color;
                break;
            case ShadowCatcher catcher when !camera.IsFlat:
                catchers.Add(catcher);
                break;
        }
    }

    private DrawCall NewCall(DrawKind kind, int queue, Vector3 center)
    {
        var group = scope.Group ?? node;
        return new()
        {
            Kind = kind,
            FirstCorner = corners.Count,
            Group = group,
            Queue = camera.IsFlat ? RenderQueues.Transparent : queue,
            Depth = camera.IsFlat ? group.Position.Z : Vector3.Dot(scope.Group?.Position ?? center, CameraForward),
            Clip = camera.IsFlat ? Rect.Between(scope.Clip.Min / Screen.Size, scope.Clip.Max / Screen.Size) : Rect.Unit,
        };
    }

    private void AddSky(Material sky)
    {
        var distance = camera.Far * 0.9f;
        var up = CameraUp * camera.HeightAt(distance);
        var across = CameraRight * camera.HeightAt(distance) * camera.Aspect;
        calls.Add(NewCall(DrawKind.Quads, RenderQueues.Sky, default) with { Texture = sky.Texture, TextureScale = 1 });
        AddParallelogram(
            camera.Node.Position + CameraForward * distance - (across + up) / 2,
            across,
            up,
            sky.UvRect,
            sky.Color
        );
    }

    private void AddShadows()
    {
        var sun = pass.Lights[0].Direction;
        if (sun.Y >= 0)
            return;
        foreach (var catcher in catchers)
        {
            var center = catcher.Node.Position;
            var across = Vector3.TransformNormal(Vector3.Right * catcher.Size.X, catcher.Node.LocalToWorld);
            var along = Vector3.TransformNormal(Vector3.Forward * catcher.Size.Y, catcher.Node.LocalToWorld);
            calls.Add(NewCall(DrawKind.ShadowArea, RenderQueues.Shadow, center));
            AddParallelogram(center - (across + along) / 2, across, along, Rect.Unit, Color.White);

            var flatten = Matrix4x4.Identity;
            (flatten.M21, flatten.M22, flatten.M23) = (-sun.X / sun.Y, 0, -sun.Z / sun.Y);
            flatten.Translation = sun / sun.Y * center.Y;
            foreach (var caster in casters)
            {
                if (caster.Mesh is { } mesh)
                    AddShadow(caster with { World = caster.World * flatten, Color = catcher.Color }, mesh);
            }
        }
    }

    private void AddShadow(DrawCall call, Mesh mesh)
    {
        var box = mesh.Bounds.Transformed(call.World);
        var pixel = PixelIn(call.World, box);
        if (!frustum.Touches(box) || mesh.Bounds.Size.Length() < SmallestShadow * pixel)
            return;
        (call.Kind, call.Queue, call.Texture) = (DrawKind.Shadow, RenderQueues.Shadow, null);
        if (camera.Target is not Snapshot)
            call.Mesh = mesh.Silhouettes.Within(ShadowTolerance * Leeway(mesh, pixel) * pixel);
        calls.Add(call);
    }

    // Solid models in a 3D view go from the nearest, so that what they hide is never filled; blended ones from the
    // farthest, so that they blend over what lies behind them.
    private float Nearness(in DrawCall call) =>
        call.Queue >= RenderQueues.Transparent ? -call.Depth
        : call.Queue == RenderQueues.Opaque && !camera.IsFlat ? call.Depth
        : 0;

    private void Sort()
    {
        order.Clear();
        var unsorted = CollectionsMarshal.AsSpan(calls);
        for (var i = 0; i < unsorted.Length; i++)
            order.Add((unsorted[i].Queue, Nearness(unsorted[i]), i));
        order.Sort();

        pass.Calls.Clear();
        var slot = -1;
        Node? slotOwner = null;
        foreach (var (_, _, index) in order)
        {
            ref var call = ref unsorted[index];
            if (camera.IsFlat && call is { Kind: DrawKind.Mesh, Group: { } group })
            {
                if (group != slotOwner)
                    (slot, slotOwner) = (Math.Min(slot + 1, FlatSlots - 1), group);
                call.World.M43 -= call.Depth + slot * FlatSlotDepth;
            }
            if (call.Mesh is not null || call.CornerCount > 0)
                pass.Calls.Add(call);
        }
    }
}
