using Homeroom.Game.Framework;

namespace Homeroom.Game.Composition;

/// <summary>The least that a title can be: the logo over the classroom. The back key quits.</summary>
internal sealed class LogoScreen : Component, ILayer
{
    public static Node Build() =>
        new LogoScreen().With(new Sprite("backdrop_classroom").Node, new Sprite("title_logo").At(0, 330)).Node;

    public void LayerEnd(SceneManager.LayerCloseType closeType) => Application.Quit();

    protected override void OnEnable() => this.OpenLayer();
}
