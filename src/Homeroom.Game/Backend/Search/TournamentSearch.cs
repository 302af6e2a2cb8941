using Homeroom.Game.Save;
using Homeroom.Records;

namespace Homeroom.Game.Backend;

/// <summary>Draws the seven opponents of the tournament level that is due, none of them from an earlier level.</summary>
internal sealed class TournamentSearch(ZevavNetwork network, StoreLink link)
{
    private const string IdsKey = "DEFINE_TOURNAMENT_ID_LIST";

    /// <summary>
    /// Everyone drawn since the prefectural level. A search adds to it only once it has succeeded. The levels come on
    /// different days, so the list is read back from the saves before the first search of a run.
    /// </summary>
    private List<string>? tournamentIdList;

    private List<string> Drawn => tournamentIdList ??= PlayerPrefsUtility.LoadList<string>(IdsKey);

    private UserData[] Table => network.rivalDataList;

    private int Home => network.myData.address;

    public void Run()
    {
        switch (network.tournamentType)
        {
            case TournamentType.PREFECTURAL_COMPE:
                Remember([]);
                Condition[] neighbours =
                [
                    Condition.NotEqual(ObjectKeys.ObjectId, network.myData.userId),
                    Condition.Equal(UserKeys.Address, Home),
                ];
                link.Find(
                    new(RecordClass.UserData, neighbours, Regions.Opponents, RandomPoint.Lottery()),
                    SeatNeighbours
                );
                break;
            case TournamentType.REGIONAL_COMPE:
                var prefectures = Regions
                    .SearchRivalList(Home)
                    .Select(address => new Seat(Condition.Equal(UserKeys.Address, address), address));
                Fill([.. prefectures], slot: 0, [.. Drawn]);
                break;
            case TournamentType.NATIONAL_COMPE:
                var regions = Enum.GetValues<AREA>()
                    .Where(area => area != Regions.CheckArea(Home))
                    .Select(area => new Seat(
                        Condition.In(UserKeys.Address, Regions.CheckAreaAddress(area)),
                        StandInFrom: null
                    ));
                Fill([.. regions], slot: 0, [.. Drawn]);
                break;
            default:
                link.Succeed();
                break;
        }
    }

    private void SeatNeighbours(IReadOnlyList<StoredObject> found)
    {
        for (var slot = 0; slot < found.Count; slot++)
            Table[slot].Init(found[slot]);
        if (found.Count < Regions.Opponents)
        {
            for (var slot = found.Count; slot < Table.Length; slot++)
                Generate(slot, Home);
        }
        Remember([.. found.Select(record => record.Id)]);
        link.Succeed();
    }

    /// <summary>Fills the seats from one slot on, a query each, so that each can leave out those before it.</summary>
    private void Fill(Seat[] seats, int slot, List<string> drawn)
    {
        if (slot == seats.Length)
        {
            Remember(drawn);
            link.Succeed();
            return;
        }

        Condition[] where = [seats[slot].From, Condition.NotIn(ObjectKeys.ObjectId, [network.myData.userId, .. drawn])];
        link.FindOne(
            RecordClass.UserData,
            where,
            RandomPoint.Lottery(),
            record =>
            {
                if (record is not null)
                {
                    Table[slot].Init(record);
                    drawn.Add(record.Id);
                }
                else if (seats[slot].StandInFrom is { } address)
                {
                    Generate(slot, address);
                }
                else
                {
                    link.Fail();
                    return;
                }
                Fill(seats, slot + 1, drawn);
            }
        );
    }

    private void Generate(int slot, int address) =>
        Table[slot] = GeneratedPlayers.DummyData(address, [.. Table, network.myData]);

    private void Remember(List<string> ids)
    {
        tournamentIdList = ids;
        PlayerPrefsUtility.SaveList(IdsKey, ids);
    }

    /// <summary>Where a seat's player must live, and the prefecture of the made-up one who may sit in if nobody does.</summary>
    private sealed record Seat(Condition From, int? StandInFrom);
}
