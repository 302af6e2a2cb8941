using Homeroom.Game.Framework;
using Homeroom.Game.Frontend;

namespace Homeroom.Game.Curling;

/// <summary>Short names for the managers that many parts of a match ask for; null where there is none on screen.</summary>
public static class CAC
{
    public static Curling_UIManager? UM => Curling_UIManager.InstanceOrNull;

    public static StageListManager? SLM => StageListManager.InstanceOrNull;

    public static TouchManager? TM => TouchManager.InstanceOrNull;

    public static RacketListManager? RLM => RacketListManager.InstanceOrNull;
}
