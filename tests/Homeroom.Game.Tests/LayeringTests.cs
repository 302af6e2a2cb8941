using System.Text.RegularExpressions;

namespace Homeroom.Game.Tests;

/// <summary>The subsystems share one assembly, so the compiler does not keep them from reaching upwards.</summary>
public sealed partial class LayeringTests
{
    [Theory]
    [InlineData("Framework", new string[0])]
    [InlineData("Save", new[] { "Framework" })]
    [InlineData("Services", new[] { "Framework", "Save", "Art" })]
    [InlineData("Art", new[] { "Framework", "Save" })]
    public void ALowerSubsystemUsesOnlyThoseBelowIt(string subsystem, string[] below)
    {
        var reaches =
            from file in GameSources().GetDirectories(subsystem).Single().GetFiles("*.cs", SearchOption.AllDirectories)
            from use in Reference().Matches(File.ReadAllText(file.FullName))
            let used = use.Groups["name"].Value
            where used != subsystem && !below.Contains(used)
            select $"{file.Name} uses {used}";

        Assert.Empty(reaches);
    }

    // The settings lie in the root namespace, where they need no import, and know every subsystem.
    [GeneratedRegex(@"Homeroom\.Game\.(?<name>\w+)|\b(?<name>GameSettings)\b")]
    private static partial Regex Reference();

    private static DirectoryInfo GameSources()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (new DirectoryInfo(Path.Combine(folder.FullName, "src", "Homeroom.Game")) is { Exists: true } sources)
                return sources;
        }
        throw new DirectoryNotFoundException("The tests must run inside the repository.");
    }
}
