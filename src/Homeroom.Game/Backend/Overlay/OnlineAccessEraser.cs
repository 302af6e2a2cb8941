namespace Homeroom.Game.Backend;

/// <summary>One of two pieces that take turns: each slides in from the right and sends the other out to the left.</summary>
/// <param name="num">0 for the piece that starts in the centre.</param>
public sealed class OnlineAccessEraser(int num) : Component
{
    /// <summary>Between the centres of two pieces that touch.</summary>
    public const float PushDistance = 230;

    private const float Edge = 600;

    /// <summary>Units a physics step.</summary>
    private const float speed = 5;

    public enum STATE_TYPE
    {
        RIGHT,
        CENTER,
        LEFT,
    }

    public STATE_TYPE StateType { get; private set; }

    public OnlineAccessEraser? oppornent { get; set; }

    private float X
    {
        get => Node.LocalPosition.X;
        set => this.At(value, Node.LocalPosition.Y);
    }

    protected override void OnStart() => (StateType, X) = num == 0 ? (STATE_TYPE.CENTER, 0) : (STATE_TYPE.RIGHT, Edge);

    protected override void FixedUpdate()
    {
        if (StateType != STATE_TYPE.CENTER)
            X -= speed;
        if (StateType == STATE_TYPE.LEFT && X < -Edge)
            (StateType, X) = (STATE_TYPE.RIGHT, Edge);
        else if (StateType == STATE_TYPE.RIGHT && X < 0)
            (StateType, X) = (STATE_TYPE.CENTER, 0);
        if (StateType == STATE_TYPE.CENTER && oppornent is { StateType: STATE_TYPE.RIGHT, X: < PushDistance })
            StateType = STATE_TYPE.LEFT;
    }
}
