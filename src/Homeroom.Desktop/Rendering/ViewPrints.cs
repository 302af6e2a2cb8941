using System.Runtime.InteropServices;

namespace Homeroom.Desktop;

/// <summary>
/// Remembers what each live view was last drawn from. A view whose pass would be drawn from the same calls, with the
/// same textures bound and into the same target, already shows the right picture: on a software renderer, drawing a
/// small view again in every frame costs a tenth of the frame.
/// </summary>
internal sealed class ViewPrints(Func<DrawPass, DrawCall, object?> boundTexture)
{
    private readonly Dictionary<RenderTexture, (Print Last, Print Spare)> prints = [];

    /// <summary>Whether the target holds what the pass would draw; if not, the pass counts as drawn from now.</summary>
    public bool IsDrawn(RenderTexture view, object target, DrawPass pass, ReadOnlySpan<Corner> corners)
    {
        if (!prints.TryGetValue(view, out var pair))
            pair = (new(), new());
        var (last, now) = pair;
        now.Take(target, pass, corners, boundTexture);
        prints[view] = (now, last);
        // A view that shows another view shows it as it is now, which no print can tell.
        return now.Matches(last) && !pass.Calls.Exists(call => call.Texture is RenderTexture);
    }

    /// <summary>Lets go of a view whose target has gone.</summary>
    public void Forget(RenderTexture view) => prints.Remove(view);

    private sealed class Print
    {
        private readonly List<CallPrint> calls = [];
        private readonly List<Corner> corners = [];
        private object? target;
        private PassPrint pass;

        public void Take(
            object target,
            DrawPass pass,
            ReadOnlySpan<Corner> corners,
            Func<DrawPass, DrawCall, object?> boundTexture
        )
        {
            (this.target, this.pass) = (target, PassPrint.Of(pass));
            calls.Clear();
            this.corners.Clear();
            foreach (var call in pass.Calls)
            {
                calls.Add(CallPrint.Of(call, boundTexture(pass, call)));
                if (call.Mesh is null)
                    this.corners.AddRange(corners.Slice(call.FirstCorner, call.CornerCount));
            }
        }

        public bool Matches(Print other) =>
            target == other.target
            && pass == other.pass
            && CollectionsMarshal.AsSpan(calls).SequenceEqual(CollectionsMarshal.AsSpan(other.calls))
            && CollectionsMarshal.AsSpan(corners).SequenceEqual(CollectionsMarshal.AsSpan(other.corners));
    }

    private readonly record struct PassPrint(
        Rect Viewport,
        Color? Background,
        Matrix4x4 View,
        Matrix4x4 Projection,
        Color Ambient,
        Fog? Fog,
        int LightCount,
        (Vector3, Vector3) Light0,
        (Vector3, Vector3) Light1,
        (Vector3, Vector3) Light2
    )
    {
        public static PassPrint Of(DrawPass pass) =>
            new(
                pass.Viewport,
                pass.Background,
                pass.View,
                pass.Projection,
                pass.Ambient,
                pass.Fog,
                pass.Lights.Count,
                pass.Lights.ElementAtOrDefault(0),
                pass.Lights.ElementAtOrDefault(1),
                pass.Lights.ElementAtOrDefault(2)
            );
    }

    private readonly record struct CallPrint(
        DrawKind Kind,
        Blend Blend,
        object? Texture,
        Rect Clip,
        Mesh? Mesh,
        Material? Material,
        Matrix4x4 World,
        Color Color,
        bool IsMirrored,
        int CornerCount
    )
    {
        public static CallPrint Of(in DrawCall call, object? texture) =>
            new(
                call.Kind,
                call.Blend,
                texture,
                call.Clip,
                call.Mesh,
                call.Material,
                call.World,
                call.Color,
                call.IsMirrored,
                call.CornerCount
            );
    }
}
