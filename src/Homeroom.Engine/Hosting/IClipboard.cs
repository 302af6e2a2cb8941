namespace Homeroom.Engine;

/// <summary>The text that programs share by copy and paste.</summary>
public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>A clipboard that nobody else sees.</summary>
internal sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
