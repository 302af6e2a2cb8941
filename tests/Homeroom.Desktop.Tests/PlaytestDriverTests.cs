/*
 * Plays short scripts against the game and checks how they fail and whether they repeat. Play
 * parses the source under the name "script" and runs it with a seed, so a failure can be matched
 * by that name and its line number.
 */
using Homeroom.Playtest;

namespace Homeroom.Desktop.Tests;

public sealed class PlaytestDriverTests
{
    /// <summary>
    /// The launch line comes first, so the unreadable line is the second, and parsing alone must
    /// throw before anything is played.
    /// </summary>
    [Theory]
    [InlineData("jump")]
    [InlineData("wait soon")]
    [InlineData("tap 1")]
    [InlineData("launch now")]
    [InlineData("type \"open")]
    [InlineData("expect screen NOWHERE")]
    [InlineData("expect SceneManager.nothing == 1")]
    public void AScriptThatCannotBeReadIsRefusedWithItsLine(string line) =>
        Assert.StartsWith(
            "script:2:",
            Assert.Throws<ScriptException>(() => Script.Parse("script", $"launch\n{line}")).Message
        );

    /// <summary>
    /// KEY is set to 2 beforehand, so neither "== 3" nor "absent" can hold.
    /// </summary>
    [Theory]
    [InlineData("expect pref KEY == 3")]
    [InlineData("expect pref KEY absent")]
    [InlineData("until screen MAIN_GAME within 1")]
    [InlineData("expect not screen TITLE")]
    [InlineData("click \"どこにもない\"")]
    public void AStepThatDoesNotHoldFailsWithItsLine(string line) =>
        Assert.StartsWith("FAILED script:4:", Play($"pref KEY 2\nlaunch\nuntil screen TITLE\n{line}", 1).Failure);

    /// <summary>
    /// With no game left to ask, a "not" must fail too, rather than pass because nothing was seen.
    /// </summary>
    [Theory]
    [InlineData("expect not text \"どこにもない\"")]
    [InlineData("expect not screen MAIN_GAME")]
    [InlineData("expect not Time.Frame == -1")]
    public void ANegationOfWhatOnlyARunningGameCanShowFailsOnceItHasQuit(string line) =>
        Assert.StartsWith("FAILED script:4:", Play($"launch\nuntil screen TITLE\nquit\n{line}", 1).Failure);

    [Fact]
    public void AnAdOverAButtonFailsTheScript() =>
        Assert.Contains("an ad covers the button", Play("open AdBench\nclick \"misplaced\"\nwait 1", 1).Failure);

    [Fact]
    public void OneSeedGivesOneRun()
    {
        const string Wander = "launch\nmonkey 60\nprint Time.Frame\nprint Rand.Value";
        var first = Play(Wander, 7);
        Assert.Null(first.Failure);
        Assert.Equal(first, Play(Wander, 7));
        // Comparing with another seed shows that the printed values do depend on the seed;
        // otherwise the equality above could hold for constant output.
        Assert.NotEqual(first, Play(Wander, 8));
    }

    private static Outcome Play(string source, int seed) => Script.Parse("script", source).Play(new() { Seed = seed });
}
