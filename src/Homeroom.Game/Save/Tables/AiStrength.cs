namespace Homeroom.Game.Save;

/// <summary>The finer scale of CPU strength that single-mode areas and the racket match use.</summary>
public enum AiStrength
{
    NOOB,
    VERY_WEAK,
    WEAK,
    COMMON,
    STRONG,
    VERY_STRONG,
    EXPERT,
    MASTER,
    GOD,
    GIVE_UP,
    MAX,
}
