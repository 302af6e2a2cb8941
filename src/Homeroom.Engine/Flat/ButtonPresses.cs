namespace Homeroom.Engine;

/// <summary>Follows each finger from its press on a button to its release.</summary>
internal sealed class ButtonPresses
{
    /// <summary>A finger that has moved no further is still on its button, though the button has shrunk under it.</summary>
    private const float StillDistance = 12;

    private readonly Dictionary<int, (Button Button, Vector2 From)> presses = [];

    public void Follow(List<Touch> touches)
    {
        foreach (var (finger, phase, position) in touches)
        {
            if (phase == TouchPhase.Began && ButtonAt(position) is { IsReady: true, IsSettled: true } pressed)
            {
                presses[finger] = (pressed, position);
                pressed.IsPressed = true;
            }
            if (phase == TouchPhase.Began || !presses.TryGetValue(finger, out var press))
                continue;

            var (button, from) = press;
            var under = HitArea.Pick(position)?.Node;
            var shrunkAway =
                Vector2.Distance(from, position) < StillDistance
                && button.Node.Find<HitArea>()?.Contains(position) == false;
            var onButton = button.IsReady && (under == button.Node || shrunkAway);
            button.IsPressed = onButton && phase == TouchPhase.Held;
            if (phase is not (TouchPhase.Ended or TouchPhase.Cancelled))
                continue;
            presses.Remove(finger);
            if (onButton && phase == TouchPhase.Ended)
                button.Click();
        }
    }

    private static Button? ButtonAt(Vector2 position) => HitArea.Pick(position)?.Node.Find<Button>();
}
