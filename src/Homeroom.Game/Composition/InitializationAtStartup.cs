using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using Homeroom.Game.Services;

namespace Homeroom.Game.Composition;

/// <summary>Starts what must be there before anything is shown. The host has already seeded the random generator.</summary>
internal static class InitializationAtStartup
{
    public static void OnStart()
    {
        World.Spawn(new TextDataBaseManager());
        World.Spawn(new SaveDataManager().Named("SaveDataManager(IAS)"));
        World.Spawn(AudioTemplate.Build());
        World.Spawn(GlobalCameraManager.Build());
    }
}
