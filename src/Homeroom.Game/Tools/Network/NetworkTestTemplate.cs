/*
 * Builds the backend test screen and wires its buttons. The NetworkTest component is made first,
 * with its four labels, because the button table needs its Click methods; the same labels are then
 * placed on the chalkboard and the two sheets of paper, where the component goes on updating them.
 * Button positions are worked out from their order in the table.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Backend;

namespace Homeroom.Game.Tools;

/// <summary>The backend test screen: a chalkboard for the clock and the outcome, two records, and nine buttons.</summary>
public static class NetworkTestTemplate
{
    /// <summary>
    /// The fifth button, index 4, has column 4 % 3 - 1 = 0 and row 4 / 3 = 1, so it stands at (0,
    /// -378).
    /// </summary>
    private const int Columns = 3;
    /// <summary>
    /// The pages stand 360 apart, at -180 and 180, which leaves 18 between them at this width.
    /// </summary>
    private const float PageWidth = 342;
    private const float PageHeight = 650;

    public static NetworkTest Build(BATTLE_RESULT battleResult = BATTLE_RESULT.WIN)
    {
        var screen = new NetworkTest
        {
            battleResult = battleResult,
            myDataText = RecordText(),
            rivalDataText = RecordText(),
            clockText = Ui.ChalkText("", 38).At(-220, 0),
            resultText = Ui.ChalkText("", 38, Palette.YellowChalk).Within(400).At(100, 0),
        };
        (string Text, Action Click)[] requests =
        [
            ("時刻", screen.ClickTime),
            ("新規登録", screen.ClickSignUp),
            ("ログイン", screen.ClickLogin),
            ("引き継ぎ", screen.ClickTakeOver),
            ("更新", screen.ClickUpdate),
            ("相手検索", screen.ClickFindRival),
            ("対戦結果", screen.ClickBattleResult),
            ("所属順位", screen.ClickGetProfileRanking),
            ("今日の順位", screen.ClickGetDailyRanking),
        ];
        return screen.With(
            Ui.Backdrop("backdrop_desk"),
            Ui.Chalkboard(UiLayout.ContentWidth, 130, withChalk: false)
                .With(screen.clockText, screen.resultText)
                .At(0, 578),
            Page("じぶん", Palette.Rose, screen.myDataText).At(-180, 140),
            Page("あいて", Palette.Ice, screen.rivalDataText).At(180, 140),
            new Node("Requests")
            {
                requests.Select(
                    (request, i) =>
                        Ui.SmallButton(request.Text, Palette.Blue, request.Click)
                            .At((i % Columns - 1) * 238, -270 - i / Columns * 108)
                ),
            }
        );
    }

    private static Label RecordText()
    {
        // The text is 342 - 48 = 294 wide and starts at (-147, 285); with the pivot at its top
        // left, longer text grows downwards from there.
        var label = Ui.Body("", 24).AlignedLeft().Within(PageWidth - 48).At(24 - PageWidth / 2, PageHeight / 2 - 40);
        (label.Pivot, label.LineSpacing) = (Anchor.TopLeft, 1.28f);
        return label;
    }

    private static Node Page(string title, Color tape, Label record) =>
        Ui.Paper(PageWidth, PageHeight).With(Ui.Tape(title, tape, 180).At(0, PageHeight / 2), record);
}
