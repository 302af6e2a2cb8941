/*
 * Builds the node trees for points: the wallet pill, the dialog that offers ways to earn, and the
 * production that plays when points arrive. Dialog and Production first create the component with
 * the parts it drives, then hang those same parts in the tree, so the component acts on the very
 * nodes on screen. Both start hidden, and both return a bare node at its own depth, while Counter
 * returns the component.
 */
using Homeroom.Game.Ads;
using Homeroom.Game.Art;
using Homeroom.Game.Framework;

namespace Homeroom.Game.Frontend;

/// <summary>The wallet's counter for a screen, and the points dialog and production that last for the run.</summary>
public static class PointsTemplate
{
    /// <summary>The wallet on a pill, 64 high.</summary>
    public static HavePointDisplay Counter(float width = 260)
    {
        var pill = Ui.PointsPill("", width);
        return new HavePointDisplay { havePointText = pill.Label }.With(pill.Node);
    }

    public static Node Dialog()
    {
        var wallet = Ui.PointsPill("", 360);
        var points = new PointGetManager
        {
            mTouchBlock = Ui.Dimmer().Hidden().Node,
            mDialogAnchor = new Node("Dialog").Hidden(),
            mHavePointText = wallet.Label,
            videoAdButton = Ui.BigButton(
                $"動画を見て +{AdManager.POINT_VIDEO_AD}P",
                Palette.Orange,
                icon: "icon_video"
            ),
            offerWallButton = Ui.TextButton("ミッションでもらう", Palette.Green, 500, 108, icon: "icon_gift"),
        };
        // The tree is filled after the initializer because the panel and the buttons call methods
        // of points, which must exist first.
        points.mDialogAnchor.With(
            Ui.Panel("ポイントをもらう", 640, 780, points.DialogContract),
            Ui.Burst(380).At(0, 180),
            Ui.Image("coin_pile").At(0, 200),
            wallet.At(0, 50),
            points.videoAdButton.OnClick(points.ClickMovieAdButton).At(0, -90),
            Ui.Caption(
                    World.Service<GameSettings>().Ads.Enabled
                        ? "動画は1分に1回見られるよ"
                        : "広告がオフの間は見られないよ"
                )
                .At(0, -186),
            // The offer wall's button covers this while there are offers.
            Ui.Body("ログインボーナスや\nミニゲームでももらえるよ", 28).At(0, -280),
            points.offerWallButton.OnClick(points.ClickRewardButton).At(0, -280)
        );
        return points.With(points.mTouchBlock, points.mDialogAnchor.At(0, 40)).AtDepth(Depth.PointsDialog).Node;
    }

    public static Node Production()
    {
        // Room beside the figure for the coin, whose centre sits at -120 / 2 - 6 = -66.
        const float coinRoom = 120;
        var burst = Ui.StarBurst(360);
        // The burst must wait for the production, which holds it as getEffect, and not go off when
        // its node is enabled.
        burst.PlayOnEnable = false;
        var production = new PointGetProduction
        {
            pointAnchor = new Node("Slider").At(Anchor.Right, 480, 0).Hidden(),
            textAnchor = new Node("Amount"),
            getPoint = Ui.Heading("100P", 104, Palette.Gold).AlignedRight().Within(500),
            coin = new Node("Coin") { Ui.Image("emblem_coin", 112).With(new CoinEffect()).At(-coinRoom / 2 - 6, 0) },
            getEffect = burst,
        };
        var amount = new Node("Figure") { production.coin, production.getPoint };
        // The figure is shifted by half of the label and the coin's room together: a label 500
        // wide gives (500 + 120) / 2 = 310.
        production.pointAnchor.With(
            Ui.Chalkboard(720, 210, withChalk: false),
            production.textAnchor.With(amount.At((production.getPoint.Size.X + coinRoom) / 2, 0)),
            Ui.Ribbon("ポイントゲット！", Palette.Red).Scaled(0.85f).At(0, 112)
        );
        return production.With(burst, production.pointAnchor).AtDepth(Depth.PointsProduction).Node;
    }
}
