/*
 * Runs a sprite through a list of pictures by counting frame time down. Update either shortens the
 * current hold or asks NextIndex for the following picture, and each change of picture goes
 * through Show, which sets the index and its hold together.
 */
namespace Homeroom.Game.Framework;

/// <summary>Flips a sprite through some pictures, round and round or to and fro.</summary>
public sealed class SimpleAnim(Sprite sp, IReadOnlyList<string> spriteName) : Component
{
    private const float FirstHold = 0.1f;

    private float animTime;
    private bool isPlaybackDirection = true;

    public Vector3 startPos { get; init; }

    public bool isPingPong { get; init; }

    /// <summary>Seconds for each picture.</summary>
    public float animSpeed { get; init; } = 0.1f;

    public int currentIdx { get; private set; }

    /// <summary>Goes back to the starting place, at a random picture.</summary>
    public void Init()
    {
        SetIdx(Rand.Range(0, spriteName.Count), addTime: 0);
        Node.LocalPosition = startPos;
    }

    public void SetIdx(int idx, float addTime) => Show(idx, addTime + FirstHold);

    protected override void Update()
    {
        if (animTime > 0)
            animTime -= Time.DeltaTime;
        else
            Show(NextIndex(), animSpeed);
    }

    private int NextIndex()
    {
        var last = spriteName.Count - 1;
        // An empty list must stop here, since the remainder below would divide by zero.
        if (last < 1)
            return 0;
        if (!isPingPong)
            return (currentIdx + 1) % spriteName.Count;
        // Index 0 forces forwards, the last index forces backwards, and between them the direction
        // is kept: three pictures run 0, 1, 2, 1, 0.
        isPlaybackDirection = currentIdx == 0 || (isPlaybackDirection && currentIdx < last);
        return currentIdx + (isPlaybackDirection ? 1 : -1);
    }

    private void Show(int idx, float seconds)
    {
        (currentIdx, animTime) = (idx, seconds);
        // An index past the end still takes its hold but leaves the previous picture up.
        if (idx < spriteName.Count)
            sp.PictureName = spriteName[idx];
    }
}
