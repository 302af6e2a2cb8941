namespace Homeroom.Game.Tools;

/// <summary>The label for one direction of a directional pad: beside it, or over or under it.</summary>
public sealed class OperationUIAddjust_Cross : OperationGuide
{
    private const float DEF_OPERATION_POS_X = 85.5f;
    private const float DEF_OPERATION_POS_Y = 71.5f;

    /// <summary>Puts the label over the pad or, with <see cref="flipY"/>, under it.</summary>
    public bool isCenter { get; set; }

    public bool flipY { get; set; }

    protected override void Update()
    {
        Fit(operationText.Text.Length, LineHeight, DEF_OPERATION_POS_X);
        if (isCenter)
            Place(0, flipY ? -DEF_OPERATION_POS_Y : DEF_OPERATION_POS_Y);
    }
}
