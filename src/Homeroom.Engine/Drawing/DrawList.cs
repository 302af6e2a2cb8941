using System.Runtime.InteropServices;

namespace Homeroom.Engine;

/// <summary>A frame's picture as plain data, culled and sorted, for a host to send to its GPU. It reuses its memory.</summary>
public sealed class DrawList
{
    private readonly List<DrawPass> passes = [];
    private readonly Stack<DrawPass> spare = [];
    private readonly List<Corner> corners = [];
    private readonly HashSet<Snapshot> taken = [];
    private readonly Painter painter;

    public DrawList() => painter = new(corners);

    /// <summary>The passes in order: those into textures come before those to the screen.</summary>
    public ReadOnlySpan<DrawPass> Passes => CollectionsMarshal.AsSpan(passes);

    public ReadOnlySpan<Corner> Corners => CollectionsMarshal.AsSpan(corners);

    /// <summary>Describes the current world on a surface of so many pixels.</summary>
    public void Build(Vector2 surface)
    {
        foreach (var pass in passes)
            spare.Push(pass);
        passes.Clear();
        corners.Clear();
        World.Current.PixelsPerUnit = surface.X / Screen.Width;

        var cameras = Camera.Running;
        SortByOrder(cameras);
        foreach (var camera in cameras)
            passes.Add(Paint(camera, camera.Subject ?? World.Current.Root, camera.Target, surface));
        for (var i = passes.Count - 1; i >= 0; i--)
            i += TakeSnapshots(passes[i]);
    }

    /// <summary>Tells that the host has dropped a texture, so that a snapshot is taken again when it is next shown.</summary>
    public void Forget(Texture texture)
    {
        if (texture is Snapshot snapshot)
            taken.Remove(snapshot);
    }

    private int TakeSnapshots(DrawPass pass)
    {
        var count = 0;
        foreach (ref var call in CollectionsMarshal.AsSpan(pass.Calls))
        {
            if (call.Texture is not Snapshot snapshot || !taken.Add(snapshot))
                continue;
            var scene = snapshot.BuildScene();
            var camera =
                scene.FindInChildren<Camera>() ?? throw new InvalidOperationException($"'{scene}' has no camera.");
            camera.Target = snapshot;
            camera.Layers = LayerMask.All;
            passes.Insert(0, Paint(camera, scene, snapshot, snapshot.Size));
            count++;
        }
        return count;
    }

    private DrawPass Paint(Camera camera, Node root, RenderTexture? target, Vector2 surface)
    {
        var pass = spare.TryPop(out var reused) ? reused : new();
        painter.Paint(pass, camera, root, (target?.Size ?? surface) * camera.Viewport.Size);
        return pass;
    }

    // An insertion sort: stable, and free of allocation.
    private static void SortByOrder(List<Camera> cameras)
    {
        static long Rank(Camera camera) => camera.Order + (camera.Target is null ? uint.MaxValue : 0L);
        for (var i = 1; i < cameras.Count; i++)
        {
            for (var j = i; j > 0 && Rank(cameras[j]) < Rank(cameras[j - 1]); j--)
                (cameras[j], cameras[j - 1]) = (cameras[j - 1], cameras[j]);
        }
    }
}
