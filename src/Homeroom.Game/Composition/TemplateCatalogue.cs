/*
 * Ties each screen type to the method that builds it, so a screen can be made from its type alone.
 * GameRoot.Start calls Register before it spawns anything, and the builders are handed over as
 * delegates, not called here.
 */
using Homeroom.Game.Curling;
using Homeroom.Game.Framework;
using Homeroom.Game.Frontend;
using Homeroom.Game.Online;
using Homeroom.Game.Tournament;
using static Homeroom.Game.Framework.SceneManager.SceneType;

namespace Homeroom.Game.Composition;

/// <summary>Every template that is chosen by name at run time: the screens first, then the rest.</summary>
internal static class TemplateCatalogue
{
    public static void Register()
    {
        SceneManager.Register(TITLE, TitleTemplate.Build);
        SceneManager.Register(MULTI_MENU, VersusTemplate.Build);
        SceneManager.Register(RACKET_SELECT, CollectionTemplate.Build);
        SceneManager.Register(AREA_SELECT, AreaTemplate.Build);
        SceneManager.Register(EVENT_SELECT, EventTemplate.Build);
        SceneManager.Register(DESK_SELECT, ShellTemplate.DeskSelect);
        SceneManager.Register(DOUBLES_TYPE_SELECT, ShellTemplate.DoublesTypeSelect);
        SceneManager.Register(MAIN_GAME, MatchTemplate.Build);
        SceneManager.Register(ONLINE_BATTLE, OnlineTemplate.Build);
        SceneManager.Register(TOURNAMENT, TournamentTemplate.Build);
        SceneManager.Register(MINI_GAME, MiniGameTemplate.Build);
        // ResultTemplate does its own registering, so its keys do not appear in this list.
        ResultTemplate.Register();
        // Keyed by resource name and not by SceneType, so it goes to Templates instead of
        // SceneManager.
        Templates.Register(ResourceName.STAGE_SELECT_BTN, VersusTemplate.DeskTile);
    }
}
