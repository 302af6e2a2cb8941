/*
 * Builds the two reward dialogs and wires their buttons to the components' own close methods.
 * Reward leaves heading, name and piece to be filled by ShowRewardDialog for each reward granted.
 * List is laid out once from OnlineRewardManager.Rewards, and only its stamps change, each time it
 * is opened.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Frontend;

namespace Homeroom.Game.Online;

/// <summary>The dialog that hands over a reward piece, and the list of them all.</summary>
internal static class RewardTemplates
{
    private const int Columns = 3;

    private static readonly Vector2 Tile = new(200, 236);

    public static OnlineRewardManager Reward(Scene_Online screen)
    {
        var heading = Ui.Ribbon("", Palette.Red, 500);
        var reward = new OnlineRewardManager
        {
            sceneOnline = screen,
            mHeadingText = heading.Label,
            nameText = Ui.Strong("", 48).Within(540),
            mRewardEraserObj = new(0, 368),
            mEraserEffect = Ui.Confetti().Hidden().Node,
        };
        // The confetti hangs on the dialog itself and not on its paper. It starts hidden;
        // ShowRewardDialog switches it on and CloseDialog off.
        reward.With(reward.mEraserEffect);
        reward.AddBodies(
            Ui.Paper(640, 860)
                .With(
                    Ui.Burst(560, Palette.Gold).At(0, 110),
                    Ui.Bobbing(reward.mRewardEraserObj).At(0, 120),
                    Ui.Sparkles(480, 400).At(0, 120),
                    heading.At(0, 422),
                    reward.nameText.At(0, -150),
                    Ui.Body("新しいストーンを手に入れた！").At(0, -214),
                    Ui.MediumButton("やった！", Palette.Orange, reward.CloseDialog).At(0, -330)
                )
                .At(0, 40)
        );
        return reward;
    }

    public static OnlineRewardListManager List(Scene_Online screen)
    {
        // One stamp for each reward, in the order of Rewards: ClickRewardList takes a stamp's
        // index as the reward's saved number.
        var list = new OnlineRewardListManager
        {
            sceneOnline = screen,
            mSettledMark = [.. OnlineRewardManager.Rewards.Select(_ => Received())],
        };
        list.AddBodies(
            Ui.Panel("ごほうび", 690, 950, list.CloseDialog, Palette.Pink)
                .With(
                    Ui.Strong("勝った数でストーンがもらえるよ", 30).At(0, 374),
                    new Node("Rewards") { list.mSettledMark.Select(Entry) }.At(0, -60)
                )
                .At(0, 20)
        );
        return list;
    }

    private static Node Received() =>
        new("Received") { Ui.Disc(100, Color.White.WithAlpha(0.9f)), Ui.Stamp("済", size: 104) };

    /// <summary>
    /// The number comes from the stamp's place in the list and finds both the reward and its tile,
    /// so stamp and piece stay paired.
    /// </summary>
    private static Node Entry(Node mark, int no)
    {
        var (piece, wins) = OnlineRewardManager.Rewards[no];
        // Fills rows of three from the top left: number 0 lands at (-214, 256), and number 4, in
        // row 1 and column 1, at (0, 0). Three rows are centred on the node; further ones would
        // continue downwards.
        var (row, column) = Math.DivRem(no, Columns);
        return new Node("Reward")
        {
            Ui.Card(Tile.X, Tile.Y),
            Ui.Disc(164, Palette.Lemon).At(0, 24),
            new PiecePicture(piece, 158).At(0, 24),
            Ui.Badge($"{wins}勝", Palette.Blue, 130).Scaled(1.15f).At(0, -78),
            mark.At(54, 72),
        }.At((column - 1) * (Tile.X + 14), (1 - row) * (Tile.Y + 20));
    }
}
