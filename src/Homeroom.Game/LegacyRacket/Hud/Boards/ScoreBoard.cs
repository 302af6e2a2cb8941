/*
 * Writes each racket's current points into the label at the same index whenever Refresh is called.
 */
using Homeroom.Game.Save;
using static Homeroom.Game.LegacyRacket.RacketMatch;

namespace Homeroom.Game.LegacyRacket;

/// <summary>A plain board with each racket's points.</summary>
public sealed class ScoreBoard : Component
{
    public required IReadOnlyList<Label> arraySinglePointText { get; init; }

    public void Refresh()
    {
        foreach (var (text, points) in arraySinglePointText.Zip(Flow.ArrayPoint))
        {
            // Beyond the cap, the label keeps its previous text.
            if (points <= GameSaveData.GetMaxPoint())
                text.Text = $"{points}";
        }
    }
}
