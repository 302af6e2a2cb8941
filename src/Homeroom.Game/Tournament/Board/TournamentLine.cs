using Homeroom.Game.Art;

namespace Homeroom.Game.Tournament;

/// <summary>One match of the bracket: its chalk lines, both totals, and the highlight that follows the winner.</summary>
public sealed class TournamentLine : Component
{
    /// <summary>The seconds in which one segment of the highlight grows.</summary>
    private const float ANIMATION_TIME = 1;

    private static readonly Color defColor = Color.FromBytes(255, 234, 14);
    private static readonly Color ownColor = Color.FromBytes(0, 238, 11);

    private float? animationDelayTime;
    private float[] animationLineLength = [];

    /// <summary>For each bench, the drawn segments from its entrant to the next round. Each starts on its node.</summary>
    public required IReadOnlyList<IReadOnlyList<Sprite>> paths { get; init; }

    /// <summary>One highlight for each segment of a path.</summary>
    public required IReadOnlyList<Sprite> animationLine { get; init; }

    public required IReadOnlyList<Label> pointText { get; init; }

    /// <summary>Draws a result at once or, if it is new, gets it ready for <see cref="StartLineAnimation"/>.</summary>
    public void SetData(DecidedMatch match)
    {
        animationDelayTime = match.RevealDelay;
        var isHidden = animationDelayTime is not null;
        var winPlayer = match.Points.First <= match.Points.Second ? 1 : 0;
        foreach (var (bench, text) in pointText.Index())
        {
            var points = bench == 0 ? match.Points.First : match.Points.Second;
            text.Text = points < 0 ? "-" : $"{points}";
            text.Color = (bench == winPlayer ? Palette.YellowChalk : Palette.Chalk).WithAlpha(isHidden ? 0 : 1);
            text.SetActive(true);
        }

        // A highlight runs a little past its segment, to cover the corner.
        animationLineLength = [.. paths[winPlayer].Select(segment => segment.Size.X + segment.Size.Y / 2)];
        foreach (var (stage, segment) in paths[winPlayer].Index())
        {
            var highlight = animationLine[stage];
            highlight.Node.Position = segment.Node.Position with { Z = highlight.Node.Position.Z };
            highlight.Node.Rotation = segment.Node.Rotation;
            highlight.Size = new(isHidden ? 0 : animationLineLength[stage], 2 * segment.Size.Y);
            highlight.Color = match.IsPlayerWin ? ownColor : defColor;
            highlight.SetActive(!isHidden);
        }
    }

    public void Reset()
    {
        animationDelayTime = null;
        foreach (var part in animationLine.Concat<Renderer>(pointText))
            part.Hidden().CancelTweens();
    }

    public void StartLineAnimation()
    {
        if (animationDelayTime is not { } delay)
            return;
        foreach (var (stage, highlight) in animationLine.Index())
        {
            highlight
                .TweenValue(
                    0,
                    animationLineLength[stage],
                    ANIMATION_TIME,
                    width => highlight.Size = highlight.Size with { X = width }
                )
                .Delay(delay + stage * ANIMATION_TIME)
                .OnStart(() => highlight.SetActive(true));
        }
        foreach (var text in pointText)
            text.TweenAlpha(1, ANIMATION_TIME / 2).Delay(delay);
    }
}
