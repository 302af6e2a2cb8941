namespace Homeroom.Game.LegacyRacket;

/// <summary>The measures of the racket match's desk, whose top is centred on the origin.</summary>
internal static class DeskLayout
{
    /// <summary>Of the field within the rails.</summary>
    public const float HalfWidth = 2.8f;
    public const float HalfLength = 4.8f;
    public const float HalfGoal = 1.4f;

    /// <summary>The corners are cut off by this much, so that no ball rests where a racket cannot get it out.</summary>
    public const float CornerCut = 0.6f;
    public const float RailWidth = 0.3f;

    /// <summary>Of the whole top, which has a ledge on either side of each goal.</summary>
    public const float TopHalfWidth = 3.2f;
    public const float TopHalfLength = 6;
    public const float LedgeX = 2.3f;
    public const float LedgeZ = 5.55f;

    /// <summary>The little desk stands on a stage's large one.</summary>
    public const float FloorLevel = -2.2f;

    /// <summary>The height between flat things that lie on one another.</summary>
    public const float Layer = 0.008f;
    public const string ShadowPicture = "racket_shadow";
}
