/*
 * Holds the leg positions and angles of a sweeper's run, keyed by sweeping role and by odd or even
 * step. Curling_Character looks up a pair for each step and tweens both legs to it, and it also
 * uses the odd step as the stance when a sweeper leans in.
 */
using Homeroom.Game.Art;
using static Homeroom.Game.Curling.Curling_Player;

namespace Homeroom.Game.Curling;

/// <summary>Where a running sweeper's legs go on an odd and on an even step.</summary>
internal static class Strides
{
    /// <summary>
    /// Between the two steps of a role the legs trade front and back. In HOUSE_SWEEP the left leg
    /// goes from z -0.057 to 0.069 while the right goes the other way, and the pitches swap too:
    /// 25.3° for the rear leg, 350.1°, that is about -9.9°, for the front one.
    /// </summary>
    private static readonly Dictionary<(ActionState State, bool IsOdd), (Joint Left, Joint Right)> Steps = new()
    {
        [(ActionState.SWEEP_0, true)] = (
            new(new(-0.063f, -0.044f, -0.066f), new(25.3376f, 344.715f, 357.6376f)),
            new(new(0.033f, -0.048f, 0.076f), new(2.022501f, 323.8131f, 0))
        ),
        [(ActionState.SWEEP_0, false)] = (
            new(new(-0.088f, -0.048f, 0.024f), new(2.022501f, 344.715f, 357.6376f)),
            new(new(0.058f, -0.048f, -0.014f), new(25.3376f, 323.8131f, 0))
        ),
        [(ActionState.SWEEP_1, true)] = (
            new(new(-0.06f, -0.057f, -0.045f), new(25.33762f, 34.14089f, 0)),
            new(new(0.07f, -0.048f, 0.052f), new(350.1335f, 34.1409f, 0))
        ),
        [(ActionState.SWEEP_1, false)] = (
            new(new(-0.054f, -0.0483f, 0.069f), new(350.1335f, 34.1409f, 0)),
            new(new(0.058f, -0.048f, -0.057f), new(25.3376f, 34.1409f, 0))
        ),
        [(ActionState.HOUSE_SWEEP, true)] = (
            new(new(-0.054f, -0.0483f, -0.057f), new(25.33761f, 0, 0)),
            new(new(0.054f, -0.0483f, 0.069f), new(350.1335f, 0, 0))
        ),
        [(ActionState.HOUSE_SWEEP, false)] = (
            new(new(-0.054f, -0.0483f, 0.069f), new(350.1335f, 0, 0)),
            new(new(0.054f, -0.0483f, -0.057f), new(25.33761f, 0, 0))
        ),
    };

    /// <summary>None for a figure that does not sweep.</summary>
    public static (Joint Left, Joint Right)? Of(ActionState state, bool isOdd) =>
        Steps.TryGetValue((state, isOdd), out var legs) ? legs : null;
}
