namespace Homeroom.Game.Tournament;

/// <summary>What the tournament screen's start button does.</summary>
public enum StartBtnType
{
    START_GAME,

    /// <summary>Tells a player who is out when the next cycle opens.</summary>
    LOSE,

    /// <summary>Tells a level's winner when the next level opens.</summary>
    VICTORY,

    /// <summary>Replays a drawn match.</summary>
    RESUME_GAME,
    NEXT_TOURNAMENT,
    NEW_TOURNAMENT,

    /// <summary>Nothing yet.</summary>
    MAX,
}
