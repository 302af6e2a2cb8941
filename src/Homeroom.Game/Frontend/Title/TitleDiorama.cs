using Homeroom.Game.Art;

namespace Homeroom.Game.Frontend;

/// <summary>
/// The endless game behind the title, without physics: a piece glides in past the sweeper, knocks the last one off
/// the button, and the children jump for joy.
/// </summary>
public sealed class TitleDiorama : Component
{
    /// <summary>Seconds from one throw to the next.</summary>
    private const float Round = 5;
    private const float GlideTime = 2.8f;
    private const float KnockTime = 1.3f;
    private const float CheerTime = 1.6f;
    private const float GlideLength = 4;
    private const float CurlWidth = 0.9f;
    private const float HopHeight = 0.22f;
    private const float HopsPerSecond = 2.5f;

    private static readonly Vector3 KnockedTo = new(-0.25f, 0, 1.1f);

    private float time = GlideTime + CheerTime;

    /// <summary>Thrown in turn; all lie under a node at the centre of the rings.</summary>
    public required IReadOnlyList<Node> Pieces { get; init; }

    public required Node Sweeper { get; init; }

    public required IReadOnlyList<Node> Fans { get; init; }

    public required float PieceScale { get; init; }

    /// <summary>
    /// The share of its glide after which a piece touches the one on the button: its centre is then a piece's width
    /// short of the button, so the knock starts as their rims meet and never after one has slid into the other.
    /// </summary>
    private float Contact => 1 - MathF.Sqrt(2 * PieceModel.Radius * PieceScale / GlideLength);

    protected override void Update()
    {
        time = (time + Time.DeltaTime) % (Round * Pieces.Count);
        var (thrown, since) = ((int)(time / Round), time % Round);
        for (var i = 0; i < Pieces.Count; i++)
        {
            var isStruck = (i + 1) % Pieces.Count == thrown;
            Pieces[i].Active = i == thrown || isStruck;
            if (i == thrown)
                Glide(Pieces[i], MathEx.Clamp01(since / GlideTime));
            else if (isStruck)
                Knock(Pieces[i], MathEx.Clamp01((since - Contact * GlideTime) / KnockTime));
        }
        Sweep(MathEx.Clamp01(since / GlideTime));
        Cheer(MathEx.Clamp01((since - Contact * GlideTime) / CheerTime));
    }

    private void Glide(Node piece, float progress)
    {
        var left = 1 - Ease.OutQuad(progress);
        piece.At(CurlWidth * left * left, 0, -GlideLength * left).Turned(0, 400 * left, 0).Scaled(PieceScale);
    }

    private void Knock(Node piece, float progress)
    {
        var gone = Ease.OutQuad(progress);
        piece.At(KnockedTo * gone).Turned(0, 540 * gone, 0).Scaled(PieceScale * (1 - Ease.InQuint(progress)));
    }

    private void Sweep(float progress)
    {
        var stroke = MathF.Sin(progress * MathF.PI) * MathF.Sin(progress * 9 * MathF.Tau);
        Sweeper.At(0, 0, 0.1f * stroke).Turned(0, 7 * stroke, 0);
    }

    private void Cheer(float progress)
    {
        for (var i = 0; i < Fans.Count; i++)
        {
            var hop = MathF.Abs(MathF.Sin((progress * CheerTime * HopsPerSecond + i * 0.37f) * MathF.PI));
            var sway = MathF.Sin(2 * time / Round * MathF.Tau + i * 2);
            Fans[i].At(0, HopHeight * hop * MathF.Sin(progress * MathF.PI), 0).Turned(0, 0, 3 * sway);
        }
    }
}
