namespace Homeroom.Game.Framework;

/// <summary>The breathing pulse that invites a press. It holds still under the finger and for a moment afterwards.</summary>
public sealed class ObjectStress : Component
{
    private const float PulseDepth = 0.05f;
    private const float RestAfterPress = 0.2f;

    private Vector3[]? mSpriteSize;
    private float mTime;

    /// <summary>What pulses: the component's own node, unless others are given.</summary>
    public IReadOnlyList<ISceneObject> mSprite
    {
        get => field ??= [this];
        init;
    }

    public float STRESS_SPEED { get; init; } = 2;

    public float STRESS_SCALE { get; init; } = 1.05f;

    /// <summary>Seconds before the scales are taken as the resting ones, for a node that is still popping in.</summary>
    public float startInterval { get; set; }

    /// <summary>Seconds for which the pulse still rests.</summary>
    public float pressInterval { get; set; }

    public void TimeReset() => mTime = 0;

    public void SetInterval(float time) => pressInterval = time;

    /// <summary>Starts the pulse over from the resting scales.</summary>
    public void ResetScale()
    {
        TimeReset();
        Apply(1);
    }

    protected override void OnCreate() => CheckStressStart();

    protected override void Update()
    {
        if (startInterval > 0)
            startInterval -= Time.DeltaTime;
        else if (mSpriteSize is null)
            CheckStressStart();
        else if (TouchManager.Instance.CheckHitObject(this))
            Hold();
        else if (pressInterval > 0)
            pressInterval -= Time.DeltaTime;
        else
            Pulse();
    }

    private void CheckStressStart()
    {
        if (startInterval <= 0)
            mSpriteSize = [.. mSprite.Select(each => each.Node.LocalScale)];
    }

    private void Hold()
    {
        if (TouchManager.Instance.CheckTouchUp())
            (pressInterval, mTime) = (RestAfterPress, 0);
    }

    private void Pulse()
    {
        mTime += Time.DeltaTime;
        Apply(1 + PulseDepth * STRESS_SCALE * (1 + MathF.Sin(mTime * STRESS_SPEED)));
    }

    private void Apply(float factor)
    {
        for (var i = 0; i < mSpriteSize?.Length; i++)
            mSprite[i].Node.LocalScale = mSpriteSize[i] * factor;
    }
}
