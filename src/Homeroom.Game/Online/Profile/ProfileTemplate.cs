using Homeroom.Game.Art;

namespace Homeroom.Game.Online;

/// <summary>The profile editor.</summary>
internal static class ProfileTemplate
{
    public static OnlineProfile Build(Scene_Online screen)
    {
        var profile = new OnlineProfile { sceneOnline = screen, entryButton = Ui.BigButton("登録", Palette.Orange) };
        profile.AddGroup(800, Ui.Header("プロフィール", profile.ClickReturn).With(profile.entryButton));
        return profile;
    }
}
