/*
 * Builds the registered templates, paints the pictures and lays out the game's texts, to find
 * content that is missing or blank. Absent pictures and glyphs are collected in ContentGaps, so
 * that list is read only after the building or layout that can fill it.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Homeroom.Game.Tests;

/// <summary>Catches broken content on the screens and in the texts that no playtest happens to reach.</summary>
public sealed class ContentTests
{
    /// <summary>These stand only in the name filter's words and in log lines.</summary>
    private const string NeverDrawn = "○●【】";

    [Fact]
    public void EveryRegisteredTemplateFindsItsPicturesAndGlyphs()
    {
        using var game = new TestGame();
        foreach (var name in Templates.Names.ToList())
        {
            foreach (var label in Templates.Build(name).FindAll<Label>(includeInactive: true))
                Assert.True(label.LineCount > 0);
        }
        Assert.Empty(ContentGaps.Current);
    }

    [Fact]
    public void EveryPictureCanBePainted() =>
        Assert.All(
            Picture.All,
            picture =>
            {
                // The longer side comes out at 48 pixels and the proportions hold: a picture of 96
                // by 24 is scaled by 0.5.
                using var pixels = picture.Rasterize(48 / Math.Max(picture.Size.X, picture.Size.Y));
                Assert.True(pixels.GetPixelSpan().ContainsAnyExcept((byte)0), $"{picture.Name} is blank.");
            }
        );

    [Fact]
    public void TheTypefaceHasEveryCharacterOfTheGamesTexts()
    {
        using var world = new World();
        var tables = Directory.EnumerateFiles(Assets.PathOf("text")).Select(File.ReadAllText);
        // Except works on sets, so it also drops repeats, and the label gets each character once.
        var characters = Literals().Concat(tables).SelectMany(text => text).Except(NeverDrawn);
        Assert.True(new Label(string.Concat(characters)).LineCount > 0);
        Assert.Empty(ContentGaps.Current);
    }

    private static List<string> Literals()
    {
        using var assembly = new PEReader(File.OpenRead(typeof(GameSettings).Assembly.Location));
        var metadata = assembly.GetMetadataReader();
        var literals = new List<string>();
        // Offset 0 of the user string heap holds its empty entry, so the walk starts at 1; a nil
        // handle ends it.
        for (var at = MetadataTokens.UserStringHandle(1); !at.IsNil; at = metadata.GetNextHandle(at))
            literals.Add(metadata.GetUserString(at));
        return literals;
    }
}
