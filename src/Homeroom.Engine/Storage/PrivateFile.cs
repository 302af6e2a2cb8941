namespace Homeroom.Engine;

/// <summary>Writes files that only their owner can read and that a crash cannot leave half written.</summary>
public static class PrivateFile
{
    /// <summary>Writes beside the file, syncs, then renames over it, keeping the old one as <paramref name="backup"/>.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content, string? backup = null)
    {
        var draft = path + ".new";

        // A draft left by a crash is not reused: it would keep its permissions, and any other name linked to it.
        File.Delete(draft);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var file = new FileStream(draft, options))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
            File.Replace(draft, path, backup);
        else
            File.Move(draft, path);
    }
}
