using Homeroom.Game.Art;

namespace Homeroom.Game.Frontend;

/// <summary>The banner that asks one of two humans to choose, in that seat's colour.</summary>
public sealed class PleaseChoiceRacket : Component
{
    public required Label pleaseText { get; init; }

    public required Sprite back { get; init; }

    public void SetPlayer(int no)
    {
        pleaseText.Text = $"{no + 1}Pのストーンを選択してください";
        back.Color = Palette.Team(no);
    }
}
