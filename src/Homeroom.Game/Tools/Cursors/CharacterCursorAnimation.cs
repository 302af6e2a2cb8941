using Homeroom.Game.Framework;

namespace Homeroom.Game.Tools;

/// <summary>A pulsing ring on the ground under a character, and an arrow ahead of it, in the player's colour.</summary>
public sealed class CharacterCursorAnimation : Component
{
    /// <summary>How far the ground lies below the node that is followed.</summary>
    public const float GroundDrop = 0.0535f;

    private const float SCALE_ANI_SPEED = 6;
    private const float Swell = 0.12f;
    private const float ArrowReach = 1.3f;
    private const float ArrowReachWithBall = 1.5f;
    private const float AlphaWithoutBall = 0.5f;

    private float scaleAniTime;
    private Node? targetTransform;
    private float groundY;

    public required Sprite cursorCircle { get; init; }

    public required Sprite arrow { get; init; }

    public Vector3 baseScale { get; init; } = Vector3.One;

    /// <summary>Follows a character, at the height at which it stands now.</summary>
    public void SetCharacter(Node? chara)
    {
        if (chara is null)
            return;
        (targetTransform, groundY) = (chara, chara.Position.Y - GroundDrop);
        Follow();
    }

    public void Show(bool show) => Node.Active = show;

    public void ShowArrow(bool show) => arrow.SetActive(show);

    public void ShowCircle(bool show) => cursorCircle.SetActive(show);

    public void SetArrowPos(bool haveBall) => arrow.SetLocalPositionZ(haveBall ? ArrowReachWithBall : ArrowReach);

    public void ShowCircleAlpha(bool haveBall) => cursorCircle.Alpha = haveBall ? 1 : AlphaWithoutBall;

    public void SetColor(int playerNo)
    {
        arrow.ShowCommon($"tex_move_arrow_{playerNo}");
        cursorCircle.ShowCommon($"tex_cursor_{playerNo}");
    }

    protected override void Update()
    {
        this.SetEulerAngles(0, Node.EulerAngles.Y, 0);
        scaleAniTime += Time.DeltaTime * SCALE_ANI_SPEED;
        cursorCircle.Node.LocalScale = baseScale * (1 + Swell + Swell * MathF.Sin(scaleAniTime));
        Follow();
    }

    private void Follow()
    {
        if (!targetTransform.Exists())
            return;
        Node.Position = targetTransform.Position with { Y = groundY };
        Node.LocalEulerAngles = Vector3.Zero;
    }
}
