namespace Homeroom.Game.Online;

/// <summary>The rankings.</summary>
internal static class RankingTemplate
{
    public static OnlineRanking Build(Scene_Online screen) => new() { sceneOnline = screen };
}
