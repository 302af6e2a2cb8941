using Homeroom.Game.Framework;
using static Homeroom.Game.LegacyRacket.RacketMatch;
using static Homeroom.Game.Services.AudioManager;

namespace Homeroom.Game.LegacyRacket;

/// <summary>A caption for a call of the rules, such as a net or a fault.</summary>
public sealed class EffectRuleText : BehaviourExtension
{
    private const float ClipLength = 0.6f;
    private const float HoldTime = 0.5f;

    public enum Type
    {
        NET,
        OUT,
        DEUCE,
        MATCH_POINT,
        SERVE_MISS,
        FAULT,
        DOUBLE_FAULT,
        LET,
    }

    /// <summary>By <see cref="Type"/>.</summary>
    public required IReadOnlyList<Label> arrayObjSprite { get; init; }

    public void SetOutText(string text) => arrayObjSprite[(int)Type.OUT].Text = text;

    /// <summary>Plays, destroys itself and calls back.</summary>
    public void Show(Type type, Action? closeMethod = null)
    {
        if (type is not (Type.DEUCE or Type.MATCH_POINT))
            Audio.SePlay(SE_INDEX.SHOT_BAD);
        if (type == Type.OUT)
            Flow.OnPointEnter();
        var caption = arrayObjSprite[(int)type].Node;
        caption.Active = true;
        caption.Stamp(ClipLength);
        WaitAfterExec(ClipLength + HoldTime, Node.Destroy + closeMethod);
    }
}
