using Homeroom.Game.Framework;

namespace Homeroom.Game.Curling;

/// <summary>The number that pops up over a stone in the rings.</summary>
public sealed class Curling_GetPoint : Component
{
    private const float ShowTime = 0.25f;

    public required Label pointLabel { get; init; }

    /// <param name="pos">The stone's place on the sheet.</param>
    /// <param name="pointCnt">How many numbers came before; later ones lie on top.</param>
    public void SetPoint(Vector3 pos, int pointIdx, int pointCnt)
    {
        Node.Active = false;
        var onScreen = Curling_GameManager.Instance.GetCamera().WorldToScreen(pos);
        Node.Position = new(onScreen.XY, Node.Position.Z - pointCnt);
        pointLabel.Text = $"{CurlingTuning.arrayPoint[pointIdx]}";
    }

    public void Show()
    {
        this.SetLocalScaleY(0);
        Node.Opacity = 0;
        Node.Active = true;
        this.TweenScaleY(1, ShowTime).Ease(Ease.OutBack);
        this.TweenOpacity(1, ShowTime);
    }
}
