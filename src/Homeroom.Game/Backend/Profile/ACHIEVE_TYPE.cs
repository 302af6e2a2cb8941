namespace Homeroom.Game.Backend;

/// <summary>The achievements that unlock title words, each a run of words for ever higher counts.</summary>
public enum ACHIEVE_TYPE
{
    OPEN_RACKET,
    ONLINE_BATTLE_NUM,
    ONLINE_BATTLE_WIN,
    ONLINE_BATTLE_LOSE,
    TOURNAMENT_PREFECTURES_CHAMPION,
    TOURNAMENT_NATIONAL_CHAMPION,
    TOURNAMENT_NATIONAL_CHAMPION_CONTINUITY,
}
