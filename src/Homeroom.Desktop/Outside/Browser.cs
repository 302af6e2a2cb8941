using System.ComponentModel;
using System.Diagnostics;
using Homeroom.Game.Ads;

namespace Homeroom.Desktop;

/// <summary>Opens pages in the user's browser. The address goes to the system's opener as one argument, never to a shell.</summary>
internal sealed class Browser(Action<string> warn) : ILinkOpener
{
    public bool Open(WebLink link)
    {
        try
        {
            using var opener = OperatingSystem.IsWindows()
                ? Process.Start("rundll32.exe", ["url.dll,FileProtocolHandler", link.Address])
                : Process.Start(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link.Address]);
            return true;
        }
        catch (Win32Exception error)
        {
            warn($"No browser could be started: {error.Message}");
            return false;
        }
    }
}
