namespace Homeroom.Desktop;

/// <summary>The fixed states that drawing switches between.</summary>
internal sealed class GpuStates : IDisposable
{
    public Gpu.RasterizerState Front { get; } = Culling(Gpu.CullMode.CullCounterClockwiseFace);
    public Gpu.RasterizerState Mirrored { get; } = Culling(Gpu.CullMode.CullClockwiseFace);
    public Gpu.RasterizerState BothSides { get; } = Culling(Gpu.CullMode.None);

    public Gpu.BlendState Invisible { get; } = new() { ColorWriteChannels = Gpu.ColorWriteChannels.None };

    public Gpu.BlendState Additive { get; } =
        new()
        {
            ColorSourceBlend = Gpu.Blend.One,
            ColorDestinationBlend = Gpu.Blend.One,
            AlphaSourceBlend = Gpu.Blend.Zero,
            AlphaDestinationBlend = Gpu.Blend.One,
        };

    public Gpu.DepthStencilState MarkShadowArea { get; } =
        new()
        {
            DepthBufferWriteEnable = false,
            StencilEnable = true,
            StencilPass = Gpu.StencilOperation.Replace,
            ReferenceStencil = 1,
        };

    public Gpu.DepthStencilState ShadeOnce { get; } =
        new()
        {
            DepthBufferEnable = false,
            StencilEnable = true,
            StencilFunction = Gpu.CompareFunction.Equal,
            StencilPass = Gpu.StencilOperation.Zero,
            ReferenceStencil = 1,
        };

    public Gpu.BlendState For(Blend blend) =>
        blend switch
        {
            Blend.Opaque => Gpu.BlendState.Opaque,
            Blend.Additive => Additive,
            _ => Gpu.BlendState.AlphaBlend,
        };

    public void Dispose()
    {
        foreach (
            var state in (Gpu.GraphicsResource[])
                [Front, Mirrored, BothSides, Invisible, Additive, MarkShadowArea, ShadeOnce]
        )
            state.Dispose();
    }

    private static Gpu.RasterizerState Culling(Gpu.CullMode mode) =>
        new() { CullMode = mode, ScissorTestEnable = true };
}
