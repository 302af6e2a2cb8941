using Homeroom.Game.Backend;
using Homeroom.Game.Framework;
using Homeroom.Game.Services;

namespace Homeroom.Game.Composition;

/// <summary>
/// Puts the game together; this folder is the one place that knows every subsystem. A subsystem joins through
/// <see cref="TemplateCatalogue"/>, <see cref="InitializationAtStartup"/>, <see cref="MainScene"/> and <see cref="ScreenHooks"/>.
/// </summary>
public static class GameRoot
{
    /// <summary>Whether the game has booted and a screen shows with no cover over it.</summary>
    public static bool IsScreenReady => SceneManager.InstanceOrNull?.GetFadeFlg() == false;

    /// <summary>Starts the game in the current world. The title follows the splash or, without it, comes at once.</summary>
    public static void Start(GameSettings settings, bool splash = true)
    {
        settings.Provide();
        BackendConnection.Connect(settings);
        TemplateCatalogue.Register();
        InitializationAtStartup.OnStart();
        World.Spawn(
            splash
                ? BootTemplate.Build(() => AudioManager.Instance.IsLoadResource, MainScene.Build)
                : new Scene_Loading(MainScene.Build).Node
        );
    }
}
