using static Homeroom.Game.Framework.TouchManager;

namespace Homeroom.Game.Framework;

/// <summary>Splits the screen between two players on one device, and recognises their taps. A pause silences it.</summary>
public sealed class TouchHelper : SingletonCustom<TouchHelper>
{
    /// <summary>The longest that a tap may last, and then wait to be read, in game seconds.</summary>
    private const float TAP_CHECK_TIME = 0.2f;

    private readonly (TapState State, float Age)[] taps = new (TapState, float)[2];

    public enum TouchType
    {
        BOTTOM,
        TOP,
    }

    private enum TapState
    {
        None,
        Down,
        Tapped,
    }

    /// <summary>Whether one person has the whole screen, so that any finger counts for both halves.</summary>
    public required Func<bool> IsSinglePlay { get; init; }

    private static TouchManager Touches => TouchManager.Instance;

    private static bool IsPaused => StateBaseClass.CheckPauseFlg(StateBaseClass.PAUSE_LEVEL.GAME);

    public bool IsTouchInput() => GetTouchCount() > 0;

    public int GetTouchCount() => Input.Touches.Count;

    public bool CheckTouchDown(TouchType half) => !IsPaused && FirstIn(half, TOUCH_TYPE.DOWN) is not null;

    public bool CheckTouchUp(TouchType half) => !IsPaused && FirstIn(half, TOUCH_TYPE.UP) is not null;

    public bool CheckTouch(TouchType half) => CheckTouchNum(half) > 0;

    public int CheckTouchNum(TouchType half)
    {
        var count = 0;
        for (var finger = 0; finger < TOUCH_MAX; finger++)
            count += IsIn(half, finger) ? 1 : 0;
        return IsPaused ? 0 : count;
    }

    /// <summary>The movement of the first finger that moves in a half.</summary>
    public Vector3 GetDeltaPos(TouchType half) =>
        !IsPaused && (IsSinglePlay() ? 0 : FirstIn(half, TOUCH_TYPE.MOVE)) is { } finger
            ? Touches.GetDeltaPos(finger)
            : Vector3.Zero;

    /// <summary>The screen position of the first finger in a half.</summary>
    public Vector3 GetTouchPos(TouchType half) =>
        FirstIn(half, phase: null) is { } finger ? Touches.GetTouchPos(TOUCH_TYPE.MAX, finger) : Vector3.Zero;

    /// <summary>True once for each quick touch on empty space.</summary>
    public bool CheckTap(TouchType half)
    {
        if (IsPaused || taps[(int)half].State != TapState.Tapped)
            return false;
        taps[(int)half] = default;
        return true;
    }

    protected override void Update()
    {
        if (IsPaused)
            return;
        FollowTap(TouchType.BOTTOM);
        FollowTap(TouchType.TOP);
    }

    private void FollowTap(TouchType half)
    {
        ref var tap = ref taps[(int)half];
        var wasDown = tap.State == TapState.Down;
        tap.Age += Time.DeltaTime;
        if (tap.Age >= TAP_CHECK_TIME)
            tap = default;
        else if (wasDown && CheckTouchUp(half))
            tap = (TapState.Tapped, 0);
        if (!wasDown && CheckTouchDown(half) && Touches.GetHitObj() is null)
            tap = (TapState.Down, 0);
    }

    private int? FirstIn(TouchType half, TOUCH_TYPE? phase)
    {
        for (var finger = 0; finger < TOUCH_MAX; finger++)
        {
            if ((phase is not { } wanted || Touches.CheckTouchFlg(wanted, finger)) && IsIn(half, finger))
                return finger;
        }
        return null;
    }

    private bool IsIn(TouchType half, int finger) =>
        Touches.TouchFlg(finger)
        && (
            IsSinglePlay()
            || half
                == (Touches.GetTouchPos(TOUCH_TYPE.MAX, finger).Y < Screen.Center.Y ? TouchType.BOTTOM : TouchType.TOP)
        );
}
