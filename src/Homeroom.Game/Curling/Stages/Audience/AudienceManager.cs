/*
 * Gives each spectator a random picture and keeps the crowd bobbing in a mood that
 * ChangePeopleAnim switches. OnStart records the resting positions first, since the switch works
 * through that list, and then starts the NORMAL bob. Each switch puts everyone back at rest and
 * starts new tweens from Motions, and DelaySe adds the cheers for the excited moods.
 */
using Homeroom.Game.Framework;
using Homeroom.Game.Services;

namespace Homeroom.Game.Curling;

/// <summary>A crowd of flat spectators, who bob out of step with each other.</summary>
public sealed class AudienceManager : SingletonCustom<AudienceManager>
{
    public const int Looks = 5;

    private static readonly Dictionary<AnimType, Motion> Motions = new()
    {
        [AnimType.NORMAL] = new((0, 0.08f), (0.2f, 0.4f), Ease.Linear),
        [AnimType.EXCITE] = new((0.12f, 0.2f), (0.1f, 0.3f), Ease.OutQuad),
        [AnimType.VERY_EXCITE] = new((0.2f, 0.36f), (0.1f, 0.3f), Ease.OutQuad),
    };

    private readonly List<(Node Spectator, Vector3 initPos)> peopleObj = [];
    private AnimType animType;

    public enum AnimType
    {
        /// <summary>
        /// Has to stay the zero value: animType starts with it, so OnStart's switch to NORMAL is
        /// not taken for a repeat.
        /// </summary>
        NONE,
        NORMAL,
        EXCITE,
        VERY_EXCITE,
    }

    /// <summary>Groups, each child of which carries one spectator's sprite.</summary>
    public required IReadOnlyList<Node> AudienceObj { get; init; }

    public bool isSwimsuit { get; init; }

    public static string PictureName(bool isSwimsuit, int look) => $"audience_{(isSwimsuit ? "beach_" : "")}{look}";

    public void ChangePeopleAnim(AnimType type)
    {
        if (type == animType)
            return;
        animType = type;
        foreach (var (spectator, initPos) in peopleObj)
        {
            spectator.CancelTweens();
            // The tween swings between where it starts and the top, so starting in mid-bob would
            // raise the low end.
            spectator.LocalPosition = initPos;
            // NONE has no entry, so its spectators stay at rest.
            if (!Motions.TryGetValue(type, out var motion))
                continue;
            var top = initPos + spectator.Up * Rand.Range(motion.Lift.Min, motion.Lift.Max);
            spectator
                .TweenLocalPosition(top, Rand.Range(motion.Time.Min, motion.Time.Max))
                .Ease(motion.Curve)
                .PingPong();
        }
        Invoke(DelaySe, 0);
    }

    protected override void OnStart()
    {
        foreach (var spectator in AudienceObj.SelectMany(group => group.Children))
        {
            spectator.Get<Sprite>().PictureName = PictureName(isSwimsuit, Rand.Range(0, Looks));
            peopleObj.Add((spectator, spectator.LocalPosition));
        }
        ChangePeopleAnim(AnimType.NORMAL);
    }

    private void DelaySe()
    {
        // Goes by the mood at the time this runs; VERY_EXCITE passes both tests and plays both
        // sounds.
        if (animType is AnimType.EXCITE or AnimType.VERY_EXCITE)
            AudioManager.Instance.SePlay(AudioManager.SE_INDEX.CHEER_JOY);
        if (animType is AnimType.VERY_EXCITE)
            AudioManager.Instance.SePlay(AudioManager.SE_INDEX.CHEER_PAFUPAFU);
    }

    private sealed record Motion((float Min, float Max) Lift, (float Min, float Max) Time, Easing Curve);
}
