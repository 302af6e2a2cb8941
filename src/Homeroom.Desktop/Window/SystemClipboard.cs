/*
 * Exchanges text with the desktop through SDL, reading a missing text as an empty string.
 */
using System.Runtime.InteropServices;

namespace Homeroom.Desktop;

/// <summary>The desktop's clipboard.</summary>
internal sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get
        {
            var memory = Sdl.GetClipboardText();
            var text = Marshal.PtrToStringUTF8(memory) ?? "";
            // The string above is a managed copy, so the library's memory can go.
            Sdl.Free(memory);
            return text;
        }
        set => Sdl.SetClipboardText(value);
    }
}
