namespace Homeroom.Game.Online;

/// <summary>The piece page.</summary>
internal static class PieceSelectTemplate
{
    public static OnlineSelect Build(Scene_Online screen) => new() { sceneOnline = screen };
}
