namespace Homeroom.Game.Curling;

/// <summary>All that the pause menu and the result need to know of a match, whichever sport it is.</summary>
public interface IMatchStanding
{
    /// <summary>The area of a single run that is being played.</summary>
    int SingleAreaNum { get; }

    /// <summary>The area that the result of a single run shows, and keeps if it is a record.</summary>
    int ReachedAreaNum => SingleAreaNum;

    /// <summary>The parent of the result's effects.</summary>
    Node EffectRoot { get; }

    int PointsOf(int team);

    int StonesLeftOf(int team) => 0;
}
