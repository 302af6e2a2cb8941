/*
 * Checks that a player is told only once when preferences cannot be written to disk.
 */
using Homeroom.Game.Services;

namespace Homeroom.Game.Tests.Services;

public sealed class StorageNoticesTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("notices-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void APlayerWhoseProgressCannotBeSavedIsToldOnce()
    {
        // A folder of this name blocks the file that saving would write there, so the later Flush
        // fails as well.
        folder.CreateSubdirectory("preferences.json.new");
        using var game = new TestGame(null, new() { Preferences = new(new(folder.FullName, _ => { })) });
        var toast = ToastManager.Instance.mToastText;

        game.RunUntil(() => toast.Text == StorageNotices.Unsaved);
        Preferences.Current.Flush();
        game.Run(7);

        Assert.Empty(toast.Text);
    }
}
