namespace Homeroom.Engine;

/// <summary>How a surface grips and bounces. Where two surfaces meet, the mean of their values counts.</summary>
public sealed record PhysicsMaterial(float DynamicFriction, float StaticFriction, float Bounciness = 0)
{
    public static readonly PhysicsMaterial Default = new(0.6f, 0.6f);
}
