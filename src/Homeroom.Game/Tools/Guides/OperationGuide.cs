namespace Homeroom.Game.Tools;

/// <summary>A label beside the picture of a control, whose underlay follows the length of its text.</summary>
public abstract class OperationGuide : Component
{
    protected const float LineHeight = 37;

    private const float DEF_UNDERLAY_WIDTH = 63.5f;
    private const float UNDERLAY_ADDJUST_OFFSET_W = 24.5f;
    private const float OPERATION_ADDJUST_POS_X = 12.5f;
    private const float DEF_BUTTON_SCALE = 0.6f;
    private const float BUTTON_ADDJUST_POS_X = -51;

    public required SlicedSprite operationUnderlay { get; init; }

    public required Label operationText { get; init; }

    /// <summary>Puts the label to the left.</summary>
    public bool flipX { get; set; }

    protected float Side => flipX ? -1 : 1;

    /// <summary>Lines the pictures of buttons up, leftwards from the node.</summary>
    protected static void PlaceButtons(IReadOnlyList<Sprite?> buttons)
    {
        for (var i = 0; i < buttons.Count; i++)
            buttons[i]?.Scaled(DEF_BUTTON_SCALE).At(i * BUTTON_ADDJUST_POS_X, 0, 0);
    }

    /// <summary>Sizes the underlay and the text for so many letters, and moves both aside to make room for them.</summary>
    /// <param name="firstX">Where they stand with one letter.</param>
    protected void Fit(int textNum, float height, float firstX)
    {
        var extra = Math.Max(textNum - 1, 0);
        operationText.MaxWidth = DEF_UNDERLAY_WIDTH + extra * UNDERLAY_ADDJUST_OFFSET_W;
        operationUnderlay.Size = new(operationText.MaxWidth, height);
        Place(Side * (firstX + extra * OPERATION_ADDJUST_POS_X), 0);
    }

    protected void Place(float x, float y)
    {
        operationUnderlay.At(x, y);
        operationText.At(x, y);
    }
}
