namespace Homeroom.Game.Ads;

/// <summary>The folder that screenshots go to. Nothing is ever written outside it.</summary>
public sealed class PictureFolder(string location)
{
    /// <summary>Creates the folder if need be, and says whether it is there.</summary>
    public bool TryPrepare() => Try(() => Directory.CreateDirectory(location));

    /// <summary>Writes a file, replacing any of that name, and returns its path; null if that failed.</summary>
    public string? TrySave(string name, byte[] content)
    {
        var path = Path.Combine(location, BareName(name));
        return TryPrepare() && Try(() => File.WriteAllBytes(path, content)) ? path : null;
    }

    private static string BareName(string name) =>
        string.Concat(name.Select(letter => char.IsLetterOrDigit(letter) || letter is '-' or '.' ? letter : '_'))
            .TrimStart('.');

    private static bool Try(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The pictures folder cannot be written: {error.Message}");
            return false;
        }
    }
}
