using Homeroom.Game.Framework;
using Homeroom.Game.Frontend;
using Homeroom.Game.LegacyRacket;

namespace Homeroom.Game.Curling;

/// <summary>Short names for the managers that many parts of a match ask for; null where there is none on screen.</summary>
public static class CAC
{
    public static MainGameManager? MGM => MainGameManager.InstanceOrNull;
    public static MainFieldManager? MFM => MainFieldManager.InstanceOrNull;
    public static MainCameraManager? MCM => MainCameraManager.InstanceOrNull;
    public static MainRacketManager? MRM => MainRacketManager.InstanceOrNull;
    public static MainBall? Ball => MRM?.Ball;
    public static LayoutManager? LM => LayoutManager.InstanceOrNull;
    public static Curling_UIManager? UM => Curling_UIManager.InstanceOrNull;

    public static StageListManager? SLM => StageListManager.InstanceOrNull;

    public static TouchManager? TM => TouchManager.InstanceOrNull;

    public static RacketListManager? RLM => RacketListManager.InstanceOrNull;
}
