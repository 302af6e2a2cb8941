using Homeroom.Game.Composition;
using Homeroom.Game.Framework;

namespace Homeroom.Playtest;

/// <summary>What a player can see and reach on the screen now.</summary>
public static class Sight
{
    private static readonly Vector2[] Probes = [Anchor.Center, Anchor.Top, Anchor.Bottom, Anchor.Left, Anchor.Right];

    private static Rect ScreenArea => new(0, 0, Screen.Width, Screen.Height);

    public static SceneManager? Screens => World.Find<SceneManager>();

    /// <summary>Whether the game is past its boot and no fade runs.</summary>
    public static bool IsSettled => GameRoot.IsScreenReady;

    public static IEnumerable<string> Texts => TextsUnder(World.Current.Root);

    /// <summary>The buttons that a click would reach.</summary>
    public static IEnumerable<Button> Buttons =>
        World.Current.Root.FindAll<Button>().Where(button => PointOn(button) is not null);

    public static IEnumerable<string> TextsUnder(Node root) =>
        root.FindAll<Label>()
            .Where(label => label is { Enabled: true, Alpha: > 0, Text.Length: > 0 } && Shows(label.Node))
            .Select(label => label.PlainText);

    /// <summary>The button that a script means: by its caption if the word is quoted, otherwise by its handler.</summary>
    public static Button? ButtonNamed(Word target, string? argument) =>
        target.IsQuoted ? ButtonSaying(target.Text) : ButtonFor(target.Text, argument);

    /// <summary>A reachable button with a handler such as <c>Scene_Title.ClickMultiButton</c>.</summary>
    public static Button? ButtonFor(string handler, string? argument = null) =>
        Buttons.FirstOrDefault(button =>
            button.Listeners.Any(listener =>
                NamesOf(listener.Handler).Contains(handler)
                && (argument is null || MemberPath.Format(listener.Argument) == argument)
            )
        );

    /// <summary>A reachable button with this caption, or failing that with one that contains it.</summary>
    public static Button? ButtonSaying(string caption) =>
        Buttons.FirstOrDefault(button => TextsUnder(button.Node).Any(text => Reads(text) == caption))
        ?? Buttons.FirstOrDefault(button => TextsUnder(button.Node).Any(text => Reads(text).Contains(caption)));

    public static string Reads(string text) => text.Replace("\n", "");

    /// <summary>A place where a click would land on the button.</summary>
    public static Vector2? PointOn(Button button)
    {
        if (!button.IsReady || button.Node.Find<HitArea>() is not { } target)
            return null;
        foreach (var probe in Probes)
        {
            var local = target.Area.Center + (probe - Anchor.Center) * target.Area.Size * 0.7f;
            var point = button.Node.TransformPoint(new(local, 0)).XY;
            if (HitArea.Pick(point) == target && World.Current.WouldTakePress(button, point))
                return point;
        }
        return null;
    }

    public static IEnumerable<string> NamesOf(Delegate handler)
    {
        for (
            var type = handler.Target?.GetType() ?? handler.Method.DeclaringType;
            type is not null;
            type = type.BaseType
        )
            yield return $"{type.Name}.{handler.Method.Name}";
    }

    private static bool Shows(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Opacity <= 0 || above.LocalScale.X == 0 || above.LocalScale.Y == 0)
                return false;
        }
        return !node.Layer.Overlaps(LayerMask.Ui) || ScreenArea.Contains(node.Position.XY);
    }
}
