namespace Homeroom.Game.Framework;

/// <summary>
/// This frame's table of up to four fingers, numbered by the order in which they are on the screen. Positions are
/// design units from the bottom left. There is one for the whole run, refreshed before any update.
/// </summary>
public sealed class TouchManager : SingletonCustom<TouchManager>
{
    public const int TOUCH_MAX = 4;

    private readonly Finger[] fingers = [.. Enumerable.Range(0, TOUCH_MAX).Select(_ => new Finger())];

    public enum TOUCH_TYPE
    {
        DOWN,
        MOVE,
        UP,

        /// <summary>Not touching; as an argument, the finger's current phase.</summary>
        MAX,
    }

    public static float Length(Vector3 from, Vector3 to) => Vector3.Distance(from, to);

    public static float Length(Vector3 vec) => vec.Length();

    public static Vector3 DirVec3(Vector3 from, Vector3 to) => (to - from).Normalized;

    public static Vector2 DirVec2(Vector3 from, Vector3 to) => DirVec3(from, to).XY;

    /// <summary>The direction between two points in degrees, anticlockwise from +x, in [0, 360).</summary>
    public static float Rot(Vector3 from, Vector3 to) =>
        MathEx.Repeat(MathF.Atan2(to.Y - from.Y, to.X - from.X) * MathEx.RadToDeg, 360);

    /// <summary>Whether the finger is down, moving or released this frame.</summary>
    public bool TouchFlg(int fingerNo = 0) => !CheckTouchFlg(TOUCH_TYPE.MAX, fingerNo);

    public bool CheckTouchFlg(TOUCH_TYPE type, int fingerNo = 0) => fingers[fingerNo].Phase == type;

    public bool CheckTouchDown(int fingerNo = 0) => CheckTouchFlg(TOUCH_TYPE.DOWN, fingerNo);

    public bool CheckTouchMove(int fingerNo = 0) => CheckTouchFlg(TOUCH_TYPE.MOVE, fingerNo);

    public bool CheckTouchUp(int fingerNo = 0) => CheckTouchFlg(TOUCH_TYPE.UP, fingerNo);

    /// <summary>Where the finger last was in a phase; by default where it is now, or zero if it is not touching.</summary>
    public Vector3 GetTouchPos(TOUCH_TYPE type = TOUCH_TYPE.MAX, int fingerNo = 0) =>
        fingers[fingerNo].Positions[(int)(type == TOUCH_TYPE.MAX ? fingers[fingerNo].Phase : type)];

    /// <summary>The position that the finger's latest one replaced.</summary>
    public Vector3 GetTouchPosPrev(TOUCH_TYPE type = TOUCH_TYPE.MAX, int fingerNo = 0) =>
        type == TOUCH_TYPE.MAX && !TouchFlg(fingerNo) ? Vector3.Zero : fingers[fingerNo].Previous;

    /// <summary>A position in pixels of the drawing surface.</summary>
    public Vector3 GetTouchPosToNativeScale(TOUCH_TYPE type = TOUCH_TYPE.MAX, int fingerNo = 0)
    {
        var (width, height) = World.Current.Options.Surface;
        return GetTouchPos(type, fingerNo) * new Vector3(width / Screen.Width, height / Screen.Height, 1);
    }

    /// <summary>The finger's last movement, which is kept after its release.</summary>
    public Vector3 GetDeltaPos(int fingerNo = 0) => fingers[fingerNo].Delta;

    public Vector3 GetMouseDeltaPos() => GetDeltaPos();

    public int GetTouchCount() => Math.Min(Input.Touches.Count, TOUCH_MAX);

    public bool IsMultiTouch() => GetTouchCount() > 1;

    public float MoveLength(int fingerNo = 0) => Drag(fingerNo).Length();

    public Vector2 MoveVec2Length(int fingerNo = 0) => Vector2.Abs(Drag(fingerNo).XY);

    public Vector3 MoveDir(int fingerNo = 0) => Drag(fingerNo).Normalized;

    public bool CheckTouchInArea(Vector3 center, Vector3 size, int fingerNo = 0) =>
        CheckTouchInArea(center.XY, size.XY, fingerNo);

    public bool CheckTouchInArea(Vector2 center, Vector2 size, int fingerNo = 0) =>
        Rect.Around(center, size).Contains(GetTouchPos(TOUCH_TYPE.MAX, fingerNo).XY);

    /// <summary>The nearest area under the finger on its last touching frame.</summary>
    public HitArea? GetHitObj(int fingerNo = 0) => fingers[fingerNo].Hit;

    /// <summary>Whether the finger is on this node's area, with no other in front.</summary>
    public bool CheckHitObject(ISceneObject target, int fingerNo = 0) =>
        TouchFlg(fingerNo) && GetHitObj(fingerNo)?.Node == target.Node;

    /// <summary>Whether the finger is on this node's collider, as a 3D camera sees it.</summary>
    public bool CheckHitObject(Camera camera, ISceneObject target, int fingerNo = 0) =>
        TouchFlg(fingerNo)
        && Physics
            .Raycast(camera.ScreenToRay(GetTouchPos(TOUCH_TYPE.MAX, fingerNo).XY), camera.Far, camera.Layers)
            ?.Collider.Node == target.Node;

    protected override void EarlyUpdate()
    {
        for (var i = 0; i < TOUCH_MAX; i++)
        {
            if (i < Input.Touches.Count)
                fingers[i].Record(Input.Touches[i]);
            else
                fingers[i].Phase = TOUCH_TYPE.MAX;
        }
    }

    private Vector3 Drag(int fingerNo) =>
        GetTouchPos(TOUCH_TYPE.MOVE, fingerNo) - GetTouchPos(TOUCH_TYPE.DOWN, fingerNo);

    private sealed class Finger
    {
        public TOUCH_TYPE Phase { get; set; } = TOUCH_TYPE.MAX;

        /// <summary>One for each phase; that of <c>MAX</c> stays zero.</summary>
        public Vector3[] Positions { get; } = new Vector3[(int)TOUCH_TYPE.MAX + 1];
        public Vector3 Previous { get; private set; }
        public Vector3 Delta { get; private set; }
        public HitArea? Hit { get; private set; }

        public void Record(Touch touch)
        {
            var point = new Vector3(touch.Position, 0);
            Phase = touch.Phase switch
            {
                TouchPhase.Began => TOUCH_TYPE.DOWN,
                TouchPhase.Held => TOUCH_TYPE.MOVE,
                _ => TOUCH_TYPE.UP,
            };
            if (Phase == TOUCH_TYPE.DOWN)
                Positions[(int)TOUCH_TYPE.DOWN] = Positions[(int)TOUCH_TYPE.MOVE] = point;
            (Previous, Positions[(int)Phase]) = (Positions[(int)Phase], point);
            if (Phase != TOUCH_TYPE.UP)
                Delta = point - Previous;
            Hit = HitArea.Pick(touch.Position);
        }
    }
}
