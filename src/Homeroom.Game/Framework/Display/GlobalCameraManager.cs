namespace Homeroom.Game.Framework;

/// <summary>Owns the one 2D camera and the viewport that the 3D cameras copy. The game is always upright.</summary>
public sealed class GlobalCameraManager : SingletonCustom<GlobalCameraManager>
{
    private const string PREF_SCREEN_ORIENTATION = "PREF_SCREEN_ORIENTATION";

    private static readonly Vector2 STANDARD_RESOLUTION = new(Screen.DesignWidth, Screen.DesignHeight);

    private Rect mGlobalRect = Rect.Unit;

    public enum ScreenOrientationType
    {
        VERTICAL,
        HORIZONTAL,
    }

    public Vector2 StandardResolution => STANDARD_RESOLUTION;

    public bool IsPortrait => ScreenHeight >= ScreenWidth;

    public float ScreenRatio => (float)ScreenWidth / ScreenHeight;

    /// <summary>The drawing surface's width in pixels at launch.</summary>
    public int ScreenWidth => World.Current.Options.Surface.Width;

    public int ScreenHeight => World.Current.Options.Surface.Height;

    public float GameWidth => GetNativeWidth();

    public float GameHeight => GetNativeHeight();

    /// <summary>Builds the manager on the 2D camera's node, for the world's root.</summary>
    public static Camera Build() => Camera.Flat().With(new GlobalCameraManager());

    /// <summary>The way up that the player would like. It is only kept: a window cannot be turned.</summary>
    public static ScreenOrientationType GetScreenOrientation() =>
        Preferences.Current.GetInt(PREF_SCREEN_ORIENTATION) == 0
            ? ScreenOrientationType.VERTICAL
            : ScreenOrientationType.HORIZONTAL;

    public static void SetScreenOrientation(ScreenOrientationType type, bool save = true)
    {
        Preferences.Current.SetInt(PREF_SCREEN_ORIENTATION, (int)type);
        if (save)
            Preferences.Current.Flush();
    }

    /// <summary>The design's width, whatever the screen.</summary>
    public float GetWidth() => STANDARD_RESOLUTION.X;

    public float GetHeight() => STANDARD_RESOLUTION.Y;

    /// <summary>The width that the 2D camera shows, which is more than the design's on a wide screen.</summary>
    public float GetNativeWidth() => Screen.Width;

    public float GetNativeHeight() => Screen.Height;

    public Camera GetMainCamera() => Node.Get<Camera>();

    public Rect GetGlobalRect() => mGlobalRect;

    public void SetGlobalRect(Rect rect) => mGlobalRect = rect;

    public void SetCameraGlobalRect(Camera camera) => camera.Viewport = mGlobalRect;
}
