using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using Homeroom.Game.Services;

namespace Homeroom.Game.Tournament;

/// <summary>Explains what a level pays or, after a victory, presents it together with any piece that it unlocked.</summary>
public sealed class TournamentRewardDialog : SimpleDialogBase
{
    private const string PREF_RACKET_GET_DIALOG = "PREF_RACKET_GET_DIALOG";

    private readonly Queue<Node> pagesToCome = [];

    /// <summary>Holds all the pages.</summary>
    public required Node pages { get; init; }

    public required RewardPage helpPage { get; init; }
    public required RewardPage rewardPage { get; init; }

    /// <summary>The pages that follow the help of the national level.</summary>
    public required IReadOnlyList<Node> pieceHelpPages { get; init; }

    /// <summary>By piece number, the pages that present an unlocked piece.</summary>
    public required IReadOnlyDictionary<int, Node> piecePages { get; init; }

    public required IReadOnlyList<Label> tournamentVictoryNumText { get; init; }

    /// <summary>Shown while there is a page to come; <see cref="closeButton"/> takes its place on the last.</summary>
    public required Button pageChange { get; init; }
    public required Button closeButton { get; init; }

    public static bool IsRacketGetDialog(int racketNo) => Preferences.Current.GetBool(ShownKey(racketNo));

    public void Open(TournamentType type, bool help)
    {
        var victories = GameSaveData.GetTournamentVictoryNum(TournamentType.NATIONAL_COMPE);
        foreach (var text in tournamentVictoryNumText)
            text.Text = $"{victories}回";

        pagesToCome.Clear();
        if (type == TournamentType.NATIONAL_COMPE)
        {
            foreach (var page in help ? pieceHelpPages : OfferPiecePages(victories))
                pagesToCome.Enqueue(page);
        }

        var first = help ? helpPage : rewardPage;
        first.Show(type);
        TurnTo(first.Node);
        Open();
    }

    public void ClickPageChange()
    {
        if (!IsBtnActive() || !pagesToCome.TryDequeue(out var page))
            return;
        TurnTo(page);
        ButtonSound.Play();
    }

    private static string ShownKey(int racketNo) => $"{PREF_RACKET_GET_DIALOG}_{racketNo}";

    private static void SetRacketGetDialog(int racketNo) => Preferences.Current.SetBool(ShownKey(racketNo), true);

    /// <summary>The pages of the pieces that have been earned, each only the first time.</summary>
    private IEnumerable<Node> OfferPiecePages(int victories)
    {
        foreach (var (piece, need) in GameDataParams.RACKET_TOURNAMENT_UNLOCK_NEED_NUM)
        {
            if (victories < need || IsRacketGetDialog(piece))
                continue;
            SetRacketGetDialog(piece);
            yield return piecePages[piece];
        }
    }

    private void TurnTo(Node shown)
    {
        foreach (var page in pages.Children)
            page.Active = page == shown;
        pageChange.SetActive(pagesToCome.Count > 0);
        closeButton.SetActive(pagesToCome.Count == 0);
    }
}
