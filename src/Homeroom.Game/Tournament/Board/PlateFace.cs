using Homeroom.Game.Art;
using Homeroom.Game.Save;

namespace Homeroom.Game.Tournament;

/// <summary>One side of an entrant's plate: a portrait and a name.</summary>
public sealed class PlateFace : Component
{
    private readonly Sprite portrait = Ui.Image("avatar_cpu", 60).At(-112, 0);
    private readonly Label userNameText = Ui.Strong("", 31).Within(212).At(30, 0);

    public PlateFace() => this.With(portrait, userNameText);

    /// <summary>The slot of the entrant whom it shows.</summary>
    public int? userNo { get; private set; }

    public void Show(int? slot)
    {
        userNo = slot;
        userNameText.Text = slot is null ? "" : GameSaveData.GetTournamentUserName(slot.Value);
        portrait.Enabled = slot is not null;
        if (slot is not null)
            portrait.PictureName = Entrants.AvatarOf(slot.Value);
    }
}
