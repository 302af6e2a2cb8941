namespace Homeroom.Game.Framework;

/// <summary>Owns the one 2D camera and the viewport that the 3D cameras copy. The game is always upright.</summary>
public sealed class GlobalCameraManager : SingletonCustom<GlobalCameraManager>
{
    private Rect mGlobalRect = Rect.Unit;

    public Vector2 StandardResolution => new(GetWidth(), GetHeight());

    /// <summary>The drawing surface's width in pixels at launch.</summary>
    public int ScreenWidth => World.Current.Options.Surface.Width;

    public int ScreenHeight => World.Current.Options.Surface.Height;

    public float GameWidth => GetNativeWidth();

    public float GameHeight => GetNativeHeight();

    /// <summary>Builds the manager on the 2D camera's node, for the world's root.</summary>
    public static Camera Build() => Camera.Flat().With(new GlobalCameraManager());

    /// <summary>The design's width, whatever the screen.</summary>
    public float GetWidth() => Screen.DesignWidth;

    public float GetHeight() => Screen.DesignHeight;

    /// <summary>The width that the 2D camera shows, which is more than the design's on a wide screen.</summary>
    public float GetNativeWidth() => Screen.Width;

    public float GetNativeHeight() => Screen.Height;

    public Camera GetMainCamera() => Node.Get<Camera>();

    public Rect GetGlobalRect() => mGlobalRect;

    public void SetGlobalRect(Rect rect) => mGlobalRect = rect;

    public void SetCameraGlobalRect(Camera camera) => camera.Viewport = mGlobalRect;
}
