namespace Homeroom.Game.Composition;

/// <summary>Puts the game together: the one place that knows every subsystem.</summary>
public static class GameRoot
{
    /// <summary>Starts the game in the current world.</summary>
    public static void Start(GameSettings settings)
    {
        World.Provide(settings);
    }
}
