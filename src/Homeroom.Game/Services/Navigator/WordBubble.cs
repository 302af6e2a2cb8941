using Homeroom.Game.Art;

namespace Homeroom.Game.Services;

/// <summary>The navigator's speech bubble, which grows with its text and points at her from the left.</summary>
public sealed class WordBubble : Component
{
    internal const float LineHeight = 40;
    private const float OpenTime = 0.3f;

    private static readonly Vector2 Padding = new(60, 35);
    private static readonly Vector2 MaxSize = new(360, 236.5f);

    /// <summary>Where the bubble's right edge lies in her picture: clear of her hair, level with her face.</summary>
    private static readonly Vector3 BesideFace = new(-160, 150, 0);

    public required SlicedSprite frame { get; init; }
    public required Label wordText { get; init; }

    internal void Fill(string text)
    {
        wordText.Text = text;
        var fit = Math.Min(1, (MaxSize.Y - Padding.Y) / (LineHeight * wordText.LineCount));
        wordText.Within((MaxSize.X - Padding.X) / fit).Scaled(fit, fit);
        frame.Size = new Vector2(wordText.Size.X, LineHeight * wordText.LineCount) * fit + Padding;
        frame.At(-frame.Size.X / 2, 0);
    }

    internal void OpenBeside(Node speaker)
    {
        var place = speaker.TransformPoint(BesideFace);
        Node.Position = place with { X = Math.Max(place.X, UiLayout.Margin + frame.Size.X) };
        this.Scaled(1, 0).SetActive(true);
        this.TweenScaleY(1, OpenTime).Ease(Ease.OutQuad);
    }

    internal void Close()
    {
        this.CancelTweens();
        this.SetActive(false);
    }
}
