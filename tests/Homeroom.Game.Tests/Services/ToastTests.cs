/*
 * Checks that toasts asked for together are shown one after another.
 */
using Homeroom.Game.Services;

namespace Homeroom.Game.Tests.Services;

public sealed class ToastTests
{
    [Fact]
    public void ToastsTakeTurns()
    {
        using var world = new World(new());
        World.Spawn(ToastTemplate.Build());
        var toast = ToastManager.Instance;
        toast.ShowToast("a");
        toast.ShowToast("b");
        // The looks fall at 1.8, 3.6 and 5.4 s: first toast, second toast, none.
        foreach (var expected in new[] { ("a", 1f), ("b", 1f), ("", 0f) })
        {
            world.Run(1.8f);
            Assert.Equal(expected, (toast.mToastText.Text, toast.mToastText.Alpha));
        }
    }
}
