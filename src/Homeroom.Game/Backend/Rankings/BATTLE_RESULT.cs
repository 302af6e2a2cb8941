namespace Homeroom.Game.Backend;

/// <summary>An online match's outcome, from the player's side.</summary>
public enum BATTLE_RESULT
{
    WIN,
    LOSE,
    DRAW,
}
