namespace Homeroom.Game.Framework;

/// <summary>What the rest of the game does when the screen manager acts. A change calls the first three in order.</summary>
public interface IScreenHooks
{
    /// <summary>Runs while the layer stack still holds the old screen's layers.</summary>
    void ClosePanels();

    /// <summary>Runs with the stack empty, while the old screen still counts as the current one.</summary>
    void ResetOverlays();

    /// <summary>Runs when the new screen counts as the current one, just before it is shown.</summary>
    void PrepareScreen();

    /// <summary>Runs before the top layer hears of the key.</summary>
    void BackKeyPressed();
}
