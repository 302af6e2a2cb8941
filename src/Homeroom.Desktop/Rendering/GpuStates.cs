/*
 * Creates the device states once, to be bound again and again, and disposes them together. The
 * samplers depend on whether the processor draws; the rest are the same everywhere. MarkShadowArea
 * and ShadeOnce work as a pair through the stencil buffer, so the target needs one and the marking
 * has to come first.
 */
namespace Homeroom.Desktop;

/// <summary>The fixed states that drawing switches between.</summary>
internal sealed class GpuStates(bool isSoftware) : IDisposable
{
    private const int Anisotropy = 8;

    public Gpu.SamplerState Repeating { get; } = Sampling(isSoftware, Gpu.TextureAddressMode.Wrap);
    public Gpu.SamplerState Clamped { get; } = Sampling(isSoftware, Gpu.TextureAddressMode.Clamp);

    public Gpu.RasterizerState Front { get; } = Culling(Gpu.CullMode.CullCounterClockwiseFace);
    /// <summary>
    /// Mirroring a model reverses the winding of its triangles, so the opposite faces have to be
    /// culled.
    /// </summary>
    public Gpu.RasterizerState Mirrored { get; } = Culling(Gpu.CullMode.CullClockwiseFace);
    public Gpu.RasterizerState BothSides { get; } = Culling(Gpu.CullMode.None);

    /// <summary>
    /// Writes no colour, while the depth and stencil buffers still take effect.
    /// </summary>
    public Gpu.BlendState Invisible { get; } = new() { ColorWriteChannels = Gpu.ColorWriteChannels.None };

    /// <summary>
    /// Adds the source colour as it is, so 0.3 over 0.5 gives 0.8. The target's alpha stays as it
    /// was.
    /// </summary>
    public Gpu.BlendState Additive { get; } =
        new()
        {
            ColorSourceBlend = Gpu.Blend.One,
            ColorDestinationBlend = Gpu.Blend.One,
            AlphaSourceBlend = Gpu.Blend.Zero,
            AlphaDestinationBlend = Gpu.Blend.One,
        };

    /// <summary>
    /// Sets the stencil to 1 wherever the depth test passes, and leaves the depth itself alone.
    /// </summary>
    public Gpu.DepthStencilState MarkShadowArea { get; } =
        new()
        {
            DepthBufferWriteEnable = false,
            StencilEnable = true,
            StencilPass = Gpu.StencilOperation.Replace,
            ReferenceStencil = 1,
        };

    /// <summary>
    /// Draws only where the stencil is 1 and resets it to 0 there, so overlapping triangles darken
    /// a pixel once and not twice.
    /// </summary>
    public Gpu.DepthStencilState ShadeOnce { get; } =
        new()
        {
            DepthBufferEnable = false,
            StencilEnable = true,
            StencilFunction = Gpu.CompareFunction.Equal,
            StencilPass = Gpu.StencilOperation.Zero,
            ReferenceStencil = 1,
        };

    /// <summary>
    /// Any other blend gets the stock AlphaBlend, which expects premultiplied colour.
    /// </summary>
    public Gpu.BlendState For(Blend blend) =>
        blend switch
        {
            Blend.Opaque => Gpu.BlendState.Opaque,
            Blend.Additive => Additive,
            _ => Gpu.BlendState.AlphaBlend,
        };

    public void Dispose()
    {
        // The stock Opaque and AlphaBlend states are shared by the whole process, so they are left
        // out.
        foreach (
            var state in (Gpu.GraphicsResource[])
                [Repeating, Clamped, Front, Mirrored, BothSides, Invisible, Additive, MarkShadowArea, ShadeOnce]
        )
            state.Dispose();
    }

    // A GPU keeps slanted surfaces sharp for next to nothing; a processor pays for every sample.
    private static Gpu.SamplerState Sampling(bool isSoftware, Gpu.TextureAddressMode edges) =>
        new()
        {
            Filter = isSoftware ? Gpu.TextureFilter.LinearMipPoint : Gpu.TextureFilter.Anisotropic,
            MaxAnisotropy = Anisotropy,
            AddressU = edges,
            AddressV = edges,
        };

    /// <summary>
    /// With the scissor test on, the device's scissor rectangle clips everything drawn with these
    /// states.
    /// </summary>
    private static Gpu.RasterizerState Culling(Gpu.CullMode mode) =>
        new() { CullMode = mode, ScissorTestEnable = true };
}
