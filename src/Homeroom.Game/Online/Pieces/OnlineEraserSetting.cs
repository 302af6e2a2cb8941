namespace Homeroom.Game.Online;

/// <summary>The thumbnail names of the online pieces. The piece page lists no more pieces than there are records here.</summary>
public static class OnlineEraserSetting
{
    private const int RecordCount = 147;

    public static readonly IReadOnlyList<ERASER_SETTING> EraserTable =
    [
        .. Enumerable.Range(0, RecordCount).Select(Record),
    ];

    private static ERASER_SETTING Record(int no) =>
        no switch
        {
            2 => new(Thumbnail(no, "c"), [.. Enumerable.Repeat(Thumbnail(no, "0"), 4)]),
            <= 5 or (>= 8 and <= 18) or 20 or 22 or (>= 25 and <= 33) => new(Thumbnail(no, "c"), FourColors(no)),
            >= 128 and <= 130 => new(Thumbnail(no, "0"), FourColors(no)),
            >= 42 and <= 47 => new("", [Thumbnail(0, "0")]),
            _ => new("", [Thumbnail(no, "0")]),
        };

    private static string[] FourColors(int no) =>
        [.. Enumerable.Range(0, 4).Select(color => Thumbnail(no, $"{color}"))];

    private static string Thumbnail(int no, string variant) => $"Thumbnail{no}_{variant}";

    /// <param name="image_change">The thumbnail for changing colours; empty for a piece of one colour.</param>
    /// <param name="image_name">A thumbnail for each colour.</param>
    public readonly record struct ERASER_SETTING(string image_change, IReadOnlyList<string> image_name);
}
