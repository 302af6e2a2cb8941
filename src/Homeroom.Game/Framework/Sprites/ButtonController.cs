namespace Homeroom.Game.Framework;

/// <summary>
/// Makes its node a button whose listeners, pictures and colour code can change, with a caption that fades along.
/// Listeners that a template gave to the <see cref="Button"/> itself are left alone.
/// </summary>
public sealed class ButtonController : Component, IColored
{
    private readonly List<Action> addedListeners = [];
    private Button? button;
    private SpriteController? wrapper;
    private string shownPicture = "";

    public Label? Text { get; init; }

    public Sprite? TextSprite { get; init; }

    public float targetScale { get; init; } = 1.1f;

    public float scaleTime { get; init; } = 0.05f;

    public float pressedWaitTime { get; init; } = 0.3f;

    /// <summary>The picture while the button is held; like the next two, empty for no change.</summary>
    public string TextureNameDown { get; set; } = "";

    /// <summary>The picture during the wait after a click.</summary>
    public string TextureNamePressed { get; set; } = "";

    public string TextureNameUp { get; set; } = "";

    public Button Button => ButtonInit();

    public Sprite? Sprite => SpriteInit()?.Sprite;

    public string TextureName
    {
        get => SpriteInit()?.TextureName ?? "";
        set => SpriteInit()?.TextureName = value;
    }

    public Color Color
    {
        get => SpriteInit()?.Color ?? Color.White;
        set => SpriteInit()?.Color = value;
    }

    public float ColorR
    {
        get => SpriteInit()?.ColorR ?? 0;
        set => SpriteInit()?.ColorR = value;
    }

    public float ColorG
    {
        get => SpriteInit()?.ColorG ?? 0;
        set => SpriteInit()?.ColorG = value;
    }

    public float ColorB
    {
        get => SpriteInit()?.ColorB ?? 0;
        set => SpriteInit()?.ColorB = value;
    }

    /// <summary>The picture's alpha; writing it fades the captions too.</summary>
    public float ColorA
    {
        get => SpriteInit()?.ColorA ?? 0;
        set
        {
            SpriteInit()?.ColorA = value;
            Text?.Alpha = value;
            TextSprite?.Alpha = value;
        }
    }

    public void AddClickEvent(Action callBack)
    {
        addedListeners.Add(callBack);
        Button.OnClick(callBack);
    }

    /// <summary>Removes a listener, or every one that was added through <see cref="AddClickEvent"/>.</summary>
    public void RemoveClickEvent(Action? callBack = null)
    {
        bool Goes(Action listener) => callBack is null || listener == callBack;

        foreach (var listener in addedListeners.Where(Goes))
            Button.RemoveListeners(listener);
        addedListeners.RemoveAll(Goes);
    }

    /// <summary>Calls the listeners, as a click does.</summary>
    public void ButtonClick() => Button.Listeners.ToList().ForEach(listener => listener.Call());

    protected override void OnCreate() => ButtonInit();

    protected override void Update()
    {
        var picture =
            Button.IsPressed ? TextureNameDown
            : Button is { Interactable: true, IsReady: false } ? TextureNamePressed
            : TextureNameUp;
        if (picture != "" && picture != shownPicture)
            TextureName = shownPicture = picture;
    }

    private Button ButtonInit()
    {
        if (button is not null)
            return button;
        button = Node.Find<Button>() ?? Node.Add(new Button());
        (button.PressedScale, button.PressTime, button.RepeatDelay) = (targetScale, scaleTime, pressedWaitTime);
        return button;
    }

    private SpriteController? SpriteInit() =>
        wrapper ??= Node.Find<Sprite>() switch
        {
            null => null,
            SlicedSprite => Node.Add(new SlicedController()),
            _ => Node.Add(new SpriteController()),
        };
}
