using Microsoft.Extensions.Logging;

namespace Homeroom.Engine;

/// <summary>The game's diagnostic log. Exceptions do not pass through it, so switching it off hides no crash.</summary>
public static class Log
{
    public static bool Enabled
    {
        get => !World.State<Switch>().Off;
        set => World.State<Switch>().Off = !value;
    }

    public static void Info(string message) => Write(LogLevel.Information, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message)
    {
        if (Enabled)
            World.Current.Options.Logger.Log(level, "{Message}", message);
    }

    private sealed class Switch
    {
        public bool Off { get; set; }
    }
}
