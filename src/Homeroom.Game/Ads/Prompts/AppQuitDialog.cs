namespace Homeroom.Game.Ads;

/// <summary>Asks whether to quit the game, beneath a house ad if it has been given one.</summary>
public sealed class AppQuitDialog : Component
{
    /// <summary>Seconds after a change in which another is refused, so that one key press cannot open and close it.</summary>
    private const float PushInterval = 0.1f;

    private Texture? adTex;
    private string adUrl = "";
    private string showAdUrl = "";
    private float pushInterval = PushInterval;

    public required Node dialogAnchor { get; init; }

    public required AdPicture adImage { get; init; }

    /// <summary>Stands in the ad's place when there is none.</summary>
    public required Node farewell { get; init; }

    public bool isShow => dialogAnchor.Active;

    /// <summary>Sets the ad for the next showing.</summary>
    public void SetHouseAdData(Texture? tex, string url) => (adTex, adUrl) = (tex, url);

    public void Show(bool show)
    {
        if (pushInterval > 0 || show == isShow)
            return;
        adImage.Show(adTex);
        farewell.Active = adTex is null;
        (dialogAnchor.Active, showAdUrl, pushInterval) = (show, adUrl, PushInterval);
    }

    public void Hide() => Show(false);

    public void ClickAdBtn() => HouseAdManager.Instance.OpenHouseAd(showAdUrl);

    public void ClickCancelBtn() => Hide();

    public void ClickAppQuitBtn() => Application.Quit();

    protected override void Update() => pushInterval -= Time.UnscaledDeltaTime;

    protected override void OnDisable() => Hide();
}
