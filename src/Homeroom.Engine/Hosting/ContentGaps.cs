namespace Homeroom.Engine;

/// <summary>The pictures and glyphs that the game asked for in vain. Play goes on without them; tests do not.</summary>
public sealed class ContentGaps : SortedSet<string>
{
    public static ContentGaps Current => World.State<ContentGaps>();
}
