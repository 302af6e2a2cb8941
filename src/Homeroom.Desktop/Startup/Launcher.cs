/*
 * Claims the data folder, opens the crash log in it, plays the game and turns the outcome into an
 * exit code. Run owns the folder and the handling of errors, while Play reads the settings, opens
 * window, sound and world, and stays until the window's play ends. Failures that the player can
 * mend travel as StartupException and are shown without a crash log entry.
 */
using Homeroom.Game.Ads;
using Homeroom.Game.Composition;
using Homeroom.Records;
using Microsoft.Extensions.Configuration;

namespace Homeroom.Desktop;

/// <summary>Takes the game from its command line to a closed window.</summary>
internal static class Launcher
{
    private const int Failure = 1;

    private static readonly Action<string> Say = Console.Error.WriteLine;

    /// <param name="shown">Listens to <see cref="PlayWindow.Shown"/>.</param>
    /// <param name="alert">Hears, after the terminal, why the game ends before its time, as <see cref="FailureBox.Show"/>.</param>
    public static int Run(LaunchOptions options, Action? shown = null, Action<string>? alert = null)
    {
        // Declared outside the try so that the last filter can see it. An unexpected error from
        // before the log exists is not caught here.
        CrashLog? crashes = null;
        try
        {
            // Disposed before the body of a catch runs, so the folder is no longer held while the
            // alert is up.
            using var folder = new DataFolder(options.DataDir);
            crashes = new(folder.Location, Say);
            Play(options, folder.Location, crashes, shown);
            return 0;
        }
        catch (StartupException error)
        {
            Say(error.Message);
            alert?.Invoke(error.Message);
            return Failure;
        }
        catch (Exception error) when (crashes is not null)
        {
            // Write has already said the line in the terminal, so only the alert is left to tell.
            var said = crashes.Write(error);
            alert?.Invoke(said);
            return Failure;
        }
    }

    private static void Play(LaunchOptions options, string dataDir, CrashLog crashes, Action? shown)
    {
        // Before the warm-up's threads, which read the environment that this changes.
        SurfaceWindow.NameForDesktops();
        Warmup.Start();
        var configuration = Settings.Read(dataDir, Say);
        var settings = Settings.Bind(configuration.AsEnumerable(), Say);
        // The folder in use replaces any DataDir among the settings, and a server from the command
        // line goes before a configured one.
        settings = settings with { DataDir = dataDir, Server = options.Server ?? settings.Server };
        // The keys matter only with a server; without one, malformed keys do not stop the game.
        if (
            settings.Server is not null
            && !AccessKeys.AreWellFormed(settings.ServerKeys.Application, settings.ServerKeys.Client)
        )
            throw new StartupException($"The settings ServerKeys:Application and ServerKeys:Client {AccessKeys.Rule}.");

        // A size from the command line leaves the configured one unread, so a bad setting then
        // brings no warning. The world, the speakers and the window are disposed in that order, so
        // the world goes before what it uses.
        using var window = SurfaceWindow.Open(() => new PlayWindow(options.Window ?? ConfiguredSize(configuration)));
        if (!Fonts.IsAvailable)
            throw new StartupException(
                "No Japanese font was found. Install M PLUS 1 (on Debian and Ubuntu: apt install fonts-mplus)."
            );

        using var speakers = Speakers.TryOpen();
        using var world = new World(
            new()
            {
                Seed = Environment.TickCount,
                Surface = window.LaunchSurface,
                Preferences = new(new PreferencesFile(dataDir, Say)),
                Audio = speakers,
                Clipboard = new SystemClipboard(),
                OnError = error => crashes.Write(error),
                Warn = Say,
            }
        );
        // These services are provided before the game starts, so that it can find them from its
        // first step.
        World.Provide<ILinkOpener>(new Browser(Say));
        World.Provide<IScreenCapture>(new WindowCapture(window));
        World.Provide(UserPictures.Folder(dataDir));
        GameRoot.Start(settings);
        window.Shown += shown;
        window.Play(world);
    }

    /// <summary>
    /// Null leaves the size to the window. A missing or empty setting gives it silently, an
    /// unreadable one with a warning.
    /// </summary>
    private static WindowSize? ConfiguredSize(IConfiguration configuration)
    {
        if (configuration["Window"] is not { Length: > 0 } text)
            return null;
        var size = WindowSize.TryParse(text);
        if (size is null)
            Say($"The setting Window is not {WindowSize.Rule}, so its default applies.");
        return size;
    }
}
