namespace Homeroom.Engine;

/// <summary>Follows each finger from its press on a button to its release.</summary>
internal sealed class ButtonPresses
{
    /// <summary>A finger that has moved no further is still on its button, though the button has shrunk under it.</summary>
    private const float StillDistance = 12;

    /// <summary>Seconds after a click, and design units from it, within which a press is the second half of a double click.</summary>
    private const float DoubleClickTime = 0.25f;

    private const float DoubleClickReach = 24;

    private readonly Dictionary<int, (Button Button, Vector2 From)> presses = [];
    private (Button? Button, Vector2 Where, double At) lastClick;

    public void Follow(List<Touch> touches)
    {
        foreach (var (finger, phase, position) in touches)
        {
            if (phase == TouchPhase.Began && ButtonAt(position) is { } pressed)
            {
                if (WouldTake(pressed, position))
                {
                    presses[finger] = (pressed, position);
                    pressed.IsPressed = true;
                }
                else
                    pressed.Refuse();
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
            {
                lastClick = (button, position, Time.RealNow);
                button.Click();
            }
        }
    }

    public bool WouldTake(Button button, Vector2 position) =>
        button.IsReady && !IsSecondHalfElsewhere(button, position);

    /// <summary>
    /// Whether a press is the second half of a double click whose first half went to another button. What that click
    /// opened, closed or sent sliding may have put a button under the pointer, which the player had not yet seen.
    /// </summary>
    private bool IsSecondHalfElsewhere(Button button, Vector2 position) =>
        lastClick.Button is { } clicked
        && clicked != button
        && Time.RealNow - lastClick.At < DoubleClickTime
        && Vector2.Distance(lastClick.Where, position) < DoubleClickReach;

    private static Button? ButtonAt(Vector2 position) => HitArea.Pick(position)?.Node.Find<Button>();
}
