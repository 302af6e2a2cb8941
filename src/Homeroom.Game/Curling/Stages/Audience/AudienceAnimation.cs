/*
 * Waves a figure's arms by setting the limbs' rotation about x in each frame. OnCreate sizes the
 * angle store and settles RANDOM to one of the other two styles. Update then works out a target
 * from a sine, and Turn eases each limb towards it from a stored angle that starts at zero.
 */
namespace Homeroom.Game.Curling;

/// <summary>Lets a spectator's figure wave one arm or both.</summary>
public sealed class AudienceAnimation : Component
{
    private const float Raised = -150;
    private const float Sway = -20;
    private const float Bent = -90;

    /// <summary>The share of the way to its target that a limb moves in a frame.</summary>
    private const float Approach = 0.104f;

    private float animationTime;
    private float[] calcRot = [];

    public enum AnimType
    {
        CHEER,
        CHEER_TWO_HAND,
        RANDOM,
    }

    public enum BodyPartsList
    {
        HEAD,
        BODY,
        HIP,
        SHOULDER_L,
        SHOULDER_R,
        ARM_L,
        ARM_R,
        LEG_L,
        LEG_R,
    }

    /// <summary>By <see cref="BodyPartsList"/>.</summary>
    public required IReadOnlyList<MeshRenderer> bodyParts { get; init; }

    public AnimType animType { get; set; }

    public float animationSpeed { get; init; } = 1;

    protected override void OnCreate()
    {
        calcRot = new float[bodyParts.Count];
        if (animType == AnimType.RANDOM)
            animType = (AnimType)Rand.Range(0, (int)AnimType.RANDOM);
    }

    protected override void Update()
    {
        animationTime += Time.DeltaTime * animationSpeed;
        // At speed 1 this swings between -170 and -130 degrees; the speed scales the width of the
        // swing as well as its pace.
        var wave = MathF.Sin(MathF.Tau * animationTime) * Sway * animationSpeed + Raised;
        if (animType == AnimType.CHEER_TWO_HAND)
            Turn(BodyPartsList.SHOULDER_L, wave);
        else
            Turn(BodyPartsList.ARM_L, Bent);
        Turn(BodyPartsList.SHOULDER_R, wave);
    }

    private void Turn(BodyPartsList part, float target)
    {
        ref var angle = ref calcRot[(int)part];
        angle = float.Lerp(angle, target, Approach);
        // Sets y and z to zero as well, so a lasting splay has to sit on a parent node.
        bodyParts[(int)part].Node.LocalEulerAngles = new(angle, 0, 0);
    }
}
