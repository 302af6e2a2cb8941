using Homeroom.Game.Framework;

namespace Homeroom.Game.Frontend;

/// <summary>The one obstacle that swings from side to side across the sheet.</summary>
public sealed class MiniGameGimicMove : SingletonCustom<MiniGameGimicMove>
{
    private Vector3 origin;
    private float time;

    /// <summary>Half the width of the swing.</summary>
    public required float roundtrip { get; init; }

    /// <summary>Radians per second.</summary>
    public required float roundtripspeed { get; init; }

    /// <summary>Takes the present place as the middle of the swing, which sets off to the left.</summary>
    public void Init() => (origin, time) = (Node.Position, MathF.PI / 2);

    public void UpdateMesod()
    {
        time += Time.DeltaTime * roundtripspeed;
        Node.Position = origin + Vector3.Right * (MathF.Cos(time) * roundtrip);
    }
}
