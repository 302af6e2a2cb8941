/*
 * Sounds the alarm and stops the music when shown, then keeps the callback until CallClose, which
 * destroys the node first and invokes the callback after it.
 */
using static Homeroom.Game.LegacyRacket.RacketMatch;
using static Homeroom.Game.Services.AudioManager;

namespace Homeroom.Game.LegacyRacket;

/// <summary>The alarm before a boss.</summary>
public sealed class EffectBossWarning : Component
{
    private const float AlarmVolume = 0.5f;

    private Action? closeMethod;

    public void Show(Action? closed = null)
    {
        closeMethod = closed;
        Audio.SePlay(SE_INDEX.SE_MAIN_BOSS_ALERT, volume: AlarmVolume);
        Audio.BgmStop();
    }

    public void CallClose()
    {
        Node.Destroy();
        closeMethod?.Invoke();
    }
}
