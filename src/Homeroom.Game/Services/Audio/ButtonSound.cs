namespace Homeroom.Game.Services;

/// <summary>The click with which a button confirms that it has acted.</summary>
public static class ButtonSound
{
    public static void Play() => AudioManager.Instance.SePlay(AudioManager.SE_INDEX.BUTTON_COMMON);
}
