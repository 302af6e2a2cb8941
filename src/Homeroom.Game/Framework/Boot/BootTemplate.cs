namespace Homeroom.Game.Framework;

/// <summary>Builds the splash. It fades into the colour of the fader's cover, so the hand-over cannot be seen.</summary>
public static class BootTemplate
{
    public static Node Build(Func<bool> isLoadResource, Func<Node> mainScene)
    {
        var splash = new Node("Splash")
        {
            new Sprite("fx_glow") { Size = new(1100, 1100) }.At(0, 60),
            new Sprite("title_logo").At(0, 60),
        };
        return new Node(nameof(Scene_Blank))
        {
            new Scene_Blank
            {
                spFade = splash,
                IsLoadResource = isLoadResource,
                MainScene = mainScene,
            },
            FaderTemplate.Sheet(),
            splash,
        }.At(new Vector3(Screen.Center, Depth.BootCover));
    }
}
