using Homeroom.Game.Frontend;

namespace Homeroom.Game.Online;

/// <summary>A player's card in the lobby and at the face-off.</summary>
public sealed class OnlineUser : ProfileCard
{
    public required Node selectPenAnchor { get; init; }

    /// <summary>The plain card.</summary>
    public required Node lobbyFrame { get; init; }

    /// <summary>The card in its team's colour, for the face-off.</summary>
    public required Node frame { get; init; }

    /// <summary>Changes from the plain card to the face-off's.</summary>
    public void WearVersusFrame()
    {
        (lobbyFrame.Active, frame.Active) = (false, true);
        selectPenAnchor.At(PlayerCardTemplate.PieceX, 0);
    }
}
