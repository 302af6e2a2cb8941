namespace Homeroom.Game.Frontend;

/// <summary>Puts obstacles on the sheet when told to. They are its children, and so end with the screen.</summary>
public class MiniGameGimic : Component
{
    /// <summary>Each obstacle's template, and its offset from this node.</summary>
    public required IReadOnlyList<(Func<Node> Template, Vector3 Pos)> GimicTemplate { get; init; }

    public void gimic()
    {
        foreach (var (template, pos) in GimicTemplate)
            Node.Add(template().At(pos));
    }
}
