/*
 * Sends a train along local z between two ends, with a random wait before each run. Update either
 * counts towards the wait or moves the train; Depart switches from waiting to running, and Run
 * calls Park at the far end to switch back. Park sets the wait, the direction and the starting end
 * together, so OnStart calls it before anything is counted.
 */
using Homeroom.Game.Framework;
using Homeroom.Game.Services;

namespace Homeroom.Game.Curling;

/// <summary>A train that now and then rattles along its local z, from either end, and rarely in a special livery.</summary>
public sealed class TrainScript : Component
{
    /// <summary>The train waits so far from the middle of its line.</summary>
    public const float LineEnd = 30;

    private const float TRAIN_SPEED = 5;
    private const float SoundDelay = 2;
    private const int SpecialPercent = 10;

    private float intervalCount;
    private int intervalTime;
    private Dir dirType;
    private bool isChangeColor;

    private enum Dir
    {
        LEFT,
        RIGHT,
    }

    /// <summary>The body, which shakes.</summary>
    public required Node trainObj { get; init; }

    public required IReadOnlyList<MeshRenderer> trainMesh { get; init; }

    public required (Material Normal, Material Special) trainMaterial { get; init; }

    public bool isMoveTrain { get; private set; }

    /// <summary>
    /// LEFT runs towards positive z and RIGHT towards negative. Multiplying z by this lets one
    /// comparison serve both ends.
    /// </summary>
    private float Heading => dirType == Dir.LEFT ? 1 : -1;

    protected override void OnStart() => Park(shortestWait: 5, longestWait: 10);

    protected override void Update()
    {
        if (isMoveTrain)
        {
            Run();
            return;
        }
        intervalCount += Time.DeltaTime;
        if (intervalCount >= intervalTime)
            Depart();
    }

    private void Depart()
    {
        (isMoveTrain, intervalCount) = (true, 0);
        // At speed 5 the train has covered 10 of its 60 units when the sound comes.
        Invoke(DelaySE, SoundDelay);
        trainObj.TweenLocalY(0.04f, 0.1f).PingPong();
        trainObj.TweenLocalX(0.06f, 0.12f).PingPong();
        // The last run's livery is read before it is overwritten, so a special run is never
        // followed by another.
        isChangeColor = Rand.Range(0, 100) < SpecialPercent && !isChangeColor;
        foreach (var mesh in trainMesh)
            mesh.Material = isChangeColor ? trainMaterial.Special : trainMaterial.Normal;
    }

    private void Run()
    {
        this.SetLocalPositionZ(Node.LocalPosition.Z + Heading * TRAIN_SPEED * Time.DeltaTime);
        if (Node.LocalPosition.Z * Heading < LineEnd)
            return;
        Park(shortestWait: 10, longestWait: 20);
        trainObj.CancelTweens();
        trainObj.At(0, 0);
    }

    private void Park(int shortestWait, int longestWait)
    {
        isMoveTrain = false;
        dirType = CalcManager.GetHalfProbability() ? Dir.LEFT : Dir.RIGHT;
        // The new direction decides the end: after a LEFT run stops near 30, another LEFT jumps to
        // -30, while RIGHT stays at 30.
        this.SetLocalPositionZ(-Heading * LineEnd);
        intervalTime = Rand.Range(shortestWait, longestWait + 1);
    }

    private void DelaySE() => AudioManager.Instance.SePlay(AudioManager.SE_INDEX.TRAIN);
}
