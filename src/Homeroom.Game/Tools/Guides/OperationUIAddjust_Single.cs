namespace Homeroom.Game.Tools;

/// <summary>One line of text beside a row of buttons.</summary>
public sealed class OperationUIAddjust_Single : OperationGuide
{
    private const float DEF_OPERATION_POS_X = 56;

    public IReadOnlyList<Sprite?> operationButton { get; init; } = [];

    protected override void Update()
    {
        Fit(operationText.Text.Length, LineHeight, DEF_OPERATION_POS_X);
        PlaceButtons(operationButton);
    }
}
