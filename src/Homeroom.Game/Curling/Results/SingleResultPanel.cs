using Homeroom.Game.Ads;
using Homeroom.Game.Backend;
using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using Homeroom.Game.Services;

namespace Homeroom.Game.Curling;

/// <summary>The result of a single run: books the area reached and the points, and reveals them one by one.</summary>
public sealed class SingleResultPanel : BehaviourExtension
{
    private const float TitleAt = 0.4f;
    private const float AreaAt = 0.5f;
    private const float DigitsAt = 0.9f;
    private const float DigitFrameAt = 1.1f;
    private const float ReviewAt = 1.5f;
    private const float RecordMarkAt = 2.1f;
    private const float SlideTime = 0.5f;
    private const float SlideDistance = 200;
    private const float StretchTime = 0.75f;
    private const float PopTime = 0.5f;
    private const float StampScale = 3;

    /// <summary>The outcome, with the score written under it.</summary>
    public required OutcomeStamp captionTitle { get; init; }
    public required Sprite navigatorFace { get; init; }
    public required Label textScore { get; init; }
    public required Node captionCurrentArea { get; init; }
    public required SpriteNumbers currentAreaNum { get; init; }

    /// <summary>The ornaments on either side of the area reached.</summary>
    public required Node rootSingleCurrentSpriteRoot { get; init; }

    public required SpriteNumbers recordAreaNum { get; init; }
    public required Label textGetPoint { get; init; }
    public required Node spNewRecordMark { get; init; }
    public required Node objRecordEffectRoot { get; init; }
    public required Node winEffect { get; init; }

    /// <summary>In the order in which they pop in.</summary>
    public required IReadOnlyList<Node> arrayAnimButton { get; init; }

    public required ObjectStress pointGetButtonExpand { get; init; }

    public void Show(IMatchStanding standing)
    {
        Node.Active = true;
        GameSaveData.SetVideoContinue(0);
        var area = standing.ReachedAreaNum;
        var isNewRecord = GameSaveData.GetHighestReachingArea() < area;
        if (isNewRecord)
            GameSaveData.SetHighestReachingArea(area);
        // Paid and cleared in one write, so that a kill between them cannot pay the run's points again. A run only ever
        // earns points, so a negative score is damage, and pays nothing rather than taking from the wallet.
        var points = Math.Max(0, GameSaveData.GetSingleAreaPoint());
        GameSaveData.SetSingleAreaPoint(0, save: false);
        GameSaveData.AddHavePoint(points);

        var outcome = OutcomeLook.Judge(standing);
        var look = OutcomeLook.Of(outcome);
        captionTitle.Stamp(outcome == BATTLE_RESULT.WIN ? "クリア！" : look.Word, look.Ink, TitleAt);
        navigatorFace.PictureName = look.Face;
        textScore.Text = $"{standing.PointsOf(0)} 対 {standing.PointsOf(1)}";
        currentAreaNum.Set(area);
        recordAreaNum.Set(GameSaveData.GetHighestReachingArea());
        textGetPoint.Text = $"{points} P";
        spNewRecordMark.Active = objRecordEffectRoot.Active = isNewRecord;
        winEffect.Active = outcome == BATTLE_RESULT.WIN;
        Reveal();
        PopButtons();
    }

    private static void Stamp(ISceneObject mark, float at, float time) =>
        mark.Scaled(0, 0)
            .TweenValue(StampScale, 1, time, scale => mark.Scaled(scale, scale))
            .Delay(at)
            .Ease(Ease.OutBounce);

    private static void Stretch(ISceneObject flat, float at) =>
        flat.Scaled(1, 0).TweenScaleY(1, StretchTime).Delay(at).Ease(Ease.OutElastic);

    private static float PopDelay(int button) => button == 0 ? 1.5f : 1.7f + 0.1f * button;

    private void Reveal()
    {
        var home = captionCurrentArea.LocalPosition.X;
        captionCurrentArea.SetLocalPositionX(home + SlideDistance);
        captionCurrentArea.Opacity = 0;
        captionCurrentArea.TweenOpacity(1, SlideTime).Delay(AreaAt);
        captionCurrentArea.TweenLocalX(home, SlideTime).Delay(AreaAt).Ease(Ease.OutExpo);
        Stretch(currentAreaNum, DigitsAt);
        Stretch(rootSingleCurrentSpriteRoot, DigitFrameAt);
        Stretch(recordAreaNum, DigitFrameAt);
        Stamp(spNewRecordMark, RecordMarkAt, 0.7f);
        WaitAfterExec(AreaAt, () => AudioManager.Instance.SePlay(AudioManager.SE_INDEX.SE_MAIN_GAME_RESULT));
        WaitAfterExec(ReviewAt, ReviewDialog.Show);
    }

    private void PopButtons()
    {
        // A player still clicking to sweep the last stone should not land on a button as it pops in.
        foreach (var (i, button) in arrayAnimButton.Index())
        {
            button.Scaled(0, 0).TweenScale(1, PopTime).Delay(PopDelay(i)).Ease(Ease.OutBack);
            foreach (var each in button.FindAll<Button>(includeInactive: true))
                each.HoldOff(PopDelay(i) + PopTime);
        }
        pointGetButtonExpand.Enabled = false;
        WaitAfterExec(PopDelay(arrayAnimButton.Count - 1) + PopTime, () => pointGetButtonExpand.Enabled = true);
    }
}
