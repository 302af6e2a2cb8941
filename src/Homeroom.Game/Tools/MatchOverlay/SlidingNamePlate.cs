using Homeroom.Game.Framework;

namespace Homeroom.Game.Tools;

/// <summary>A name and a title that slide in from a side of the screen, just as far as the wider of them needs.</summary>
public sealed class SlidingNamePlate : Component
{
    private const float SlideTime = 1.5f;

    public required Track track { get; init; }

    public required Label nameText { get; init; }

    public required Label achieveText { get; init; }

    public void SlideIn(string name, string title)
    {
        (nameText.Text, achieveText.Text) = (name, title);
        var (wide, narrow, step) =
            OnlineUIManager.GetTextMeshWidth(nameText) > OnlineUIManager.GetTextMeshWidth(achieveText)
                ? (nameText, achieveText, track.NameStep)
                : (achieveText, nameText, track.TitleStep);

        // The wider text starts at the plate's inner end, and the other is centred on it.
        var outwards = MathF.Sign(track.Edge);
        wide.SetLocalPositionX(outwards * (Track.TextInset + wide.Size.X / 2));
        narrow.SetLocalPositionX(wide.Node.LocalPosition.X);
        this.TweenLocalX(track.StopFor(wide.Text.Length, step), SlideTime).Ease(Ease.OutExpo).Exclusive();
    }

    /// <summary>The x at which a plate stops for one letter, the furthest that it comes in, and its steps per letter.</summary>
    public sealed record Track(float Edge, float Innermost, float NameStep, float TitleStep)
    {
        /// <summary>From the plate's node to where its texts begin.</summary>
        public const float TextInset = 66;

        public static readonly Track Rival = new(260, 0, -260 / 7f, -260 / 12f);
        public static readonly Track Own = new(-250, -20, 250 / 7f, 250 / 12f);

        public float StopFor(int letters, float step) =>
            letters < 2
                ? Edge
                : Math.Clamp(Edge + step * letters, Math.Min(Edge, Innermost), Math.Max(Edge, Innermost));
    }
}
