using Homeroom.Game.Backend;

namespace Homeroom.Game.Online;

/// <summary>The profile editor.</summary>
public sealed class OnlineProfile : OnlinePanel
{
    public required Button entryButton { get; init; }

    public override void Show()
    {
        base.Show();
        Invoke(ShowInvoke, Scene_Online.SwitchTime);
    }

    public void Interactable(bool flg) => entryButton.Interactable = flg;

    public void ClickReturn()
    {
        if (DeviceAccount.IsSignedUp)
            sceneOnline.ToMain(Scene_Online.SwitchTime);
        else
            sceneOnline.ToTitle();
    }
}
