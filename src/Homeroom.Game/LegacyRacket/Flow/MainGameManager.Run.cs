/*
 * Carries a single run from area to area. StartSettings calls CheckSuspendData to take up a stored
 * run, builds the desk that DeskOfArea picks, and then calls OpenArea. When EndMatch has decided
 * an area it calls EndArea: a win leads through NextArea back to OpenArea, a defeat to
 * ShowSingleResult. From there the run ends at the result, or a video stores the area and loads
 * the scene again, so that StartSettings begins there.
 */
using System.Globalization;
using Homeroom.Game.Ads;
using Homeroom.Game.Curling;
using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using Homeroom.Game.Services;
using static Homeroom.Game.LegacyRacket.RacketMatch;

namespace Homeroom.Game.LegacyRacket;

// The single run: its areas and bosses, the continue after a defeat, and the record of a suspended run.
public sealed partial class MainGameManager
{
    private const int AREA_BOSS_SEPARATION = 5;
    /// <summary>
    /// StartSettings stores this amount for a fresh run and NextArea adds it again, so a run from
    /// area 1 that reaches area 3 holds 90.
    /// </summary>
    private const int AREA_POINT = 30;
    private const float PraiseTime = 2.5f;
    private const float DefeatTime = 3;

    /// <summary>The area in play, counted from 1.</summary>
    public int SingleAreaNum { get; private set; }

    private bool IsBossArea => IsBoss(SingleAreaNum);

    /// <summary>
    /// Boss areas walk through the court table and wrap at the number of stages: area 10 gives 10 /
    /// 5 = 2, and with two stages that becomes entry 0. An index past the table's end gives 0, the
    /// desk of the ordinary areas.
    /// </summary>
    private int DeskOfArea =>
        IsBossArea
            ? GameDataParams.arraySingleModeCourtNo.ElementAtOrDefault(
                SingleAreaNum / AREA_BOSS_SEPARATION % StageListManager.Instance.GetStageNum()
            )
            : 0;

    /// <summary>The match offers no moment at which to suspend it.</summary>
    public static bool IsSuspendTiming() => false;

    /// <summary>
    /// Leaves two entries that belong together: the record, and the indices of the fallen desk
    /// objects joined by slashes, such as 2/5. CheckSuspendData and RemoveFallenObjects read them
    /// back.
    /// </summary>
    public void CreateSuspendData()
    {
        var gauges = Rackets.SuperGaugeList;
        var piece = (GameSaveData.GetSelectRacketNo(), GameSaveData.GetSelectRacketColor());
        var record = new SuspendRecord(
            SingleAreaNum,
            arrayPoint[0],
            arrayPoint[1],
            gauges[0].GetGaugeValue(),
            gauges[1].GetGaugeValue(),
            piece
        );
        GameSaveData.SetSuspendData(record.ToString());
        GameSaveData.SetSuspendAreaObj(string.Join('/', Field.Desk.GetFallObjectIdx()));
    }

    private static bool IsBoss(int area) => area % AREA_BOSS_SEPARATION == 0;

    /// <summary>
    /// Needs the desk to be built already, so StartSettings calls it after CreateField. Entries
    /// that are not whole numbers are skipped, and the list is emptied so that it serves one
    /// resume.
    /// </summary>
    private static void RemoveFallenObjects()
    {
        foreach (var entry in GameSaveData.GetSuspendAreaObj().Split('/'))
        {
            if (int.TryParse(entry, CultureInfo.InvariantCulture, out var index))
                Field.Desk.SetSuspendResume(index);
        }
        GameSaveData.SetSuspendAreaObj("");
    }

    /// <summary>Takes up a suspended run, if there is a sound record of one. The record is used up either way.</summary>
    private bool CheckSuspendData()
    {
        var stored = GameSaveData.GetSuspendData();
        if (stored.Length == 0)
            return false;
        // Emptied before parsing, so a damaged record is not tried again at the next start.
        GameSaveData.SetSuspendData("");
        if (SuspendRecord.Parse(stored) is not { } record)
        {
            /// <summary>
            /// The list of fallen objects belongs to the refused record. Left in place, it would
            /// outlive the run it describes. After a sound record it stays for RemoveFallenObjects.
            /// </summary>
            GameSaveData.SetSuspendAreaObj("");
            return false;
        }
        (SingleAreaNum, arrayPoint[0], arrayPoint[1]) = (record.Area, record.PlayerPoint, record.CpuPoint);
        // A short record names no piece, and the current selection then stands.
        if (record.Piece is var (no, color))
            GameSaveData.SetSelectRacketNo(no, color);
        return true;
    }

    private void OpenArea(bool isResumed, bool isNext)
    {
        // Rules reads the stored point limits afresh at each use, so they have to be set before
        // the area's first point is counted.
        StoreOneShortGame();
        if (IsBossArea)
            SetBossArea();
        else
            SetNormalArea(isResumed, isNext);
    }

    private void SetNormalArea(bool isResumed, bool isNext)
    {
        if (!isResumed)
            Instantiate(HudEffectTemplates.AreaNum, Hud.RootEffect).Get<EffectAreaNum>().Show();
        // The match music starts when a run opens and again just after a boss, as in area 6.
        // Between two ordinary areas it plays on.
        PrepareServe(changesMusic: !isNext || IsBoss(SingleAreaNum - 1));
        ReleaseSoon();
    }

    /// <summary>
    /// Shows no area number and ends the hold at once, where an ordinary area waits for
    /// ReleaseSoon.
    /// </summary>
    private void SetBossArea()
    {
        PrepareServe(changesMusic: false);
        IsWait = false;
    }

    /// <summary>
    /// EndMatch has set IsEndGame by now, which keeps Release from starting play during the waits
    /// below. NextArea clears it.
    /// </summary>
    private void EndArea(bool isWon)
    {
        if (!isWon)
        {
            Hud.ShowLoseSingleMode();
            WaitAfterExec(DefeatTime, ShowSingleResult);
        }
        else if (IsBossArea)
        {
            Hud.ShowCharacter(win: true);
            WaitAfterExec(PraiseTime, NextArea);
        }
        else
            NextArea();
    }

    private void NextArea()
    {
        GameSaveData.SetSingleAreaPoint(GameSaveData.GetSingleAreaPoint() + AREA_POINT);
        // Raised before DeskOfArea and IsBossArea are read below, since both are worked out from
        // it.
        SingleAreaNum++;
        IsEndGame = false;
        ResetScore();
        Field.SetDropDeskObj();
        Field.CreateField(DeskOfArea);
        Rackets.StartSettings(isNext: true, IsBossArea);
        Hud.RefreshScore();
        Hud.ShowTossHint();
        OpenArea(isResumed: false, isNext: true);
    }

    /// <summary>
    /// The retry is offered only while a video can be played and no continue is stored.
    /// CompleteVideoAd stores the area number, which is above 0, so the next defeat goes straight
    /// to the result.
    /// </summary>
    private void ShowSingleResult()
    {
        if (!AdManager.Instance.IsCanPlayVideoAds(limitless: true) || GameSaveData.GetVideoContinue() != 0)
        {
            Hud.ShowResult();
            return;
        }
        // The text asks whether to watch a video and retry from the current area.
        DM.Instance.OpenDialog(
            new()
            {
                DIALOG_TEXT = "動画を視聴して\n現在のエリアから\nリトライしますか？",
                SHOW_BACK_FADE = true,
                DIALOG_SIZE = new(600, 380),
                CALL_BACK = [PlayContinueVideo, Hud.ShowResult],
            }
        );
    }

    private void PlayContinueVideo()
    {
        Audio.BgmStop();
        Audio.SeStop();
        // When no video starts, the failure path is taken here, so the player still gets to the
        // result.
        if (!AdManager.Instance.PlayVideoAds(CompleteVideoAd, limitless: true))
            CompleteVideoAd(success: false);
    }

    private void CompleteVideoAd(bool success)
    {
        if (!success)
        {
            Hud.ShowResult();
            return;
        }
        // StartSettings finds this number after the reload and begins in that area with the score
        // at 0, keeping the area points earned so far.
        GameSaveData.SetVideoContinue(SingleAreaNum);
        SceneManager.Instance.NextScene(SceneManager.SceneType.MAIN_GAME);
    }
}
