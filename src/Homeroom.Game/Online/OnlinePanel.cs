namespace Homeroom.Game.Online;

/// <summary>One of the online screen's panels: groups that slide in from above and below, and out again.</summary>
public abstract class OnlinePanel : Component
{
    protected const float SlideTime = 0.4f;

    private readonly List<(Node Group, float AwayY)> groups = [];

    protected OnlinePanel() => Node.Add(Frame);

    public required Scene_Online sceneOnline { get; init; }

    /// <summary>Holds all that the panel shows.</summary>
    public Node Frame { get; } = new Node("Frame").Hidden();

    /// <summary>Open, not on its way out, and neither a request nor a screen change is running.</summary>
    protected bool TakesInput => IsActive() && !IsClosing && !sceneOnline.IsLeaving && !Scene_Online.IsBusy;

    public bool IsActive() => Frame.Active;

    /// <summary>Sliding out: still drawn, but another panel has taken its place.</summary>
    public bool IsClosing => IsInvoking(HideInvoke);

    /// <summary>Adds a group, which rests at the screen's centre.</summary>
    /// <param name="awayY">Where it waits out of sight. A screen taller than the design sends it further.</param>
    public Node AddGroup(float awayY, Node group)
    {
        groups.Add((group, awayY + MathF.CopySign(Screen.Height - Screen.DesignHeight, awayY)));
        return Frame.Add(group);
    }

    /// <summary>
    /// Opens the panel with its groups out of sight; an override decides when <see cref="ShowInvoke"/> brings them in.
    /// The screen has already moved its state on.
    /// </summary>
    public virtual void Show()
    {
        CancelInvoke(HideInvoke);
        Frame.Active = true;
        ShowInit();
    }

    /// <summary>Slides the groups out, and closes the panel after so many seconds.</summary>
    public virtual void Hide(float time)
    {
        if (!IsActive())
            return;
        CancelInvoke(ShowInvoke);
        foreach (var (group, awayY) in groups)
            Slide(group, awayY);
        Invoke(HideInvoke, time);
    }

    protected virtual void ShowInvoke()
    {
        foreach (var (group, _) in groups)
            Slide(group, 0);
    }

    /// <summary>Makes a button's sound, and says whether the click counts.</summary>
    protected bool Clicked()
    {
        OnlineSounds.Click();
        return TakesInput;
    }

    private static void Slide(Node group, float y) => group.TweenLocalY(y, SlideTime).Ease(Ease.OutQuad).Exclusive();

    private void ShowInit()
    {
        foreach (var (group, awayY) in groups)
        {
            group.CancelTweens();
            group.At(0, awayY);
        }
    }

    private void HideInvoke() => Frame.Active = false;
}
