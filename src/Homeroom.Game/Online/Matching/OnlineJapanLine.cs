namespace Homeroom.Game.Online;

/// <summary>One arm of the map's cross-hairs, from an edge to the target. At scale 1 it reaches the map's middle.</summary>
public sealed class OnlineJapanLine : Component
{
    public enum STATE_TYPE
    {
        UP,
        BOTTOM,
        LEFT,
        RIGHT,
    }

    /// <summary>The edge at which it starts.</summary>
    public required STATE_TYPE StateType { get; init; }

    public required Node target { get; init; }

    protected override void LateUpdate()
    {
        var along = StateType is STATE_TYPE.UP or STATE_TYPE.BOTTOM ? 1 : 0;
        var edge = Node.LocalPosition[along];
        Node.LocalPosition = target.LocalPosition.WithElement(along, edge);
        this.Scaled(Math.Max(0, 1 - target.LocalPosition[along] / edge), 1);
    }
}
