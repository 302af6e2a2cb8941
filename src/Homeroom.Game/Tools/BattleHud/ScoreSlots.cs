using Homeroom.Game.Services;

namespace Homeroom.Game.Tools;

/// <summary>The scores of a battle of each against each: a slot for every participant, and a highlight for the turn.</summary>
public sealed record ScoreSlots(Node anchor, IReadOnlyList<ScoreSlots.Slot> slots, Sprite scoreUnderlayTurnSprite)
{
    private Vector3[]? scoreAnchorDefaultPoses;

    /// <summary>Moves the slots with these numbers to the first place, the second, and so on.</summary>
    internal void SetOrder(IReadOnlyList<int> order)
    {
        scoreAnchorDefaultPoses ??= [.. slots.Select(slot => slot.scoreAnchor.LocalPosition)];
        foreach (var (no, place) in order.Zip(scoreAnchorDefaultPoses))
            slots[no].scoreAnchor.At(place);
    }

    internal void SetTurn(int no)
    {
        scoreUnderlayTurnSprite.Node.SetParent(slots[no].scoreUnderlaySprite.Node);
        scoreUnderlayTurnSprite.At(0, 0).SetActive(true);
    }

    /// <param name="characterIconSprite">The portrait, where there is room for one.</param>
    public sealed record Slot(
        Node scoreAnchor,
        Sprite scoreUnderlaySprite,
        SpriteNumbers scoreSpriteNumbers,
        Sprite playerIconSprite,
        Sprite? characterIconSprite
    );
}
