namespace Homeroom.Engine;

/// <summary>The files that ship beside the executable.</summary>
public static class Assets
{
    public static string PathOf(string relative) => Path.Combine(AppContext.BaseDirectory, "assets", relative);

    /// <summary>The rows of a tab-separated table under <c>text/</c>, without blank lines and <c>#</c> comments.</summary>
    public static IEnumerable<string[]> ReadTable(string name) =>
        File.ReadLines(PathOf($"text/{name}.tsv"))
            .Where(line => line.Length > 0 && line[0] != '#')
            .Select(line => line.Replace("\\n", "\n").Split('\t'));
}
