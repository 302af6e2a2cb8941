/*
 * Builds the node trees of both result panels and registers them, with the outcome effects, under
 * the resource names by which they are created. Each builder first makes the parts that its panel
 * changes later and hands them over as properties, then places those same objects in the tree
 * among fixed decoration. Buttons are bound to the handlers of the one Result that owns both
 * panels. Both panels come out hidden and without an outcome, which is filled in when a panel is
 * shown. Stamp, Navigator, Extras and the button helpers serve both, so a change there shows in
 * both.
 */
using Homeroom.Game.Ads;
using Homeroom.Game.Art;
using Homeroom.Game.Framework;
using Homeroom.Game.Services;

namespace Homeroom.Game.Curling;

/// <summary>The two result panels: the outcome and the navigator over a chalkboard, and the buttons under it.</summary>
public static class ResultTemplate
{
    private const float WordX = -118;
    private const float WordY = 506;
    private const float SlipWidth = 420;
    private const float SlipHeight = 190;
    private const float SealWidth = 352;
    private const float SealHeight = 140;

    /// <summary>The single run's slip is taller, for the score under the stamp.</summary>
    private const float ScoreSlipHeight = 236;
    private const float MainRow = -30;
    private const float SecondRow = -166;
    private const float ExtrasRow = -300;

    /// <summary>The effects lie between the dimmer and the panel.</summary>
    private const float EffectDepth = 10;

    /// <summary>Registers the result and its effects, which are chosen by name.</summary>
    public static void Register()
    {
        // The constructor passes itself to both builders before it has stored either panel, so a
        // builder may bind its handlers to buttons but must not call anything that uses the
        // panels.
        Templates.Register(ResourceName.MAIN_RESULT, () => new Result(Single, Match).Node);
        Templates.Register(ResourceName.EFFECT_WIN, OutcomeEffects.Win);
        Templates.Register(ResourceName.EFFECT_LOSE, OutcomeEffects.Lose);
        Templates.Register(ResourceName.EFFECT_DRAW, OutcomeEffects.Draw);
        Templates.Register(ResourceName.EFFECT_RE_MATCH, OutcomeEffects.ReMatch);
    }

    private static MatchResultPanel Match(Result result)
    {
        // The return and rematch buttons share one place and one handler, which goes back to the
        // scene before the match; only the retry button in the versus group loads the game again
        // directly.
        var panel = new MatchResultPanel
        {
            multiResultText = Stamp(SlipHeight),
            multiEffectAnchor = new Node("Effect").At(WordX, WordY, EffectDepth),
            navigatorFace = Ui.Image("cady00_face_00"),
            scoreScoreDatas = [new(0), new(1)],
            returnBtn = Main("つぎへ", result.ClickReturnBtn, "icon_play").At(0, -80).Node,
            reMatchBtn = Main("再試合へ", result.ClickReturnBtn, "icon_retry").At(0, -80).Node,
            multiBtnAnchor = new("Versus")
            {
                Main("もういちど", result.ClickRetryBtn, "icon_retry"),
                Minor("ルール", Palette.Teal, result.ClickGameSeleBtn, "icon_list").At(-234, SecondRow),
                Minor("ストーン", Palette.Purple, result.ClickRacketSeleBtn, "icon_stone").At(0, SecondRow),
                Minor("タイトル", Palette.Blue, result.ClickTitleBtn, "icon_home").At(234, SecondRow),
            },
            videoBtn = Ui.TextButton("動画で+100P", Palette.Gold, 330, 92, result.PlayVideoAd, "icon_video"),
        };
        return panel
            .With(
                Dimmer(),
                Navigator(panel.navigatorFace),
                ScoreRow.Board([.. panel.scoreScoreDatas.Select(row => row.Node)]).At(0, 232),
                panel.multiResultText.At(WordX, WordY),
                panel.multiEffectAnchor,
                panel.multiBtnAnchor,
                panel.returnBtn,
                panel.reMatchBtn,
                Extras(result, panel.videoBtn.Node).At(0, ExtrasRow)
            )
            .Hidden();
    }

    private static SingleResultPanel Single(Result result)
    {
        // Moves all three button rows down to clear the taller board, which is centred at 172 and
        // 440 high, so its lower edge is at -48. The main button, for example, goes from -30 to
        // -140.
        const float drop = -110;
        // The pulse has a node of its own inside the extras row, so its scaling does not fight the
        // tween that pops the row in. The panel keeps it disabled until the last button has
        // popped.
        var pulse = new ObjectStress { STRESS_SCALE = 0.5f }.With(
            Ui.TextButton("ポイントゲット", Palette.Gold, 330, 92, result.ClickPoingGet, "icon_coin")
        );
        var title = Stamp(ScoreSlipHeight);
        var score = Ui.Strong("", 36).Within(SealWidth);
        // The score belongs to the paper, not the print, so it drops and thuds with the slip while
        // the stamp comes down separately. Its centre is 22 above the slip's lower edge, at -96
        // from the middle.
        title.slip.Add(score.At(0, 22 - ScoreSlipHeight / 2));
        var panel = new SingleResultPanel
        {
            captionTitle = title,
            navigatorFace = Ui.Image("cady00_face_00"),
            textScore = score,
            captionCurrentArea = Ui.ChalkText("とうたつエリア", 36).At(0, 160).Node,
            currentAreaNum = SpriteNumbersTemplate.Build(3, 150, color: Palette.Gold).At(0, 58),
            rootSingleCurrentSpriteRoot = new Node("Stars")
            {
                Ui.Image("emblem_star").Turned(14).At(-180, 0),
                Ui.Image("emblem_star").Turned(-14).At(180, 0),
            }.At(0, 58),
            recordAreaNum = SpriteNumbersTemplate.Build(3, 60, SpriteNumbers.VERTICAL_CENTER.RIGHT).At(234, -74),
            textGetPoint = Ui.Heading("", 44).AlignedRight().Within(220).At(254, -146),
            spNewRecordMark = Ui.Rosette("新記録", Palette.Red, 150).Turned(12).At(-262, 176).Node,
            objRecordEffectRoot = new Node("Record") { Ui.Glow(340), Ui.Sparkles(460, 180) }.At(0, 58),
            winEffect = OutcomeEffects.Win().At(WordX, WordY, EffectDepth),
            arrayAnimButton =
            [
                Main("エリアをえらぶ", result.ClickAreaSeleBtn, "icon_flag").At(0, MainRow + drop).Node,
                Ui.MediumButton("もういちど", Palette.Green, result.ClickRetryBtn, "icon_retry")
                    .At(-170, SecondRow + drop)
                    .Node,
                Ui.MediumButton("タイトルへ", Palette.Blue, result.ClickTitleBtn, "icon_home")
                    .At(170, SecondRow + drop)
                    .Node,
                Extras(result, pulse.Node).At(0, ExtrasRow + drop),
            ],
            pointGetButtonExpand = pulse,
        };
        // Positions in here are relative to the board's centre. The digits, the stars beside them
        // and the record effect share the point (0, 58), but stay separate nodes because the panel
        // stretches or switches each at its own moment.
        var board = Ui.Chalkboard(660, 440, withChalk: false)
            .With(
                panel.objRecordEffectRoot,
                panel.captionCurrentArea,
                panel.rootSingleCurrentSpriteRoot,
                panel.currentAreaNum,
                Ui.Line(540, Palette.Chalk.WithAlpha(0.4f)).At(0, -32),
                Ui.ChalkText("さいこう記録").AlignedLeft().At(-254, -74),
                panel.recordAreaNum,
                Ui.ChalkText("かくとくポイント").AlignedLeft().At(-254, -146),
                panel.textGetPoint,
                panel.spNewRecordMark
            );
        // The title is raised by half the extra height, 23, so the slip's lower edge stays at 411
        // as in the match panel (529 - 118 and 506 - 95) and the paper grows only upwards.
        return panel
            .With([
                Dimmer(),
                panel.winEffect,
                Navigator(panel.navigatorFace),
                board.At(0, 172),
                panel.captionTitle.At(WordX, WordY + (ScoreSlipHeight - SlipHeight) / 2),
                .. panel.arrayAnimButton,
            ])
            .Hidden();
    }

    /// <summary>The outcome's stamp on its slip, with the seal in the slip's upper part.</summary>
    private static OutcomeStamp Stamp(float slipHeight)
    {
        // Zero for the plain slip; for the 236 high one the seal sits 23 above the middle, which
        // leaves 46 more below it for the score.
        var sealY = (slipHeight - SlipHeight) / 2;
        var tape = Ui.Tape("", Palette.Mint, 200);
        // The spatter must not play on enable, because the stamp starts it on landing, having
        // given it the ink's colour. The round player stamp stays hidden until a winner is named.
        var stamp = new OutcomeStamp
        {
            slip = Ui.Paper(SlipWidth, slipHeight).With(tape.Turned(-4).At(0, slipHeight / 2 - 4)).Turned(2),
            tape = tape,
            imprint = new Node("Imprint"),
            seal = Ui.Sliced("ui_stamp_seal", SealWidth, SealHeight),
            word = Ui.Strong("", 92).Within(SealWidth - 76),
            spatter = new ParticleSystem("ui_dot")
            {
                PlayOnEnable = false,
                Burst = 26,
                Area = new(SealWidth, SealHeight, 0),
                Speed = (160, 380),
                Drag = 5,
                Lifetime = (0.4f, 0.7f),
                StartSize = (8, 18),
            },
            player = Ui.Stamp("", size: 118).Hidden(),
        };
        // Frame and word share a parent so that one tween brings both down. Its X must rest at 0,
        // since naming a player sets it to 0 or to the shifted place outright.
        stamp.imprint.With(stamp.seal, stamp.word.At(0, 2)).Turned(-5).At(0, sealY);
        // The print is the slip's sibling, not its child, so the slip's drop, fade and thud leave
        // the print's own fall alone.
        return stamp.With(
            stamp.slip,
            stamp.spatter.At(0, sealY),
            stamp.imprint,
            stamp.player.At(-SlipWidth / 2 + 45, 40)
        );
    }

    /// <summary>
    /// Greater depth lies further back: the dimmer at 20, the effects at 10, then the panel at 0.
    /// </summary>
    private static Sprite Dimmer() => Ui.Dimmer(0.6f).AtDepth(2 * EffectDepth);

    /// <summary>She stands behind the chalkboard and looks over it.</summary>
    private static Node Navigator(Sprite face) =>
        Ui.Bobbing(Ui.Image("cady00_body").With(face), 5).Scaled(0.64f, 0.64f).At(216, 440);

    /// <summary>The way to more points, and the ways to tell friends.</summary>
    private static Node Extras(Result result, Node points)
    {
        // Without ads the points button is switched off but still placed; the share buttons then
        // close up around the middle.
        points.Active = AdManager.Instance.Settings.Enabled;
        // Keeps the row centred for each mix of buttons. With all three, share is at 178 - 54 =
        // 124, points at -110 and people at 232, spanning about -275 to 276. With neither points
        // nor messaging, share stands alone at 0.
        var shareX = (points.Active ? 178 : 0) - (PostShare.CanMessage ? 54 : 0);
        var row = new Node("Extras")
        {
            points.At(shareX - 234, 0),
            Ui.RoundButton("icon_share", result.ClickTwitter, size: 88).At(shareX, 0),
        };
        return PostShare.CanMessage
            ? row.With(Ui.RoundButton("icon_people", result.ClickLINE, Palette.Green, 88).At(shareX + 108, 0))
            : row;
    }

    /// <summary>
    /// The main row is only the default place; a caller's own At replaces it, as the return
    /// button's does with -80.
    /// </summary>
    private static Button Main(string text, Action handler, string icon) =>
        Ui.BigButton(text, Palette.Orange, handler, icon).At(0, MainRow);

    private static Button Minor(string text, Color color, Action handler, string icon) =>
        Ui.TextButton(text, color, 220, 96, handler, icon);
}
