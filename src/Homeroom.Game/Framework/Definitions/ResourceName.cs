/*
 * Keeps resource names as compile-time constants, some complete and some only the start of a name
 * that the caller finishes with a number. Constants are copied into the code that uses them, so
 * other assemblies must be rebuilt after a change.
 */
namespace Homeroom.Game.Framework;

/// <summary>Names for <see cref="Templates"/>. A number follows a name that ends in an underscore.</summary>
public static class ResourceName
{
    public const string AUDIO_MANAGER = "AudioManager";
    /// <summary>
    /// With 2 appended, this becomes "DeskObj/net_2".
    /// </summary>
    public const string NET = "DeskObj/net_";
    public const string DESK = "Desk/Desk_";
    public const string DESK_GRAFFITI = "DeskObj/DeskGraffiti";
    /// <summary>
    /// The digit inside the three subset names is fixed, 0 for normal, 1 for science and 2 for
    /// craft; the number appended is a second one, as in "Desk_0_subset_3".
    /// </summary>
    public const string DESK_SUBSET_NORMAL = "DeskSubset/Desk_0_subset_";
    public const string DESK_SUBSET_SCIENCE = "DeskSubset/Desk_1_subset_";
    public const string DESK_SUBSET_CRAFT = "DeskSubset/Desk_2_subset_";
    public const string STAGE_SELECT_BTN = "StageSelectButton";
    public const string MAIN_RESULT = "UI/ResultManager";
    public const string EFFECT_CHARGE = "Effect/ChargeEffect";
    public const string EFFECT_GAUGE_MAX = "Effect/GaugeMaxEffect";
    public const string EFFECT_CRASH_WAVE = "Effect/CrashWaveEffect";
    public const string EFFECT_SMASH_WAVE = "Effect/SmashWaveEffect";
    public const string EFFECT_WAVE = "Effect/WaveEffect";
    public const string RACKET_LIST_MANAGER = "RacketListManager";
    public const string EFFECT_WIN = "EffectWin";
    public const string EFFECT_LOSE = "EffectLose";
    public const string EFFECT_DRAW = "EffectDraw";
    public const string EFFECT_RE_MATCH = "ReMatchEffect";
    public const string EFFECT_SMASH = "EffectSmash";
    public const string EFFECT_RECEIVE = "EffectReceive/EffectReceive_";
    public const string EFFECT_YOUR_SERVE = "EffectYourServe";
    /// <summary>
    /// Has no closing underscore, so the rule for numbered names does not cover it.
    /// </summary>
    public const string CHALLENGE_STAGE_RES_ROOT = "Stage/Area";
}
