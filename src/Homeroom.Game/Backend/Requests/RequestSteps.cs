/*
 * Translates a screen's request into an ordered list of steps and holds the action behind each
 * step. Of is static and only decides the order, while Start looks the step up in a table filled
 * once by the constructor. The actions share one ZevavNetwork, through which a step finds its
 * input and leaves its results for later steps. A step may finish in a later frame, so the return
 * of Start does not mean that its work is done.
 */
namespace Homeroom.Game.Backend;

/// <summary>Which steps each request takes, and who carries each out.</summary>
internal sealed class RequestSteps
{
    private readonly Dictionary<ACCESS_KIND, Action> steps;

    public RequestSteps(ZevavNetwork network)
    {
        var link = new StoreLink(network);
        var account = new AccountSteps(network, link);
        var upload = new ResultUpload(network, link);
        var rankings = new RankingReads(network, link);
        // The table stores actions without running them. The two daily ranking entries are lambdas
        // so that the user id is read when the step starts; an id read here would be the one held
        // at construction.
        steps = new()
        {
            [ACCESS_KIND.TIME] = new TimeStep(network, link).Run,
            [ACCESS_KIND.SIGN_UP] = account.SignUp,
            [ACCESS_KIND.LOGIN] = account.Login,
            [ACCESS_KIND.TAKE_OVER] = account.TakeOver,
            [ACCESS_KIND.UPDATE_USER_DATA] = account.UpdateUserData,
            [ACCESS_KIND.FIND_RIVAL] = new RivalSearch(network, link).Run,
            [ACCESS_KIND.FIND_RIVAL_COMPETITION] = new TournamentSearch(network, link).Run,
            [ACCESS_KIND.BATTLE_MY_RESULT] = upload.SendMyResult,
            [ACCESS_KIND.BATTLE_RIVAL_RESULT] = upload.SendRivalResult,
            [ACCESS_KIND.SEND_MY_DAILY_RANKING] = () => upload.SendDailyRanking(network.myData.userId),
            [ACCESS_KIND.SEND_RIVAL_DAILY_RANKING] = () => upload.SendDailyRanking(network.rivalData.userId),
            [ACCESS_KIND.SEND_PROFILE_RANKING] = upload.SendProfileRanking,
            [ACCESS_KIND.GET_PROFILE_RANKING] = rankings.GetProfileRanking,
            [ACCESS_KIND.GET_DAILY_RANKING] = rankings.GetDailyRanking,
        };
    }

    /// <summary>
    /// The outcome matters only for BATTLE_RESULT: a loss gives BATTLE_MY_RESULT,
    /// BATTLE_RIVAL_RESULT, SEND_RIVAL_DAILY_RANKING, SEND_PROFILE_RANKING. The players' records
    /// must come before the rankings, since the store copies totals from them and saving them
    /// restarts the clock that dates the rankings. NONE gives no steps.
    /// </summary>
    public static ACCESS_KIND[] Of(NETWORK_KIND request, BATTLE_RESULT outcome) =>
        request switch
        {
            NETWORK_KIND.TIME => [ACCESS_KIND.TIME],
            NETWORK_KIND.SIGN_UP => [ACCESS_KIND.TIME, ACCESS_KIND.SIGN_UP],
            NETWORK_KIND.LOGIN => [ACCESS_KIND.TIME, ACCESS_KIND.LOGIN],
            NETWORK_KIND.TAKE_OVER => [ACCESS_KIND.TIME, ACCESS_KIND.TAKE_OVER],
            NETWORK_KIND.UPDATE_USER_DATA => [ACCESS_KIND.TIME, ACCESS_KIND.UPDATE_USER_DATA],
            NETWORK_KIND.FIND_RIVAL => [ACCESS_KIND.FIND_RIVAL],
            NETWORK_KIND.FIND_RIVAL_COMPETITION =>
            [
                ACCESS_KIND.TIME,
                ACCESS_KIND.LOGIN,
                ACCESS_KIND.FIND_RIVAL_COMPETITION,
            ],
            NETWORK_KIND.BATTLE_RESULT =>
            [
                ACCESS_KIND.BATTLE_MY_RESULT,
                ACCESS_KIND.BATTLE_RIVAL_RESULT,
                .. DailyRankingsAfter(outcome),
                ACCESS_KIND.SEND_PROFILE_RANKING,
            ],
            NETWORK_KIND.GET_PROFILE_RANKING => [ACCESS_KIND.GET_PROFILE_RANKING],
            NETWORK_KIND.GET_DAILY_RANKING => [ACCESS_KIND.GET_DAILY_RANKING],
            _ => [],
        };

    /// <summary>Starts a step, which ends by calling <see cref="ZevavNetwork.AccessEnd"/> exactly once.</summary>
    public void Start(ACCESS_KIND step) => steps[step]();

    /// <summary>
    /// The daily ranking counts draws as well as wins, so a draw raises both players' rows and a
    /// decided match only the winner's.
    /// </summary>
    private static ACCESS_KIND[] DailyRankingsAfter(BATTLE_RESULT outcome) =>
        outcome switch
        {
            BATTLE_RESULT.WIN => [ACCESS_KIND.SEND_MY_DAILY_RANKING],
            BATTLE_RESULT.LOSE => [ACCESS_KIND.SEND_RIVAL_DAILY_RANKING],
            _ => [ACCESS_KIND.SEND_MY_DAILY_RANKING, ACCESS_KIND.SEND_RIVAL_DAILY_RANKING],
        };
}
