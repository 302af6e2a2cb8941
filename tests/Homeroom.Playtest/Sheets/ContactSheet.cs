/*
 * Reads saved shots back from the shots folder, draws them at half size in a grid with their file
 * names beneath, and saves the grid as another picture in the same folder. The first shot sets the
 * size of every cell, so a shot of other proportions is stretched to fit.
 */
using SkiaSharp;

namespace Homeroom.Playtest;

/// <summary>Puts shots side by side in one picture, so that a set of them can be looked over at a glance.</summary>
internal static class ContactSheet
{
    private const float Zoom = 0.5f;
    private const int Gap = 12;
    private const int LabelHeight = 44;
    private const int Backing = 0x2F6B55;

    /// <summary>Writes NAME.png of the shots whose names match PATTERN (with * and ?), in the order they were taken.</summary>
    [Step("contact-sheet")]
    public static void Make(Player player, string name, int columns, string pattern)
    {
        // Without a window the step passes and touches no files.
        if (player.Options.Window is null)
            return;
        var folder = Directory.CreateDirectory(player.Options.ShotsDir);
        // A sheet left by an earlier run is excluded, as it could match the pattern and end up
        // inside itself.
        var files = folder
            .GetFiles($"{pattern}.png")
            .Where(file => file.Name != $"{name}.png")
            .OrderBy(file => file.LastWriteTimeUtc)
            .ThenBy(file => file.Name, StringComparer.Ordinal)
            .ToList();
        if (files.Count == 0)
            throw new StepFailure($"there is no shot named {pattern}");

        var shots = files.ConvertAll(file => SKBitmap.Decode(file.FullName));
        try
        {
            var (width, height) = ((int)(shots[0].Width * Zoom), (int)(shots[0].Height * Zoom));
            // Rounds up, so 9 shots in 4 columns give (9 + 3) / 4 = 3 rows. The number of columns
            // must be at least 1.
            var rows = (shots.Count + columns - 1) / columns;
            using var sheet = new SKBitmap(Gap + columns * (width + Gap), Gap + rows * (height + LabelHeight + Gap));
            using var canvas = new SKCanvas(sheet);
            using var font = Fonts.Create(FontWeight.Bold, LabelHeight);
            using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Clear(new SKColor((uint)(0xFF000000 | Backing)));
            foreach (var (no, shot) in shots.Index())
            {
                // Shot 5 of a sheet with 4 columns goes to column 1 of row 1, both counted from 0.
                var (x, y) = (Gap + no % columns * (width + Gap), Gap + no / columns * (height + LabelHeight + Gap));
                using var image = SKImage.FromBitmap(shot);
                canvas.DrawImage(
                    image,
                    SKRect.Create(x, y, width, height),
                    new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
                );
                var label = Path.GetFileNameWithoutExtension(files[no].Name);
                // Set anew for each label, because the next line may have shrunk it for a long
                // name; it never enlarges it.
                font.Size = LabelHeight * 0.6f;
                font.Size *= MathF.Min(1, (width - Gap) / font.MeasureText(label));
                canvas.DrawText(label, x + width / 2f, y + height + LabelHeight * 0.7f, SKTextAlign.Center, font, ink);
            }
            using var file = File.Create(Path.Combine(folder.FullName, $"{name}.png"));
            sheet.Encode(file, SKEncodedImageFormat.Png, 100);
        }
        finally
        {
            // Bitmaps hold native memory, so they are released even if drawing or saving throws.
            shots.ForEach(shot => shot.Dispose());
        }
    }
}
