/*
 * Lays out the month's bonuses in rows of five and plays the stamping of today's. CreateCellObj
 * has to run first: it builds the cells and remembers today's prize and mark, which StampToday
 * then swaps. It adds cells without removing earlier ones, so a calendar is filled once.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Framework;
using Homeroom.Game.Services;

namespace Homeroom.Game.Frontend;

/// <summary>The month's card of bonuses: a stamp on each that has been paid, the points on each to come.</summary>
public sealed class BonusCalendar : Component
{
    private const int Columns = 5;
    private const float CELL_INTERVAL = 112;
    /// <summary>
    /// Smaller than the interval, which leaves a gap of 112 - 106 = 6 between cells.
    /// </summary>
    private const float CellSize = 106;

    /// <summary>How far below its cell's centre a stamp lies.</summary>
    private const float POINT_OFFSET = 8;
    private const float StampTime = 0.2f;
    private const float RaisedStampScale = 5;

    private static readonly CellStyle Everyday = new(new(0.1f, 0.61f, 0.16f), Color.White, "emblem_coin", 36);
    private static readonly CellStyle Lucky = new(new(0.29f, 0.34f, 0.9f), Palette.Ice, "coin_pile", 62);
    private static readonly CellStyle RowEnd = new(new(0.93f, 0.2f, 0.07f), Palette.Lemon, "gift_box", 58);

    /// <summary>
    /// Set for the cell whose day equals the count; stays null if the count is 0 or beyond the
    /// list.
    /// </summary>
    private (Node Prize, Node Mark)? today;

    public required Label monthText { get; init; }

    /// <summary>Stands at the centre of the grid.</summary>
    public required Node cellParentObj { get; init; }

    public required ParticleSystem checkEffect { get; init; }

    /// <param name="count">The bonuses of the month so far, today's included.</param>
    public void CreateCellObj(int month, int count)
    {
        monthText.Text = $"{month}月";
        foreach (var (i, points) in RoginBonus.bonusPointList.Index())
        {
            var day = i + 1;
            // The row end is tested first. The second test picks the diagonal, i = 0, 6, 12, 18,
            // 24, or days 1, 7, 13, 19 and 25; day 25 also ends a row and so takes RowEnd.
            var style =
                day % Columns == 0 ? RowEnd
                : i % (Columns + 1) == 0 ? Lucky
                : Everyday;
            // Today still shows its points here, until StampToday runs. With a count of 3, days 1
            // and 2 are stamped and day 3 onwards show their prize.
            var (prize, mark) = (Prize(points, style), CheckMark());
            (prize.Active, mark.Active) = (day >= count, day < count);
            var cell = Cell(day, style).With(prize, mark.At(0, -POINT_OFFSET, -2));
            // Centres five columns and five rows on the parent, the first row on top. Day 7 has i
            // = 6, so column 1 and row 1, which puts it at (-112, 112).
            cellParentObj.Add(cell.At((i % Columns - 2) * CELL_INTERVAL, (2 - i / Columns) * CELL_INTERVAL));
            if (day != count)
                continue;
            cell.Add(Ui.Pulsing(Ui.Highlight(CellSize, CellSize)).AtDepth(-1));
            today = (prize, mark);
        }
    }

    /// <summary>
    /// The callback runs when the stamp's tween completes; with no cell for today it isn't called
    /// at all, so a caller can't rely on it then.
    /// </summary>
    public void StampToday(Action landed)
    {
        if (today is not var (prize, mark))
            return;
        prize.Active = false;
        // Enlarged before it is activated, so the stamp first appears at five times its size and
        // then shrinks onto the cell.
        mark.Scaled(RaisedStampScale, RaisedStampScale).SetActive(true);
        mark.TweenScale(1, StampTime).Ease(Ease.OutBack).OnComplete(CompleteCheckMarkAnim);
        // Moves the effect to the mark but keeps its own Z, and so its depth.
        checkEffect.SetPosition(mark.Position.X, mark.Position.Y, checkEffect.Node.Position.Z);
        AudioManager.Instance.SePlay(AudioManager.SE_INDEX.SE_OBJ_CONTACT_HEAVY);

        void CompleteCheckMarkAnim()
        {
            checkEffect.Play();
            landed();
        }
    }

    private static Node Cell(int day, CellStyle style) =>
        new("Cell")
        {
            Ui.Card(CellSize, CellSize, style.Paper),
            Ui.Strong($"{day}", 22, Palette.SoftInk).AlignedLeft().At(-44, 35),
        };

    private static Node Prize(int points, CellStyle style) =>
        new("RoginBonusPointText")
        {
            Ui.Image(style.Picture, style.PictureWidth).At(8, 15),
            Ui.Strong($"{points}P", 26, style.Ink).Within(CellSize - 12).At(0, -28),
        };

    private static Node CheckMark() =>
        new Node("RoginBonusCheckMark")
            .With(Ui.Image("ui_stamp", 88, Palette.RedInk), Ui.Icon("icon_stone", 50, Palette.RedInk))
            .Turned(12);

    private sealed record CellStyle(Color Ink, Color Paper, string Picture, float PictureWidth);
}
