namespace Homeroom.Game.Framework;

/// <summary>Keeps the loading sign alive in real time: its piece rocks and a wave runs through its letters.</summary>
internal sealed class LoadingSign : Component
{
    private const float RadiansPerSecond = 10;
    private const float RockDegrees = 7;
    private const float HopHeight = 14;
    private const float LagPerLetter = 0.6f;

    private float phase;

    public required Node Piece { get; init; }

    public required IReadOnlyList<Node> Letters { get; init; }

    protected override void OnEnable() => phase = 0;

    protected override void Update()
    {
        phase += RadiansPerSecond * Time.UnscaledDeltaTime;
        Piece.SetLocalEulerAnglesZ(MathF.Sin(phase) * RockDegrees);
        for (var i = 0; i < Letters.Count; i++)
            Letters[i].SetLocalPositionY(Math.Max(0, MathF.Sin(phase - i * LagPerLetter)) * HopHeight);
    }
}
