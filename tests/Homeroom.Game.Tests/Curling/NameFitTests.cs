/*
 * Plays a match up to a throw and on to its result, in tournament and in network mode, with two
 * seven-character names stored beforehand. At both points it gathers the labels whose plain text
 * is one of those names and measures the size they are drawn at.
 */
using Homeroom.Game.Curling;
using Homeroom.Game.Framework;
using Homeroom.Game.Save;

namespace Homeroom.Game.Tests.Curling;

/// <summary>The longest names a rival's record can hold, on the match's frames and its result.</summary>
public sealed class NameFitTests
{
    private const float SmallestBody = 24;

    [Theory]
    [InlineData(MainGameMode.TOURNAMENT)]
    [InlineData(MainGameMode.NETWORK)]
    public void SevenFullWidthCharactersAreNeverDrawnBelowBodySize(MainGameMode mode)
    {
        string[] names = ["山形佐藤錦太郎", "ＷＷＷＷＷＷＷ"];
        using var match = new TestMatch(arrange: () =>
        {
            GameSaveData.SetSelectMainGameMode(mode);
            GameSaveData.SetPlayerNum(1);
            GameSaveData.SetTournamentNextCpuNo(1);
            foreach (var (team, name) in names.Index())
                GameSaveData.SetTournamentUserData(team, new() { userName = name });
            // The names go into the save data and the preferences alike, whatever the mode, so one
            // arrangement serves both cases.
            Preferences.Current.SetString(OnlineMatchKeys.PREF_MY_NAME, names[0]);
            Preferences.Current.SetString(OnlineMatchKeys.PREF_RIVAL_NAME, names[1]);
        });
        match.Await(Curling_GameManager.State.PREP_THROW);
        AssertReadable(World.Find<Curling_UIManager>()!.Node, names);

        match.Game.DebugGameEnd();
        match.Host.RunUntil(() => World.Find<Result>() is not null);
        match.Host.Run(2);
        AssertReadable(World.Find<Result>()!.Node, names);
    }

    private static void AssertReadable(Node root, string[] names)
    {
        var labels = root.Subtree(includeInactive: true)
            .SelectMany(node => node.Components.OfType<Label>())
            .Where(label => names.Contains(label.PlainText))
            .ToList();
        // Without this count a screen that shows neither name would pass, as the loop below would
        // have nothing to measure. It also fails when a name is shown twice.
        Assert.Equal(names.Length, labels.Count);
        foreach (var label in labels)
        {
            var size = label.DrawnSize();
            Assert.True(size >= SmallestBody, $"{label.Text} is drawn at {size} units");
        }
    }
}
