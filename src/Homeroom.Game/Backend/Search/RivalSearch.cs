using Homeroom.Game.Save;
using Homeroom.Records;

namespace Homeroom.Game.Backend;

/// <summary>Picks a rival among the latest visitors whose win rate is like the player's.</summary>
internal sealed class RivalSearch(ZevavNetwork network, StoreLink link)
{
    private const int CHALLENGED_MAX = 20;
    private const int Candidates = 50;
    private const float StrongRate = 0.7f;
    private const float ExpertRate = 0.9f;

    // A player with a proven record is spared rivals whose high rate rests on a lucky game or two.
    private const int ProvenWins = 10;
    private const int WorthyRivalWins = 5;

    public static Query QueryFor(in UserData player, IEnumerable<string> recent)
    {
        // A damaged record may hold a rate that no win record gives, and a box around it finds nobody, or is refused.
        var rate = Math.Clamp((float)player.battleWinPercentage.Latitude, 0, 1);
        var window = rate switch
        {
            <= StrongRate => 0.1f,
            < ExpertRate => 0.2f,
            _ => 0.3f,
        };
        List<Condition> where =
        [
            Condition.NotIn(ObjectKeys.ObjectId, [player.userId, .. recent]),
            Condition.LessThan(UserKeys.BattleChallenged, CHALLENGED_MAX),
            Condition.Equal(UserKeys.NoBattle, 0),
            Condition.WithinBox(UserKeys.BattleWinPercentage, new(rate - window, 0), new(rate + window, 0)),
        ];
        if (rate > StrongRate && player.battleWin > ProvenWins)
            where.Add(Condition.AtLeast(UserKeys.BattleWin, WorthyRivalWins));
        return new(RecordClass.UserData, where, Candidates, new(UserKeys.LoginTime, Descending: true));
    }

    public void Run() => link.Find(QueryFor(network.myData, network.recentRivals.battleIdList), Pick);

    private void Pick(IReadOnlyList<StoredObject> candidates)
    {
        if (candidates.Count == 0)
        {
            // The next search may then meet a recent rival again, rather than nobody.
            network.recentRivals.Clear();
            link.Fail();
            return;
        }
        network.rivalObject = Rand.Pick(candidates);
        network.rivalData.Init(network.rivalObject);
        link.Succeed();
    }
}
