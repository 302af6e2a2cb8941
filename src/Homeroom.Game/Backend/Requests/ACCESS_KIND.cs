/*
 * Names the steps that RequestSteps.Of lists in order for a request, and by which
 * RequestSteps.Start finds the method to run.
 */
namespace Homeroom.Game.Backend;

/// <summary>The steps of which requests are made.</summary>
public enum ACCESS_KIND
{
    TIME,
    SIGN_UP,
    LOGIN,
    TAKE_OVER,
    UPDATE_USER_DATA,
    FIND_RIVAL,
    FIND_RIVAL_COMPETITION,
    BATTLE_WIN,
    BATTLE_LOSE,
    BATTLE_MY_RESULT,
    BATTLE_RIVAL_RESULT,
    SEND_PROFILE_RANKING,
    GET_PROFILE_RANKING,
    SEND_MY_DAILY_RANKING,
    SEND_RIVAL_DAILY_RANKING,
    GET_DAILY_RANKING,
}
