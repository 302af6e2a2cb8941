/*
 * Dresses one grid cell according to how its number compares with the stage count.
 */
using Homeroom.Game.Curling;

namespace Homeroom.Game.Frontend;

/// <summary>A tile of the desk grid: a stage, the random choice that follows the stages, or an empty cell.</summary>
public sealed class TableSelectButton : Component
{
    public required Button frame { get; init; }
    public required Sprite thumbnail { get; init; }
    public required Label nameText { get; init; }
    public required Node randomAnchor { get; init; }
    public required Node comingSoonAnchor { get; init; }

    public void SetData(int no, Action<int> buttonCallBack)
    {
        var stages = StageListManager.Instance;
        // With 5 stages, numbers 0 to 4 are stages, 5 is the random tile and 6 upwards are empty.
        var isStage = no < stages.GetStageNum();
        var isEmpty = no > stages.GetStageNum();
        (frame.Node.Active, comingSoonAnchor.Active, randomAnchor.Active) = (!isEmpty, isEmpty, !isStage);
        // An empty cell has its frame switched off, so it needs no picture, name or click.
        if (isEmpty)
            return;
        thumbnail.Texture = isStage ? stages.GetThumbnail(no) : null;
        // Breaks the line before コート, so ランダムコート takes two lines.
        nameText.Text = (isStage ? stages.GetStageName(no) : "ランダムコート").Replace("コート", "\nコート");
        frame.OnClick(buttonCallBack, no);
    }
}
