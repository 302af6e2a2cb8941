namespace Homeroom.Game.Ads;

/// <summary>The folder that screenshots go to. Nothing is ever written outside it.</summary>
/// <param name="write">Writes the content into an open file; the plain copy unless a test needs one that fails.</param>
public sealed class PictureFolder(string location, Action<Stream, byte[]>? write = null)
{
    private readonly Action<Stream, byte[]> write = write ?? ((file, content) => file.Write(content));

    /// <summary>Creates the folder if need be, and says whether it is there.</summary>
    public bool TryPrepare() => Try(() => Directory.CreateDirectory(location));

    /// <summary>
    /// Writes a file, replacing any of that name, and returns its path; null if that failed. The picture goes to a
    /// hidden file beside it first and takes its name only once it is whole, so that a full disk or a kill leaves
    /// either the whole picture or none, and an earlier one of that name as it was.
    /// </summary>
    public string? TrySave(string name, byte[] content)
    {
        var bare = BareName(name);
        var path = Path.Combine(location, bare);
        var partial = Path.Combine(location, $".{bare}.part");
        if (TryPrepare() && Try(() => WriteWhole(partial, path, content)))
            return path;
        Try(() => File.Delete(partial));
        return null;
    }

    private void WriteWhole(string partial, string path, byte[] content)
    {
        using (var file = new FileStream(partial, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            write(file, content);
            file.Flush(flushToDisk: true);
        }
        File.Move(partial, path, overwrite: true);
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
