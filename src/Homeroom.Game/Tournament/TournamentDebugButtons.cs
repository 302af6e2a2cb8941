/*
 * Builds a button that unfolds a list of shortcuts, each of which alters the saved tournament and
 * then reloads the screen. The list's buttons share one path, Change, so the effect is seen
 * through the screen's normal entry from the save and not by patching what is on show.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Services;
using static Homeroom.Game.Save.GameSaveData;

namespace Homeroom.Game.Tournament;

/// <summary>The developers' short cuts through a tournament, there only while the debug switch is on.</summary>
internal sealed class TournamentDebugButtons(Scene_Tournament screen) : Component
{
    private const int MAX_SETTING_POINTS = 2000;
    private const float Step = 92;

    private readonly Node debugBtnList = new Node("List").Hidden();

    public static Node Build(Scene_Tournament screen)
    {
        var debug = new TournamentDebugButtons(screen);
        (string Caption, Action Click)[] buttons =
        [
            ("大会クリア", debug.ClickDebugNowDataClearBtn),
            ("全クリア", debug.ClickDebugAllDataClearBtn),
            ("1日進める", () => debug.ClickDebugNextDayBtn(1)),
            ("勝ち", debug.ClickDebugWinBtn),
            ("負け", debug.ClickDebugLoseBtn),
            ("優勝", debug.ClickDebugVictoryBtn),
        ];
        // Rows hang below the DEBUG button, 92 apart: the first at -92, the sixth at -552.
        debug.debugBtnList.Add(
            buttons.Select((each, i) => Ui.SmallButton(each.Caption, Palette.Purple, each.Click).At(0, -Step * (i + 1)))
        );
        return debug
            .With(new DebugObject(), Ui.SmallButton("DEBUG", Palette.Purple, debug.ClickDebugBtn), debug.debugBtnList)
            .Node;
    }

    private void ClickDebugBtn() => screen.Press(() => debugBtnList.Active = !debugBtnList.Active);

    private void ClickDebugNowDataClearBtn() => Change(() => ResetTournamentData(GetNowTournamentType()));

    private void ClickDebugAllDataClearBtn() => Change(() => ResetTournamentData());

    /// <summary>
    /// Advances time by moving the saved opening day back, leaving the clock alone. Max keeps the
    /// tick count from going below zero.
    /// </summary>
    private void ClickDebugNextDayBtn(int num) =>
        Change(() => SetTournamentOpenDay(new(Math.Max(0, GetTournamentOpenDay().Ticks - num * TimeSpan.TicksPerDay))));

    private void ClickDebugWinBtn() => Change(() => SetTournamentBattleResult(MAX_SETTING_POINTS, 0));

    private void ClickDebugLoseBtn() => Change(() => SetTournamentBattleResult(0, MAX_SETTING_POINTS));

    private void ClickDebugVictoryBtn() =>
        Change(() =>
        {
            // Wins each round from the current one through the final, inclusive; rounds already
            // played keep their results.
            for (var round = GetTournamentBattleNum(); round <= FinalRound; round++)
                SetTournamentBattleResult(MAX_SETTING_POINTS, 0, round);
        });

    /// <summary>
    /// Goes through Press, so it is ignored while the screen takes no buttons. The save must change
    /// before the reload, which reads it again.
    /// </summary>
    private void Change(Action change) =>
        screen.Press(() =>
        {
            debugBtnList.Active = false;
            change();
            screen.Reload();
        });
}
