using Homeroom.Game.Ads;
using Homeroom.Game.Backend;
using Homeroom.Game.Curling;
using Homeroom.Game.Framework;
using Homeroom.Game.Frontend;
using Homeroom.Game.Save;
using Homeroom.Game.Services;

namespace Homeroom.Game.Composition;

/// <summary>
/// The scene in which the whole game runs: the screens, and every manager and overlay that outlives them. It stands at
/// the screen's centre. Each manager has an active node of its own, with its visible parts hidden, at its <see cref="Depth"/>.
/// </summary>
internal static class MainScene
{
    public static Node Build()
    {
        var fader = FaderTemplate.Build();
        var access = AccessTemplate.Build();
        return new Node("Scene_Main")
        {
            // Managers with nothing to show
            new TouchManager().Node,
            new TouchHelper { IsSinglePlay = IsSinglePlay }.Node,
            new SAManager().Node,
            DebugTemplate.Build(),
            RacketListTemplate.Build(),
            StageListTemplate.Build(),
            new ZevavNetwork { accessDialog = access }.Node,
            new GameSettingManager().Node,
            new StorageNotices().Node,
            // The screens
            new SceneManager { mLoadingManager = fader, Hooks = new ScreenHooks() }.AtDepth(Depth.Screens),
            // Overlays, from far to near
            PauseTemplate.Build(),
            NavigatorTemplate.Build(),
            PointsTemplate.Dialog(),
            HelpTemplate.Build(),
            access.AtDepth(Depth.Access),
            AdsTemplate.Build(),
            DialogTemplate.Build(),
            PointsTemplate.Production(),
            fader,
            ToastTemplate.Build(),
        }.At(Screen.Center.X, Screen.Center.Y);
    }

    private static bool IsSinglePlay() =>
        GameSaveData.GetSelectMainGameMode() switch
        {
            MainGameMode.MULTI => GameSaveData.GetCpuNum() > 0,
            var mode => mode != MainGameMode.MAX,
        };
}
