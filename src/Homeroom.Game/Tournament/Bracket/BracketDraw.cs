using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using static Homeroom.Game.Save.GameSaveData;

namespace Homeroom.Game.Tournament;

/// <summary>Deals the eight entrants into their slots. At the regional level it tries to keep neighbours apart.</summary>
public sealed class BracketDraw
{
    private const string PREF_USER_RANK = "PREF_USER_RANK";
    private const string PREF_TOURNAMENT_PT_NO = "PREF_TOURNAMENT_PT_NO";
    private const int Empty = -1;
    private const int Half = Entrants.Count / 2;

    /// <summary>The slot of a player who has no match at a level.</summary>
    private const int OutsideTheBracket = Entrants.Count;

    private readonly IReadOnlyList<int> addresses;

    /// <summary>The later of two entrants from one prefecture.</summary>
    private readonly bool[] isMarked = new bool[Entrants.Count];

    /// <param name="addresses">Each entrant's prefecture.</param>
    public BracketDraw(IReadOnlyList<int> addresses)
    {
        this.addresses = addresses;
        foreach (var no in Everyone.Where(no => !isMarked[no]))
        {
            var neighbour = Everyone.Skip(no + 1).FirstOrDefault(later => addresses[later] == addresses[no], Empty);
            if (neighbour != Empty)
                isMarked[neighbour] = true;
        }
    }

    private static IEnumerable<int> Everyone => Enumerable.Range(0, Entrants.Count);

    private static bool CoinSaysSwap => Rand.Range(0, 100) <= 50;

    /// <summary>Draws the current level and stores its entrants in slot order; false if it has been drawn before.</summary>
    public static bool InitTournamentData()
    {
        if (IsLoadTournamentOpponent())
            return false;

        UserData[] entrants = [.. Everyone.Select(GetTournamentUserData)];
        var draw = new BracketDraw([.. entrants.Select(entrant => entrant.address)]);
        var bracket = draw.Deal(GetNowTournamentType());
        foreach (var (slot, no) in bracket.Index())
        {
            SetTournamentUserData(slot, entrants[no], save: false);
            Preferences.Current.SetBool(PREF_USER_RANK + slot, draw.isMarked[no]);
        }

        var myUserPtNo = Array.IndexOf(bracket, 0);
        Preferences.Current.SetInt(PREF_TOURNAMENT_PT_NO, myUserPtNo);
        SetTournamentPtNo(IsTournamentLose() ? OutsideTheBracket : myUserPtNo, save: false);
        // The slots, the player's place and the mark of the draw reach the disk in one write.
        SetLoadTournamentOpponent(true);
        return true;
    }

    /// <summary>The entrant in each slot.</summary>
    public int[] Deal(TournamentType level)
    {
        if (level != TournamentType.REGIONAL_COMPE || !isMarked.Contains(true))
            return [.. Shuffle(Everyone)];
        var bracket = SeatApart();
        SwapKeepingPairs(bracket);
        return bracket;
    }

    private static List<int> Shuffle(IEnumerable<int> entrants)
    {
        List<int> shuffled = [.. entrants];
        for (var last = shuffled.Count - 1; last > 0; last--)
        {
            var other = Rand.Range(0, last + 1);
            (shuffled[other], shuffled[last]) = (shuffled[last], shuffled[other]);
        }
        return shuffled;
    }

    private static void SwapKeepingPairs(int[] bracket)
    {
        foreach (var size in (int[])[1, Half, 2])
        {
            for (var first = 0; first < bracket.Length; first += 2 * size)
            {
                if (!CoinSaysSwap)
                    continue;
                for (var slot = first; slot < first + size; slot++)
                    bracket.Swap(slot, slot + size);
            }
        }
    }

    private int[] SeatApart()
    {
        var unmarked = Shuffle(Everyone.Where(no => !isMarked[no]));
        var marked = Shuffle(Everyone.Where(no => isMarked[no]));
        int[] bracket = [.. Everyone.Select(_ => Empty)];

        bool Seat(int slot, List<int> from)
        {
            var index = from.FindLastIndex(no => CheckCanSelectedUser(no, bracket, slot));
            if (index < 0)
                return false;
            bracket[slot] = from[index];
            from.RemoveAt(index);
            return true;
        }

        for (var slot = 0; slot < bracket.Length; slot += 2)
        {
            if (Seat(slot, unmarked) && !Seat(slot + 1, marked))
                Seat(slot + 1, unmarked);
        }

        // With too few prefectures to go round, those left over take the empty slots regardless.
        foreach (var no in marked.Concat(unmarked))
            bracket[Array.IndexOf(bracket, Empty)] = no;
        return bracket;
    }

    /// <summary>The first half is to come from four prefectures; the second takes anyone.</summary>
    private bool CheckCanSelectedUser(int no, int[] bracket, int slot) =>
        slot >= Half || bracket.TakeWhile(seated => seated != Empty).All(seated => addresses[seated] != addresses[no]);
}
