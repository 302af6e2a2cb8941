/*
 * Sells pieces for points and offers points for watching a video. The scene first calls
 * SettingGachaFade to put a piece on offer; OfferPurchase and UnlockChallenge then work on that
 * remembered number. A purchase goes through a dialog, and only its yes changes the save, after
 * which the shop updates its own display and raises Sold for the shelf. Apart from that, Update
 * refreshes the points and the video button about once a second.
 */
using Homeroom.Game.Ads;
using Homeroom.Game.Art;
using Homeroom.Game.Save;
using Homeroom.Game.Services;

namespace Homeroom.Game.Frontend;

/// <summary>The collection's trade: pieces for points, and points for a video.</summary>
public sealed class PieceShop : Component
{
    /// <summary>
    /// The limit is exclusive: 9 bought pieces still count as few, 10 do not. Default and reward
    /// pieces are left out, as they are not bought.
    /// </summary>
    private const int OVERLAP_RACKET_NUM = 10;
    private const float RefreshInterval = 1;

    /// <summary>By rarity.</summary>
    private static readonly int[] GachaPrice = [1000, 2000, 3000];

    private static readonly string VideoOffer = $"動画を見て{AdManager.POINT_VIDEO_AD}Pを\n獲得しますか？";

    /// <summary>The piece on offer.</summary>
    private int GetRacketDataNo;

    /// <summary>
    /// Seconds since the last refresh. OnEnable sets it to the full interval, so the first Update
    /// refreshes without a wait.
    /// </summary>
    private float intervalTime;

    /// <summary>Tells which piece has been bought.</summary>
    public event Action<int>? Sold;

    public required HavePointDisplay havePointDisplay { get; init; }
    public required Button pointGetButton { get; init; }
    public required Button BuyButton { get; init; }
    public required Label gachaPrice { get; init; }

    /// <summary>Stands in the buy button's place, and says why the piece is not for sale.</summary>
    public required Plate gachaBtnFade { get; init; }

    public required RacketGetDialog racketGetDialog { get; init; }

    /// <summary>
    /// Read from the plate's visibility, with no flag of its own, so SettingGachaFade must set the
    /// plate before it asks.
    /// </summary>
    public bool IsForSale => !gachaBtnFade.Node.Active;

    /// <summary>
    /// Rarity is the index: 0 costs 1000, 1 costs 2000, 2 costs 3000. A further rarity needs an
    /// entry in the table, or the lookup throws.
    /// </summary>
    public static int CalcPrice(int no) => GachaPrice[(int)GameDataParams.GetRacketData(no).rarity];

    /// <summary>Whether the player has bought only a few pieces so far.</summary>
    public static bool IsOverlapRedoCheck() =>
        Enumerable
            .Range(0, GameDataParams.GetRacketNum())
            .Except(GameDataParams.RACKET_DEFAULT_NUM)
            .Count(no => !GameDataParams.IsRewardRacket(no) && GameSaveData.IsUnlockRacket(no)) < OVERLAP_RACKET_NUM;

    /// <summary>Puts a piece on offer, if it can be bought.</summary>
    public void SettingGachaFade(int no)
    {
        GetRacketDataNo = no;
        var isOwned = GameSaveData.IsUnlockRacket(no);
        // Owning a piece takes precedence over its being a reward, so a reward already won reads
        // as owned and not as a prize still to win.
        gachaBtnFade.SetActive(isOwned || GameDataParams.IsRewardRacket(no));
        gachaBtnFade.Text =
            isOwned ? "もっているよ！"
            : GameDataParams.RACKET_UNLOCK_NEED_NUM.ContainsKey(no) ? "全国遠征のごほうび"
            : "大会のごほうび";
        gachaBtnFade.Back.Color = isOwned ? Palette.Mint : Palette.Rose;
        gachaPrice.Text = $"{CalcPrice(no)}";
        BuyButton.SetActive(IsForSale);
    }

    public void OfferPurchase()
    {
        const string tooFewPoints = "ポイントが足りません";
        var price = CalcPrice(GetRacketDataNo);
        // Having exactly the price is enough. With too few points the player is offered a video if
        // one can be played, and otherwise only told so.
        if (GameSaveData.GetHavePoint() >= price)
            Ask($"{price}Pを消費して\nストーンを\n獲得しますか？", UnlockChallenge);
        else if (AdManager.Instance.IsCanPlayVideoAds())
            Ask($"{tooFewPoints}\n{VideoOffer}", PlayVideoAd);
        else
            DM.Instance.OpenDialog(new() { DIALOG_TEXT = tooFewPoints, SHOW_BACK_FADE = true });
    }

    public void OfferVideo()
    {
        if (AdManager.Instance.IsCanPlayVideoAds())
            Ask(VideoOffer, PlayVideoAd);
    }

    protected override void OnCreate() => pointGetButton.SetActive(AdManager.Instance.Settings.Enabled);

    protected override void OnEnable() => intervalTime = RefreshInterval;

    protected override void Update()
    {
        intervalTime += Time.DeltaTime;
        if (intervalTime >= RefreshInterval)
            Refresh();
    }

    private static void Ask(string question, Action yes) =>
        DM.Instance.OpenDialog(
            new()
            {
                DIALOG_TEXT = question,
                CALL_BACK = [yes, null],
                SHOW_BACK_FADE = true,
            }
        );

    private void UnlockChallenge()
    {
        // Both go into one save, so that the piece is never had without its price.
        GameSaveData.SetUnlockRacket(GetRacketDataNo, unlock: true, save: false);
        GameSaveData.ReduceHavePoint(CalcPrice(GetRacketDataNo));
        racketGetDialog.ShowRewardDialog(GetRacketDataNo);
        // The piece is now owned, so this swaps the buy button for the plate.
        SettingGachaFade(GetRacketDataNo);
        Refresh();
        // Raised last: the listener rereads the card's lock, which must already be open in the
        // save.
        Sold?.Invoke(GetRacketDataNo);
    }

    private void PlayVideoAd() => PointVideo.PlayVideoAd(paid: Refresh);

    private void Refresh()
    {
        intervalTime = 0;
        havePointDisplay.UpdateDisplay();
        CheckCanPlayVideoAds();
    }

    /// <summary>
    /// The look follows whether a video is available, which can change between refreshes;
    /// OfferVideo therefore asks again on the tap.
    /// </summary>
    private void CheckCanPlayVideoAds() => pointGetButton.Face.ShowEnabled(AdManager.Instance.IsCanPlayVideoAds());
}
