namespace Homeroom.Game.Save;

/// <summary>The secrets of the debug text cipher. They have no defaults: without them it cannot be used.</summary>
public sealed class CipherSettings
{
    public string? Salt { get; init; }

    public string? DebugPassword { get; init; }

    /// <summary>The number whose text <see cref="EncDec.ShowGenerateKey"/> enciphers.</summary>
    public float DebugValue { get; init; }
}
