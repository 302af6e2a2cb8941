namespace Homeroom.Game.Frontend;

/// <summary>Scores a throw by its length alone: the nearest panel along the sheet gives its value.</summary>
public sealed class MiniGamePointArea : Component
{
    /// <summary>The points for a piece that rests near no panel.</summary>
    public const int Consolation = 50;

    /// <summary>A panel counts while its middle is nearer than this.</summary>
    private const float Reach = 1.6f;

    public required IReadOnlyList<MiniGamePanelObj> panelObjs { get; init; }

    /// <summary>The points of the throw.</summary>
    public int arrayPoint { get; private set; }

    /// <summary>Scores a piece that rests at a place, and returns the panel that it has won.</summary>
    public MiniGamePanelObj? GetPointIdx(Vector3 stone)
    {
        float Distance(MiniGamePanelObj panel) => MathF.Abs(panel.Node.Position.Z - stone.Z);

        var won = panelObjs.Where(panel => Distance(panel) < Reach).MinBy(Distance);
        arrayPoint = won?.PointText ?? Consolation;
        return won;
    }
}
