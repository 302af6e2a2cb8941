/*
 * Turns the draw list of a frame into device calls. Draw builds the list, has the textures it
 * names prepared and uploads the corners of all quads; then it draws the passes that paint into
 * textures, and after them those for the window or a still picture. DrawPass sets up the view and
 * hands each call to DrawQuads or DrawMesh, which set the states and leave the rest to Apply. One
 * effect and one device serve all of them, so a value set for one call stays until another
 * replaces it.
 */
using System.Runtime.InteropServices;

namespace Homeroom.Desktop;

/// <summary>Sends the current world's draw list to the GPU.</summary>
internal sealed class WorldRenderer : IDisposable
{
    private const float Shininess = 28;

    private static readonly Xna.Color BarColor = new(0x2B, 0x1F, 0x17);

    private readonly Gpu.GraphicsDevice device;
    private readonly DrawList list = new();
    private readonly SoftwareRenderer? software;
    private readonly GpuStates states;
    private readonly QuadBuffer quads;
    private readonly Gpu.BasicEffect effect;
    private readonly Gpu.DirectionalLight[] lights;
    private readonly TextureStudio textures;
    private readonly GpuViews views;
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly ViewPrints prints;
    /// <summary>
    /// Set at the start of Draw and read by MustBeSharp, so that ordering and fetching a texture in
    /// the same frame ask for the same sharpness.
    /// </summary>
    private bool isStill;

    public WorldRenderer(Gpu.GraphicsDevice device)
    {
        NativeHeap.Tune();
        this.device = device;
        quads = new(device);
        effect = new(device) { SpecularPower = Shininess };
        lights = [effect.DirectionalLight0, effect.DirectionalLight1, effect.DirectionalLight2];
        // A mesh is worth 120 seconds of frames after its last use, but only a third of a second
        // once that use lies before the last release.
        meshes = new(mesh => new(device, mesh), (_, use) => use.WhileScreenLasts);
        // Must come before the states and the views, which are told by it whether the device draws
        // in software.
        software = SoftwareRenderer.Behind(device);
        states = new(isSoftware: software is not null);
        textures = new(device);
        prints = new(BoundTexture);
        views = new(
            device,
            view =>
            {
                // Both keep something for the view; the prints hold it as a dictionary key, which
                // would keep it alive after its target has gone.
                list.Forget(view);
                prints.Forget(view);
            },
            isSoftware: software is not null
        );
    }

    /// <summary>Whether no picture is still being painted.</summary>
    public bool IsSharp => textures.IsIdle;

    /// <param name="surface">The part of the window that shows the game.</param>
    /// <param name="output">A texture to take a still picture in, in place of drawing to the window.</param>
    public void Draw(Xna.Rectangle surface, Gpu.RenderTarget2D? output = null)
    {
        isStill = output is not null;
        list.Build(new(surface.Width, surface.Height));
        OrderTextures();
        textures.Collect();
        // One upload serves all passes, because a call names its corners by their position in the
        // whole list.
        quads.Upload(list.Corners);

        // Switching back to the window discards what it held, so all textures are drawn first.
        var passes = list.Passes;
        // Takes passes from the front while they have a target and leaves the rest for the window.
        // This relies on the list putting them first: one that came later would be drawn to the
        // window.
        for (; passes is [{ Target: { } texture } pass, ..]; passes = passes[1..])
        {
            // IsDrawn also records the pass as drawn, so a false answer must be followed by the
            // drawing. A snapshot skips the question and is drawn whenever it is listed.
            if (texture is not Snapshot && prints.IsDrawn(texture, views[texture], pass, list.Corners))
                continue;
            DrawPass(pass, views.Begin(texture), pass.Background ?? Color.Clear);
            views.End(texture);
        }
        device.SetRenderTarget(output);
        var whole = output?.Bounds ?? device.PresentationParameters.Bounds;
        // The bars need painting unless the first pass fills the whole output with its own
        // background. With a surface of 1600 by 900 in a window of 1600 by 1000, no pass that
        // stays on the surface can do that, so the whole window is cleared first.
        if (passes is not [{ Background: not null } first, ..] || first.Viewport.Within(surface) != whole)
        {
            device.Viewport = new(whole);
            device.RasterizerState = states.BothSides;
            device.Clear(Gpu.ClearOptions.Target, BarColor, 1, 0);
        }
        foreach (var pass in passes)
            DrawPass(pass, surface, pass.Background);
        device.SetRenderTarget(null);

        textures.EndFrame();
        views.EndFrame();
        meshes.EndFrame();
        World.Current.Drawn(stillPainting: !textures.IsIdle);
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[textures, views, meshes, quads, effect, states])
            part.Dispose();
    }

    /// <summary>
    /// Runs through all passes, even those of views that may turn out to be drawn already, since
    /// their prints fetch the same textures.
    /// </summary>
    private void OrderTextures()
    {
        foreach (var pass in list.Passes)
        {
            foreach (ref var call in CollectionsMarshal.AsSpan(pass.Calls))
            {
                if (call.Texture is RasterTexture texture)
                    textures.Order(KeyOf(texture, pass, call), MustBeSharp(pass));
            }
        }
    }

    /// <summary>
    /// Ordering and fetching must build the same key, so both come here. A texture used on a mesh
    /// and on a quad of a flat pass is asked for twice, with and without mipmaps.
    /// </summary>
    private static TextureKey KeyOf(RasterTexture texture, DrawPass pass, in DrawCall call) =>
        new(texture, call.TextureScale, Mipmapped: call.Mesh is not null || !pass.IsFlat);

    private bool MustBeSharp(DrawPass pass) => isStill || pass.Target is Snapshot;

    /// <summary>
    /// The area is the game's part of the window or the whole target, and the pass's viewport is
    /// placed within it. Depth and stencil start afresh, so an earlier pass neither hides this one
    /// nor leaves it shadow marks. Without a background the colours underneath stay.
    /// </summary>
    private void DrawPass(DrawPass pass, Xna.Rectangle area, Color? background)
    {
        var viewport = pass.Viewport.Within(area);
        device.Viewport = new(viewport);
        device.RasterizerState = states.BothSides;
        var cleared =
            Gpu.ClearOptions.DepthBuffer
            | Gpu.ClearOptions.Stencil
            | (background is null ? 0 : Gpu.ClearOptions.Target);
        device.Clear(cleared, (background ?? Color.Clear).Premultiplied(), 1, 0);
        SetView(pass);
        software?.BeginPass();

        var calls = CollectionsMarshal.AsSpan(pass.Calls);
        for (var i = 0; i < calls.Length; i++)
        {
            var call = calls[i];
            device.ScissorRectangle = call.Clip.Within(viewport);
            if (call is { Mesh: { } mesh, Material: { } material })
            {
                DrawMesh(pass, call, mesh, material);
                continue;
            }
            // Joins neighbouring quads into one draw: calls with corners 0 to 3 and 4 to 11 become
            // one of 12 corners from 0. The call is a copy, so the list keeps its own counts, and
            // moving i on skips what was joined.
            while (i + 1 < calls.Length && Continues(call, calls[i + 1]))
                call.CornerCount += calls[++i].CornerCount;
            DrawQuads(pass, call);
        }
    }

    /// <summary>
    /// Whatever DrawQuads and Apply read from a quad's call must be compared here, or a joined quad
    /// would be drawn with the settings of the first.
    /// </summary>
    private static bool Continues(in DrawCall run, in DrawCall next) =>
        next.FirstCorner == run.FirstCorner + run.CornerCount
        && (next.Kind, next.Texture, next.TextureScale, next.Blend, next.Clip)
            == (run.Kind, run.Texture, run.TextureScale, run.Blend, run.Clip);

    private void SetView(DrawPass pass)
    {
        effect.View = pass.View;
        effect.Projection = pass.Projection;
        effect.AmbientLightColor = pass.Ambient.Rgb();
        // Lights beyond the pass's count are switched off, as an earlier pass may have left them
        // on; those beyond the effect's three are ignored.
        for (var i = 0; i < lights.Length; i++)
        {
            lights[i].Enabled = i < pass.Lights.Count;
            if (!lights[i].Enabled)
                continue;
            lights[i].Direction = pass.Lights[i].Direction;
            lights[i].DiffuseColor = pass.Lights[i].Color;
            lights[i].SpecularColor = pass.Lights[i].Color;
        }
        if (pass.Fog is { } fog)
            (effect.FogColor, effect.FogStart, effect.FogEnd) = (fog.Color.Rgb(), fog.Start, fog.End);
    }

    private void DrawQuads(DrawPass pass, in DrawCall call)
    {
        var marksShadows = call.Kind == DrawKind.ShadowArea;
        device.RasterizerState = states.BothSides;
        device.BlendState = marksShadows ? states.Invisible : states.For(call.Blend);
        // Quads of a flat pass ignore depth and cover each other in list order. Elsewhere they are
        // hidden by what is nearer but write no depth, so they hide nothing drawn later.
        device.DepthStencilState =
            marksShadows ? states.MarkShadowArea
            : pass.IsFlat ? Gpu.DepthStencilState.None
            : Gpu.DepthStencilState.DepthRead;
        effect.LightingEnabled = effect.FogEnabled = false;
        effect.VertexColorEnabled = true;
        // Identity and white leave the corners' own positions and colours as they are.
        Apply(pass, call, Matrix4x4.Identity, Color.White, Color.Black);
        quads.Draw(call.FirstCorner, call.CornerCount);
    }

    private void DrawMesh(DrawPass pass, in DrawCall call, Mesh mesh, Material material)
    {
        // Leaves before the cache is asked, so no GPU mesh is made for an empty one.
        if (mesh.Indices.IsEmpty)
            return;
        var isShadow = call.Kind == DrawKind.Shadow;
        // A mirrored world matrix reverses the winding of the triangles, so culling the usual side
        // would show the mesh from within.
        device.RasterizerState =
            material.DoubleSided ? states.BothSides
            : call.IsMirrored ? states.Mirrored
            : states.Front;
        device.BlendState = states.For(isShadow ? Blend.Alpha : call.Blend);
        // Opaque meshes write depth; blended ones only test it, so that what lies behind can still
        // be drawn after them.
        device.DepthStencilState =
            isShadow ? states.ShadeOnce
            : material.Blend == Blend.Opaque ? Gpu.DepthStencilState.Default
            : Gpu.DepthStencilState.DepthRead;
        effect.VertexColorEnabled = !isShadow;
        effect.LightingEnabled = !isShadow && material.Lit;
        effect.FogEnabled = effect.LightingEnabled && pass.Fog is not null;
        effect.PreferPerPixelLighting = material.Gloss > 0;
        effect.SpecularColor = new(material.Gloss);
        // Without lighting the effect adds the emission to the diffuse colour, which would
        // brighten unlit meshes and shadows.
        var emission = effect.LightingEnabled ? material.Emission : Color.Black;
        Apply(pass, call, call.World, call.Color, emission);
        meshes[mesh].Draw(device, material.UvRect);
        software?.Drew(mesh.Indices.Length / 3);
    }

    /// <summary>
    /// Serves Apply and the prints alike: when a fetch yields another texture object than before,
    /// the print differs and the view is drawn again.
    /// </summary>
    private Gpu.Texture2D? BoundTexture(DrawPass pass, DrawCall call) =>
        call.Texture switch
        {
            RasterTexture texture => textures.Fetch(KeyOf(texture, pass, call), MustBeSharp(pass)),
            RenderTexture view => views[view],
            _ => null,
        };

    /// <summary>
    /// The effect's pass sends the parameters to the device, so callers set lighting, fog and
    /// vertex colours before they come here, and draw only afterwards.
    /// </summary>
    private void Apply(DrawPass pass, in DrawCall call, in Matrix4x4 world, Color color, Color emission)
    {
        effect.World = world;
        effect.DiffuseColor = color.Rgb();
        effect.EmissiveColor = emission.Rgb();
        effect.Alpha = MathEx.Clamp01(color.A);
        effect.TextureEnabled = call.Texture is not null;
        if (BoundTexture(pass, call) is Gpu.Texture2D texture)
            effect.Texture = texture;
        effect.CurrentTechnique.Passes[0].Apply();
        // Only a painted texture on a mesh repeats; all else is clamped, so that opposite edges do
        // not bleed into each other.
        device.SamplerStates[0] =
            call is { Mesh: not null, Texture: PaintedTexture } ? states.Repeating
            : pass.IsFlat ? Gpu.SamplerState.LinearClamp
            : states.Clamped;
    }
}
