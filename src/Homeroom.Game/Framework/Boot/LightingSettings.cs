namespace Homeroom.Game.Framework;

/// <summary>The run's fixed time, physics and light settings.</summary>
public static class LightingSettings
{
    private const float PhysicsStep = 0.01666f;
    private const float LongestFrame = 0.3333333f;
    private const float BounceThreshold = 0.3f;

    private static readonly Color Ambient = Color.FromBytes(150, 150, 150);
    private static readonly Fog Haze = new(Color.Hex(0x222222), Start: 0, End: 200);

    /// <summary>Applies the settings, which are the same for every screen.</summary>
    public static void ChangeSceneLighting()
    {
        Time.FixedDeltaTime = PhysicsStep;
        Time.MaxCatchUp = LongestFrame;
        Physics.BounceThreshold = BounceThreshold;
        ChangeDefaultLighting();
    }

    /// <summary>Flat ambient light and no sky.</summary>
    public static void ChangeDefaultLighting()
    {
        Lighting.Current.Ambient = Ambient;
        SetSkybox(null);
    }

    public static void SetSkybox(Material? skybox) => Lighting.Current.Sky = skybox;

    public static void SetFog() => Lighting.Current.Fog = Haze;
}
