using Homeroom.Game.Curling;
using Homeroom.Game.Framework;
using Homeroom.Game.Frontend;
using static Homeroom.Game.Framework.SceneManager.SceneType;

namespace Homeroom.Game.Composition;

/// <summary>Every template that is chosen by name at run time: the screens first, then the rest.</summary>
internal static class TemplateCatalogue
{
    public static void Register()
    {
        SceneManager.Register(TITLE, TitleTemplate.Build);
        SceneManager.Register(MAIN_GAME, MatchTemplate.Build);
        ResultTemplate.Register();
    }
}
