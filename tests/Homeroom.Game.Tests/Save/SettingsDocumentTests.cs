/*
 * Checks how damaged or partial settings text is read and when it is written back, and how JSON
 * spells numbers. The first test stores a text, spawns a SaveDataManager inside a World and
 * compares the stored text before and after that World is disposed. The second sends a tuple
 * through JsonMapper and back under a chosen culture.
 */
using System.Globalization;
using Homeroom.Game.Framework;
using Homeroom.Game.Save;

namespace Homeroom.Game.Tests.Save;

public sealed class SettingsDocumentTests
{
    private const string Key = "editor_save_key";

    [Theory]
    [InlineData("""{"systemData":{"style":3},"unknown":1}""", 3)]
    [InlineData("""{"$type":"System.IO.FileInfo","systemData":{"$type":"System.Object","style":3}}""", 3)]
    [InlineData("", 1)]
    [InlineData("null", 1)]
    [InlineData("[1]", 1)]
    [InlineData("""{"systemData":null}""", 1)]
    [InlineData("""{"systemData":{"style":"x"}}""", 1)]
    [InlineData("""{"systemData":{"sty""", 1)]
    public void WhatIsAbsentOrDamagedKeepsItsDefaultAndIsWrittenOnlyAtExit(string stored, int style)
    {
        var preferences = new Preferences();
        preferences.SetString(Key, stored);
        using (new World(new() { Preferences = preferences }))
        {
            Assert.Equal(style, World.Spawn(new SaveDataManager()).SaveData.systemData.style);
            // Loading must leave the stored text untouched: the full document appears once the
            // using block has disposed the World.
            Assert.Equal(stored, preferences.GetString(Key));
        }

        Assert.StartsWith(
            $$"""{"systemData":{"volumeBgm":5,"volumeSe":5,"volumeVoice":8,"aiStrength":1,"isVibration":true,"map":0,"characterNumSetting":0,"resultCharacterNo":1,"style":{{style}}},"recordData":{"_snowBoard":"0",""",
            preferences.GetString(Key),
            StringComparison.Ordinal
        );
    }

    [Theory]
    [InlineData("de-DE")] // A decimal comma.
    [InlineData("ja-JP")]
    public void FloatsAreWrittenAsDoublesAndDecimalsAsTextInEveryCulture(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = Cultures.Get(culture);
        try
        {
            // Widening 0.1f to a double gives 0.10000000149011612. The decimal is quoted, and must
            // keep its point under de-DE too.
            var json = JsonMapper.ToJson((0.1f, 1.25m));
            Assert.Equal("""{"Item1":0.10000000149011612,"Item2":"1.25"}""", json);
            Assert.Equal((0.1f, 1.25m), JsonMapper.ToObject<(float, decimal)>(json));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
