/*
 * Script steps that reach into the running match's singletons and start its captions, shot effects
 * and screen cover directly. Apart from the hold, each starts its effects, lets one frame pass and
 * returns, so the script itself must let time pass for them to play out.
 */
using Homeroom.Game.LegacyRacket;
using Homeroom.Game.Save;

namespace Homeroom.Playtest;

/// <summary>Sets off, over a running racket match, the effects that the match itself never uses.</summary>
internal static class RacketExtras
{
    private static LayoutManager Hud => LayoutManager.Instance;

    /// <summary>Waits for the serve and holds play again, so that the CPU leaves the ball alone.</summary>
    [Step("racket-hold")]
    public static void Hold(Player player)
    {
        // Play is free once IsWait drops; the step fails if that takes over 5 simulated seconds.
        player.Await("the serve", 5, () => !MainGameManager.Instance.IsWait);
        MainGameManager.Instance.IsWait = true;
    }

    [Step("racket-captions")]
    public static void Captions(Player player)
    {
        var effects = Hud.RootEffect;
        var warning = effects.Add(HudEffectTemplates.BossWarning().At(0, 380));
        warning.Show();
        // The warning is created first because the cut-in takes its CallClose as a callback.
        effects.Add(HudEffectTemplates.CutIn().At(0, 200)).ShowTurnCutIn(1, delay: 0, warning.CallClose);
        effects.Add(HudEffectTemplates.RuleText().At(0, 30)).Show(EffectRuleText.Type.DOUBLE_FAULT);
        effects.Add(HudEffectTemplates.CountDown().At(0, -160)).SetTime(3.5f);
        Hud.MissShotBalloon(0);
        player.Frame();
    }

    [Step("racket-super-shot")]
    public static void SuperShot(Player player)
    {
        var (ball, racket) = (MainRacketManager.Instance.Ball, MainRacketManager.Instance.ArrayRacket[0]);
        // Clears effects still on the layer, such as those of racket-captions, before the gauge is
        // added.
        Hud.RootEffect.DestroyChildren();
        var gauge = Hud.RootEffect.Add(ShotEffectTemplates.Gauge(0).At(-60, -480));
        gauge.SetSuperShotType(SuperShotType.SLICE);
        gauge.AddGauge(1, setting: false);

        var charge = racket.Node.Add(ShotEffectTemplates.Charge(racket.RootModel));
        charge.StartCharge();
        charge.UpdateColorChargeEffect(1);
        charge.PlayMaxChargeEffect();

        (ball.Node.Position, ball.Rigid.Velocity, ball.ForecastDropPos) = (
            new(-1.5f, 0, -2),
            new(0, 0, 9),
            new(1, 0, 3)
        );
        ball.SetSuperShot(SuperShotType.SLICE);
        // The effects below start from the ball's position, so the ball has to be moved first.
        Racket.PlayEffectSmash(ball.Node.Position, racket.Side, playSe: true);
        racket.PlayEffectReceiveDefault(ball.Node.Position, racket.Side, playSe: true);
        racket.PlayEffectSmashText(ball.Node.Position, Hud.RootEffect);
        player.Frame();
    }

    [Step("racket-cover")]
    public static void Cover(Player player, float seconds)
    {
        // The fade-out starts from the callback of the fade-in and takes as long again: with 0.5,
        // allow about a second for both.
        Hud.TransFadeIn(() => Hud.TransFadeOut(null, seconds), seconds);
        player.Frame();
    }
}
