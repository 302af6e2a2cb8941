namespace Homeroom.Game.Backend;

/// <summary>How a request ended. Only with <see cref="SUCCESS"/> has it done what was asked.</summary>
public enum RESULT
{
    /// <summary>Any failure: no answer, a refusal, or no record where one is needed.</summary>
    FALSE,
    SUCCESS,

    /// <summary>The server needs a newer game.</summary>
    OLD_VERSION,

    /// <summary>The server has a notice for the player.</summary>
    SERVER_INFO,

    /// <summary>The server is closed.</summary>
    SERVER_STOP,

    /// <summary>No record has the take-over id.</summary>
    NOT_FOUND,
}
