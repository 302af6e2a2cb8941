namespace Homeroom.Game.Save;

/// <summary>A play mode. Names and numbers are parts of saved keys; as an argument, <c>MAX</c> means the selected mode.</summary>
public enum MainGameMode
{
    SINGLE,
    MULTI,
    NETWORK,
    TOURNAMENT,
    CHALLENGE,
    TUTORIAL,
    MINI_GAME,
    MAX,
}
