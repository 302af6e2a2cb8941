using Homeroom.Game.Ads;

namespace Homeroom.Game.Tests.Ads;

/// <summary>An ad provider whose every event a test raises, or fails, by hand.</summary>
internal sealed class ScriptedAds : IAdMediation, IAdNetwork, ILinkOpener
{
    private readonly List<View> views = [];

    public Ad Interstitial { get; } = new();

    public Ad Rewarded { get; } = new();

    public bool BannerVisible { get; private set; }

    public List<string> OpenedLinks { get; } = [];

    /// <summary>The keys and spot ids that the facade has handed over.</summary>
    public List<string> GivenIds { get; } = [];

    public int ViewCount => views.Count;

    public IEnumerable<AdManager.BANNER_POS> VisibleViews =>
        views.Where(view => view.Visible).Select(view => view.Request.Position);

    IFullScreenAd IAdMediation.Interstitial => Interstitial;

    IFullScreenAd IAdMediation.Rewarded => Rewarded;

    /// <summary>Boots the game with this provider and, if given, changed settings and a store arranged beforehand.</summary>
    public TestGame Boot(
        Func<GameSettings, GameSettings>? change = null,
        WorldOptions? options = null,
        Action? arrange = null
    ) =>
        new(
            () =>
            {
                World.Provide<IAdMediation>(this);
                World.Provide<IAdNetwork>(this);
                World.Provide<ILinkOpener>(this);
                if (change is not null)
                    change(World.Service<GameSettings>()).Provide();
                arrange?.Invoke();
            },
            options
        );

    public void Initialize(AdServiceIds ids, Action initialized)
    {
        GivenIds.Add(ids.MediationKey);
        World.WhenDone(Task.CompletedTask, initialized);
    }

    public void Start(AdServiceIds ids, Action<string> spotFailed) => GivenIds.Add(ids.SUB_MEDIA_ID);

    public void SetBannerVisible(bool visible) => BannerVisible = visible;

    public IAdView CreateView(AdViewRequest request)
    {
        GivenIds.Add(request.Spot);
        views.Add(new(request));
        return views[^1];
    }

    public void ShowSpot(AdSpotKind kind, string spot)
    {
        Assert.NotEqual(AdSpotKind.Banner, kind);
        GivenIds.Add(spot);
    }

    public void RequestNativeAds(string spot, Action<IReadOnlyList<NativeAd>> receive) => receive([]);

    public bool Open(WebLink link)
    {
        OpenedLinks.Add(link.Address);
        return true;
    }

    internal sealed class Ad : IFullScreenAd
    {
        public event Action? LoadFailed;
        public event Action? FailedToDisplay;
        public event Action? ReceivedReward;
        public event Action? Hidden;

        public bool IsReady { get; private set; }

        public int Showings { get; private set; }

        public void Load() => IsReady = true;

        public void Show() => (IsReady, Showings) = (false, Showings + 1);

        public void FailToLoad()
        {
            IsReady = false;
            LoadFailed?.Invoke();
        }

        public void FailToDisplay() => FailedToDisplay?.Invoke();

        public void Reward() => ReceivedReward?.Invoke();

        public void Close()
        {
            Hidden?.Invoke();
            World.Current.Resume();
        }
    }

    private sealed class View(AdViewRequest request) : IAdView
    {
        public AdViewRequest Request => request;

        public bool Visible { get; private set; }

        public void SetVisible(bool visible) => Visible = visible;
    }
}
