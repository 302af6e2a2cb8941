using Homeroom.Game.Curling;
using static Homeroom.Game.Curling.Curling_CharacterManager;
using static Homeroom.Game.Frontend.MiniGameTuning;

namespace Homeroom.Game.Frontend;

/// <summary>The mini game's thrower, whose aim swings by itself while the player pulls.</summary>
public sealed class MiniGameCharacter : Component
{
    public const int Team = (int)Curling_GameManager.Team.TEAM_A;

    private const int CharaIdx = 0;

    private readonly Slingshot slingshot = new();
    private readonly AimSwing swing = new(THROW_MAX_ANGLE, THROW_ANGLE_ADD_SPEED);

    /// <summary>The figure, on a node below this one.</summary>
    public required Curling_Character character { get; init; }

    public required Node stoneHaveHand { get; init; }

    /// <summary>Degrees, negative to the left.</summary>
    public float Yaw { get; private set; }

    /// <summary>-1 left, 0 none, 1 right: away from the side that was pressed.</summary>
    public int Curl => -slingshot.Side;

    /// <summary>From 0 to 1.</summary>
    public float Power => slingshot.Power;

    /// <summary>Whether letting go would throw.</summary>
    public bool IsArmed => slingshot.IsArmed;

    /// <summary>Dresses, and crouches to throw.</summary>
    public void InitPlay()
    {
        character.SetStyle(Team, CharaIdx);
        character.SetReflection(CharaIdx);
        character.SetBibsStyle(Team, 0);
        Curling_CharacterManager.Instance.SetMotion(MotionType.Throw, character.parts);
        Curling_CharacterManager.Instance.SetOptionAnchor(MotionType.Throw, character.parts);
        character.parts.brushObj.Active = true;
        swing.Restart();
    }

    /// <summary>A frame of aiming; tells whether the player let go of an armed pull.</summary>
    public bool Throw()
    {
        Yaw = swing.Advance(Node);
        return slingshot.Read();
    }
}
