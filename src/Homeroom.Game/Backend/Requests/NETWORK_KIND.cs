namespace Homeroom.Game.Backend;

/// <summary>The requests that a screen can make.</summary>
public enum NETWORK_KIND
{
    NONE,
    TIME,
    SIGN_UP,
    LOGIN,
    TAKE_OVER,
    UPDATE_USER_DATA,
    FIND_RIVAL,
    FIND_RIVAL_COMPETITION,
    BATTLE_RESULT,
    GET_PROFILE_RANKING,
    GET_DAILY_RANKING,
}
