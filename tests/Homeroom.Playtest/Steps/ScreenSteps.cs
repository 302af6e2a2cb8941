using System.Reflection;
using Homeroom.Game.Framework;

namespace Homeroom.Playtest;

/// <summary>The steps that get a screen ready for use.</summary>
public static class ScreenSteps
{
    private const float Patience = 60;

    /// <summary>One interruption often sets off the next after a moment, so the way must stay clear this long.</summary>
    private const int ClearFrames = Time.FramesPerSecond;

    private static readonly Dictionary<string, MethodInfo> Openers = Marked
        .With<OpensAttribute>()
        .ToDictionary(opener => opener.Mark.Name, opener => opener.Method);

    private static readonly Func<Player, bool>[] Dismissers =
    [
        .. Marked.With<DismissesAttribute>().Select(marked => marked.Method.CreateDelegate<Func<Player, bool>>()),
    ];

    [Step("dismiss")]
    public static void Dismiss(Player player)
    {
        var clear = 0;
        player.Await(
            "the screen to take input",
            Patience,
            () =>
            {
                var blocked = !Sight.IsSettled || Dismissers.Count(dismisser => dismisser(player)) > 0;
                clear = blocked ? 0 : clear + 1;
                return clear > ClearFrames;
            }
        );
    }

    [Step("open")]
    public static void Open(Player player, string name)
    {
        var opener = Openers.GetValueOrDefault(name) ?? throw new StepFailure($"nothing opens as {name}");
        if (!player.IsPlaying)
            player.Launch();
        Dismiss(player);
        if (opener.ReturnType == typeof(Node))
            Show(player, SceneManager.SceneType.TUTORIAL, opener.CreateDelegate<Func<Node>>());
        else
            opener.Call(player);
    }

    /// <summary>Points a screen at another template for the rest of the run, and changes to it.</summary>
    public static void Show(Player player, SceneManager.SceneType screen, Func<Node> template)
    {
        SceneManager.Register(screen, template);
        SceneManager.Instance.NextScene(screen);
        player.Await("the screen to show", Patience, () => Sight.IsSettled);
    }

    public static void AwaitScreen(Player player, SceneManager.SceneType screen) =>
        player.Await(
            $"the screen {screen}",
            Patience,
            () => Sight.IsSettled && SceneManager.Instance.CheckNowScene(screen)
        );
}
