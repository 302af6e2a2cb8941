using Homeroom.Game.Framework;

namespace Homeroom.Game.Frontend;

/// <summary>Holds one copy of a piece in the menus' pose and in a colour of choice, sorted among the sprites.</summary>
/// <param name="sizeCorr">At 1 a round piece is 315 units across.</param>
/// <param name="isBtn">Whether to apply the piece's corrections for a button.</param>
public sealed class PieceStand(float sizeCorr = 1, bool isBtn = false) : Component
{
    private readonly Node createAnchor = new("Anchor");

    /// <summary>Replaces the piece on show.</summary>
    public void Show(int no, int color = 0)
    {
        Node.SortsAsOne = true;
        Node.Add(createAnchor).DestroyChildren();
        var catalogue = RacketListManager.Instance;
        var racket = catalogue.InstantiateObj(no, Node.Position, Quaternion.Identity, createAnchor).Get<RacketScript>();
        catalogue.SettingShowStandard(racket, no, sizeCorr, isBtn);
        racket.Node.SetPositionZ(Node.Position.Z);
        racket.ChangeColor(color);
    }
}
