namespace Homeroom.Playtest;

/// <summary>The steps that use the pointer and the keys.</summary>
internal static class InputSteps
{
    private const float ClickPatience = 10;

    /// <summary>Frames for which a button must stand still, so that it is not clicked while its panel is still opening.</summary>
    private const int StillFrames = 4;

    private const float DoubleClickGap = 0.1f;

    [Step("click")]
    public static void Click(Player player, Word target, string? argument = null) =>
        player.TryClick(StandingButton(player, target, argument));

    /// <summary>Clicks a button as <c>click</c> does, and again at the same spot a tenth of a second later.</summary>
    [Step("double-click")]
    public static void DoubleClick(Player player, Word target, string? argument = null)
    {
        var spot = Sight.PointOn(StandingButton(player, target, argument)!) ?? throw new StepFailure("out of reach");
        player.Tap(spot);
        player.Wait(DoubleClickGap);
        player.Tap(spot);
    }

    private static Button? StandingButton(Player player, Word target, string? argument)
    {
        (Button? Button, Vector3 Place, Vector3 Scale) last = default;
        var still = 0;
        player.Await(
            "that button",
            ClickPatience,
            () =>
            {
                var button = Sight.ButtonNamed(target, argument);
                var now = (button, button?.Node.Position ?? default, button?.Node.Parent?.WorldScale ?? default);
                var moved =
                    Vector3.Distance(now.Item2, last.Place) > 0.5f || Vector3.Distance(now.Item3, last.Scale) > 0.004f;
                still = button is not null && button == last.Button && !moved && Sight.IsSettled ? still + 1 : 0;
                last = now;
                return still >= StillFrames;
            }
        );
        return last.Button;
    }

    [Step("press")]
    public static void Press(Player player, float x, float y, int finger = 0) => player.Press(new(x, y), finger);

    [Step("move")]
    public static void Move(Player player, float x, float y, int finger = 0) => player.Move(new(x, y), finger);

    [Step("release")]
    public static void Release(Player player, int finger = 0) => player.Release(finger);

    [Step("tap")]
    public static void Tap(Player player, float x, float y, int finger = 0) => player.Tap(new(x, y), finger);

    /// <summary>Taps the middle of a shown button, whether or not something covers it, as a player who knows the spot would.</summary>
    [Step("tap-under")]
    public static void TapUnder(Player player, string handler)
    {
        var area =
            World
                .Current.Root.FindAll<Button>()
                .Where(button =>
                    button.Node.ActiveInHierarchy
                    && button.Listeners.Any(listener => Sight.NamesOf(listener.Handler).Contains(handler))
                )
                .Select(button => button.Node.Find<HitArea>())
                .FirstOrDefault(area => area is not null)
            ?? throw new StepFailure("no such button is shown");
        player.Tap(area.Node.TransformPoint(new(area.Area.Center, 0)).XY);
    }

    [Step("wheel")]
    public static void Wheel(Player player, float notches)
    {
        player.World.Input.Scroll(notches);
        player.Frame();
    }

    [Step("key")]
    public static void Key(Player player, string name) =>
        player.PressKey(Enum.TryParse<Key>(name, out var key) ? key : throw new StepFailure($"there is no key {name}"));

    [Step("type")]
    public static void Type(Player player, string text) => player.Type(text);
}
