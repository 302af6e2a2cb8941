namespace Homeroom.Game.Save;

/// <summary>The fields of the record of a suspended single-mode match.</summary>
public enum SuspendDataDefine
{
    AREA_NUM,
    PLAYER_POINT,
    CPU_POINT,
    PLAYER_GAUGE,
    CPU_GAUGE,
    PLAYER_RACKET_NO,
    PLAYER_RACKET_COLOR,
}
