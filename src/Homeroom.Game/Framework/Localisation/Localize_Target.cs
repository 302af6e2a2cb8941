/*
 * Holds optional English values and writes them over the node's own when Set is called, as
 * Localize_Manager does when the language is not Japanese. Set places and scales the node, then
 * hands over to the sprite step, the label step or both, depending on what the node carries. The
 * earlier values are not kept, so Set cannot be undone from here.
 */
namespace Homeroom.Game.Framework;

/// <summary>How the sprite or label on its node differs in English. What is not given stays as it is.</summary>
public sealed class Localize_Target : Component
{
    public string? changeSprite { get; init; }

    public Vector3? changePos { get; init; }

    public bool isChangePos_World { get; init; }

    public Vector3? changeSize_Scale { get; init; }

    /// <summary>A sprite's size; of a label, the width at which its lines break.</summary>
    public Vector2? changeSize_SizeData { get; init; }

    public float? changeSize_Font { get; init; }

    public float? changeSpacing_Character { get; init; }

    public float? changeSpacing_Line { get; init; }

    public TextAlign? changeAlignment { get; init; }

    public void Set()
    {
        // Without changePos the node's own position is written back, so it stays put.
        if (isChangePos_World)
            Node.Position = changePos ?? Node.Position;
        else
            Node.LocalPosition = changePos ?? Node.LocalPosition;
        Node.LocalScale = changeSize_Scale ?? Node.LocalScale;
        if (Node.Find<Sprite>() is { } sprite)
            SetFlatSprite(sprite);
        if (Node.Find<Label>() is { } label)
            SetRichText(label);
    }

    private void SetFlatSprite(Sprite sprite)
    {
        if (changeSprite is not null)
            sprite.PictureName = changeSprite;
        if (changeSize_SizeData is { } size)
            sprite.Size = size;
    }

    private void SetRichText(Label label)
    {
        label.FontSize = changeSize_Font ?? label.FontSize;
        // Only X counts for a label: a size of (300, 80) breaks lines at 300 and leaves the 80
        // unused.
        label.WrapWidth = changeSize_SizeData?.X ?? label.WrapWidth;
        label.LetterSpacing = changeSpacing_Character ?? label.LetterSpacing;
        label.LineSpacing = changeSpacing_Line ?? label.LineSpacing;
        label.Align = changeAlignment ?? label.Align;
    }
}
