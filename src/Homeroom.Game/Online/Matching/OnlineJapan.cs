using Homeroom.Game.Backend;
using Homeroom.Game.Services;
using static Homeroom.Game.Services.AudioManager.SE_INDEX;

namespace Homeroom.Game.Online;

/// <summary>
/// The map on which the rival search plays. Its target moves one axis at a time, by so many units a frame: at random while
/// the search runs, and then to the rival's prefecture.
/// </summary>
public sealed class OnlineJapan : Component
{
    private const float WanderStep = 2;
    private const float HomingStep = 4;
    private const float Tolerance = 4;
    private const float ShortestWander = 2;
    private const float LongestWander = 3;
    private const float ZoomScale = 5;
    private const float ZoomTime = 2;
    private const float TargetSoundDelay = 1.5f;

    private static readonly Vector2 Parked = new(-170, 0);

    private Vector2 addressPos;
    private Vector2 targetMove;
    private int axis;
    private int legsLeft;
    private bool randomMode;
    private float randomInterval;
    private Action? arrived;

    /// <summary>Where each prefecture lies, in the order of <see cref="OnlineUserData.AddressList"/>.</summary>
    public required IReadOnlyList<Vector2> addressObject { get; init; }

    /// <summary>The islands of the last prefecture, of which a random one stands in for it.</summary>
    public required IReadOnlyList<Vector2> addressOtherObject { get; init; }

    public required Node target { get; init; }
    public required Node japan { get; init; }
    public required Node targetEffect { get; init; }

    private Vector2 targetPos
    {
        get => target.LocalPosition.XY;
        set => target.At(value.X, value.Y);
    }

    /// <summary>Stops the target and parks it out at sea.</summary>
    public void DefaultPos() => (targetPos, legsLeft, randomMode, randomInterval) = (Parked, 0, false, 0);

    public void RandomStart() => randomMode = true;

    /// <summary>Sends the target to a prefecture, and calls back once when it is there.</summary>
    public void SetAddress(int address, Action onArrival)
    {
        OnlineSounds.Play(ONLINE_TARGET1);
        (randomMode, arrived) = (false, onArrival);
        var isLast = address == addressObject.Count - 1;
        HeadFor(isLast ? Rand.Pick(addressOtherObject) : addressObject.AtOrFirst(address), HomingStep);
    }

    /// <summary>Magnifies the map about the target.</summary>
    public void Zoom()
    {
        AudioManager.Instance.SeStop(ONLINE_TARGET1);
        OnlineSounds.Play(ONLINE_TARGET2);
        japan.TweenScale(ZoomScale, ZoomTime);
        japan.TweenLocalPosition(new(targetPos * (1 - ZoomScale), 0), ZoomTime);
    }

    public void StartTargetEffect()
    {
        targetEffect.Active = true;
        OnlineSounds.Play(ONLINE_EFFECT1, TargetSoundDelay);
    }

    protected override void Update()
    {
        if (legsLeft > 0)
            Move();
        if (!randomMode)
            return;
        if (randomInterval <= 0)
            SetAddressRandom();
        else
            randomInterval -= Time.DeltaTime;
    }

    private void SetAddressRandom()
    {
        HeadFor(Rand.Pick(addressObject), WanderStep);
        randomInterval = Rand.Range(ShortestWander, LongestWander);
    }

    private void HeadFor(Vector2 destination, float step)
    {
        addressPos = destination;
        targetMove = new(destination.X > targetPos.X ? step : -step, destination.Y > targetPos.Y ? step : -step);
        (axis, legsLeft) = (Rand.Range(0, 2), 2);
    }

    private void Move()
    {
        targetPos = targetPos.WithElement(axis, targetPos[axis] + targetMove[axis]);
        // Measured along the way, so that a step past the mark ends the leg too.
        if ((addressPos[axis] - targetPos[axis]) * MathF.Sign(targetMove[axis]) > Tolerance)
            return;
        targetPos = targetPos.WithElement(axis, addressPos[axis]);
        axis = 1 - axis;
        if (--legsLeft > 0)
            return;
        if (randomMode)
            SetAddressRandom();
        else
            arrived?.Invoke();
    }
}
