/*
 * Builds the node trees of the score boards and hands their changing parts to the components that
 * drive them. Each method makes its labels and sprites once, then puts the same objects both into
 * the component's properties and under its node, so that a change through the component shows on
 * the board. Lists made with Both are indexed by racket number, 0 first.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Curling;
using Homeroom.Game.Save;
using Homeroom.Game.Services;

namespace Homeroom.Game.LegacyRacket;

/// <summary>The chalkboards on which the racket match keeps its score.</summary>
internal static class BoardTemplates
{
    /// <summary>At scale 1.</summary>
    private const float DigitWidth = 160;

    /// <summary>
    /// The last entry of the table is taken as the longest match, and GameSetBoard.Reset reckons
    /// with the same entry. MainGameManager keeps room for five winners and GameSetBoard reads one
    /// for each mark, so this must not exceed 5.
    /// </summary>
    private static int MostGames => GameDataParams.GAME_NUM[^1];

    /// <summary>
    /// Side 0 sits left of the dash and side 1 right of it, each with its avatar outside its
    /// points.
    /// </summary>
    public static ScoreBoard Plain()
    {
        Label[] points = [.. Both(side => Ui.Heading("0", 64, Tint(side)).At(Across(side, 56), 0))];
        return new ScoreBoard { arraySinglePointText = points }.With([
            Ui.Chalkboard(480, 140, withChalk: false),
            .. Both(side => Ui.Image(MatchWords.Avatar(side), 80).At(Across(side, 162), 0)),
            Dash(18),
            .. points,
        ]);
    }

    /// <summary>A board in each player's left corner, facing them.</summary>
    public static ScoreBoardMulti ForTwo()
    {
        var root = new Node("Boards");
        // Makes one player's board, hangs it on root and returns the parts that change. The won
        // and the lost picture of a game share one spot, so only one of them may show at a time.
        // Game 2 has its spot at 4 + 34 * 2 = 72.
        ScoreBoardMulti.Side Side(int no)
        {
            (Sprite, Sprite) Slot(int game) =>
                (
                    Ui.Image(GameSetBoard.WonMark, 32).At(4 + 34 * game, -26),
                    Ui.Image(GameSetBoard.LostMark, 32).At(4 + 34 * game, -26)
                );
            var side = new ScoreBoardMulti.Side(
                Digits(0.4f, Tint(no)).At(-56, 0),
                Digits(0.18f).At(10, 22),
                Digits(0.18f).At(66, 22),
                [.. Enumerable.Range(0, MostGames).Select(Slot)]
            );
            var board = Ui.Chalkboard(240, 150, withChalk: false)
                .With([
                    side.Points,
                    side.Games,
                    Ui.Image("number_slash", 28).At(38, 22),
                    side.GameMax,
                    .. side.Marks.SelectMany(slot => new[] { slot.Won, slot.Lost }),
                ]);
            // Side 1 gets the same offsets with their signs turned and a half turn, so its player
            // sees the board just as side 0 sees theirs.
            root.Add(no == 0 ? board.At(Anchor.BottomLeft, 136, 92) : board.At(Anchor.TopRight, -136, -92).Turned(180));
            return side;
        }
        return new ScoreBoardMulti { sides = [.. Both(Side)] }.With(root);
    }

    /// <summary>
    /// The panel that GameSetBoard fills and fades. Names, points and the rule line stay blank or
    /// at zero until PlayProduction writes them.
    /// </summary>
    public static GameSetBoard GameWon()
    {
        const float Slot = GameSetBoard.setFadeBaseWidth;
        const float SlotY = -100;
        // Centres the row on 0: three games lie at -144.5, 0 and 144.5.
        float SlotX(int game) => Slot * (game - (MostGames - 1) / 2f);

        var unused = Ui.Box(Slot, 110, Palette.Chalkboard.Darker(0.3f).WithAlpha(160 / 255f))
            .At(Slot * MostGames / 2, SlotY);
        // Pins the right edge to the end of the row, so that the width set by GameSetBoard.Reset
        // grows leftwards over the last slots. With three slots the edge is at 216.75, and a width
        // of 289 reaches back to -72.25, leaving just the first slot clear.
        unused.Pivot = Anchor.Right;
        var rule = Ui.ChalkText("", 26).At(0, 150);
        var board = new GameSetBoard
        {
            showAnchor = Ui.Chalkboard(560, 400, withChalk: false).Hidden(),
            setFade = unused,
            setMark =
            [
                .. Enumerable
                    .Range(0, MostGames)
                    .Select(game => Ui.Image(GameSetBoard.WonMark, 88).At(SlotX(game), SlotY)),
            ],
            userName =
            [
                .. Both(side => Ui.ChalkText("", 30, Palette.YellowChalk).Within(220).At(Across(side, 125), 104)),
            ],
            arrayResultPoint = [.. Both(side => Digits(0.5f, Tint(side)).At(Across(side, 125), 22))],
            matchText = rule,
        };
        board.showAnchor.With([
            rule,
            Dash(40).At(0, 22),
            .. board.userName,
            .. board.arrayResultPoint,
            .. Enumerable
                .Range(0, MostGames)
                .Select(game => Ui.Box(Slot - 14, 100, Palette.Paper).At(SlotX(game), SlotY)),
            unused,
            .. board.setMark,
        ]);
        // The component sits above the anchor that it hides, so hiding the panel does not switch
        // off the node on which its routine runs.
        return board.With(board.showAnchor);
    }

    /// <summary>
    /// Makes one board for a single reader and a pair for two humans, all hidden at first.
    /// </summary>
    public static ScoreDisplay PointDisplay()
    {
        // Each call of Board adds its rule label here, so the list runs single, front, back.
        var rules = new List<Label>();
        (Node Board, ScoreSprite[] Points) Board(int leftSide)
        {
            // The list stays in racket order whatever leftSide says, and only the places change.
            // Board(1) puts racket 1 at -130 and racket 0 at 130.
            ScoreSprite[] points =
            [
                .. Both(side => Digits(0.7f, Tint(side)).At(Across(side == leftSide ? 0 : 1, 130), 26)),
            ];
            rules.Add(Ui.ChalkText("", 28).At(0, -88));
            return (Ui.Chalkboard(560, 300, withChalk: false).With([Dash(44).At(0, 26), rules[^1], .. points]), points);
        }

        // The back board has racket 1 on its left, so after its half turn the player opposite also
        // finds their own points on the left.
        var (single, front, back) = (Board(0), Board(0), Board(1));
        var (area, areaNum) = (Ui.Strong("エリア", 36), Ui.Strong("", 36));
        // Hangs on the single board alone, so the area number shows and hides with it.
        var tape = Ui.Tape("", Palette.Lemon, 260).With(area.Node, areaNum.Node).At(0, 150).Node;
        var display = new ScoreDisplay
        {
            arrayRoot =
            [
                single.Board.With(tape).At(0, 40).Hidden(),
                new Node("ForTwo")
                {
                    front.Board.At(0, -110).Scaled(0.8f),
                    back.Board.At(0, 200).Scaled(0.8f).Turned(180),
                }.Hidden(),
            ],
            arraySinglePoint = single.Points,
            arrayMultiFrontPoint = front.Points,
            arrayMultiBackPoint = back.Points,
            areaNumAnchor = tape,
            areaText = area,
            areaNumText = areaNum,
            arrayMatchText = rules,
            charAnchor = new Node("Navigator").At(185, -120),
        };
        // Clips asks the display for its digits, so the point lists must be set before this.
        return display.With([new Animator(Clips(display)), .. display.arrayRoot, display.charAnchor]);
    }

    /// <summary>
    /// Three kinds for two sides make six clips, keyed by the name that ScoreDisplay.ClipName
    /// forms. Two kinds with the same name would overwrite each other.
    /// </summary>
    private static Dictionary<string, Action<float>> Clips(ScoreDisplay display)
    {
        // Two digits have less room to swell in.
        (bool IsTwoHumans, bool IsTwoDigits, float Swell)[] kinds =
        [
            (false, false, 0.7f),
            (false, true, 0.3f),
            (true, false, 0.5f),
        ];
        var clips = new Dictionary<string, Action<float>>();
        foreach (var (isTwoHumans, isTwoDigits, swell) in kinds)
        {
            // The side is used up while the clip is made and not captured, so each clip keeps its
            // own digits after the loop has moved on.
            for (var side = 0; side < 2; side++)
                clips[ScoreDisplay.ClipName(side, isTwoHumans, isTwoDigits)] = new PointClip(
                    display,
                    display.DigitsOf(side, isTwoHumans),
                    swell
                ).Pose;
        }
        return clips;
    }

    /// <summary>
    /// Calls ofSide for 0 and then 1, once each, which matters where the call also adds to a list
    /// or a node.
    /// </summary>
    private static IEnumerable<T> Both<T>(Func<int, T> ofSide) => [ofSide(0), ofSide(1)];

    private static float Across(int side, float reach) => side == 0 ? -reach : reach;

    private static Color Tint(int side) => Palette.Team(side).Lighter(0.55f);

    private static Node Dash(float width) => Ui.Box(width, 8, Palette.Chalk, 8).Node;

    /// <summary>
    /// The scale goes on the two digit sprites and not on the node around them, so a caller can
    /// scale that node separately. At 0.4 a digit is 160 * 0.4 = 64 wide. Both start on the picture
    /// of 0 at the same place.
    /// </summary>
    private static ScoreSprite Digits(float scale, Color? color = null)
    {
        Sprite[] digits = [.. Both(_ => Ui.Image(DigitPictures.DefaultPrefix + 0, DigitWidth, color).Scaled(scale))];
        return new ScoreSprite { spriteName = DigitPictures.DefaultPrefix, arraySpNum = digits }.With(digits);
    }
}
