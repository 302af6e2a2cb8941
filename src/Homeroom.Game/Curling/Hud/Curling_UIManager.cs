using Homeroom.Game.Art;
using Homeroom.Game.Framework;

namespace Homeroom.Game.Curling;

/// <summary>The match's HUD; for now it only keeps time and shows nothing.</summary>
public sealed class Curling_UIManager : SingletonCustom<Curling_UIManager>
{
    private const float SCREEN_FADE_TIME = 0.4f;

    public enum ArrowDir
    {
        STRAIGHT,
        LEFT_CURVE,
        RIGHT_CURVE,
    }

    public enum ContorollerUIType
    {
        THROW_POWER,
        THROW,
        SWEEP,
        SKIP,
        MAX,
    }

    public enum OperationUIType
    {
        THROW,
        SWEEP,
    }

    public enum PlayerIconUIType
    {
        THROW,
        SWEEP,
    }

    /// <summary>Shows the house from above while the thrower aims: from 40 m away the rings are only a sliver.</summary>
    public Camera RendererTextureCamera { get; } = new();

    public void Init() { }

    public void InitPlay() { }

    public void LateUpdateMethod() { }

    public void TeamFrameInit(
        int teamNo,
        Curling_Define.UserType first,
        Curling_Define.UserType second,
        int seleStone
    ) { }

    public void TeamFrameInitPlay(int teamNo) { }

    public void SetTrunFrame(int teamNo) { }

    public void SetThrowStoneIcon(int teamNo, int throwCnt) { }

    public void SetPoint(int teamNo, int point) { }

    public void SetGameCnt() { }

    public void StartScreenFade(Action fadeInCallBack, Action fadeOutCallBack) =>
        StartRoutine(ScreenFade(fadeInCallBack, fadeOutCallBack));

    public void ShowTurnCutIn(Action callBack) => this.TweenValue(0, 1, 1, _ => { }).OnComplete(callBack);

    public void SkipTurnCutIn() => this.CancelTweens();

    public void MoveUIOutside() { }

    public void ShowGetPoint(int teamNo, Vector3 pos, int pointIdx, int pointCnt) { }

    public void ClearGetPointList() { }

    public void ShowResult() => SceneManager.Instance.NextScene(SceneManager.SceneType.TITLE);

    public void SetThrowArrowActive(bool isActive) { }

    public void SetThrowArrowRot(ArrowDir arrowDir) { }

    public void SetThrowArrowAngle(float angle) { }

    public void SetThrowArrowPower(float power) { }

    public void SetPredictArrowActive(bool isActive) { }

    public void SetPredictArrow(Vector3 originPos, Vector3 maxPos) { }

    public void SetControlInfoBalloonActive(ContorollerUIType controllerType) { }

    public void SetOperationUI(OperationUIType operationUIType) { }

    public void SetPlayerIcon(Curling_Define.UserType throwUserType, Curling_Define.UserType houseSweepUserType) { }

    public void SetPlayerIconActive(PlayerIconUIType idx, bool isActive) { }

    public void SetBallThrowUIActive(bool isActive) { }

    private static IEnumerable<Wait> ScreenFade(Action covered, Action clear)
    {
        yield return Wait.Seconds(SCREEN_FADE_TIME);
        covered();
        var game = Curling_GameManager.Instance;
        if (game.isSkip)
        {
            Time.Scale = 3;
            yield return Wait.Until(() => game.IsSkipOver && Time.Scale > 0);
            Time.Scale = 1;
        }
        yield return Wait.Seconds(SCREEN_FADE_TIME);
        clear();
    }
}

/// <summary>The start banner.</summary>
public sealed class CommonStartSimple : SingletonCustom<CommonStartSimple>
{
    public void Show(Action callBack) => WaitAfterExec(2.5f, callBack);
}

/// <summary>The finish banner.</summary>
public sealed class CommonEndSimple : SingletonCustom<CommonEndSimple>
{
    public void Show(Action callBack) => WaitAfterExec(2.5f, callBack);
}

/// <summary>The HUD, around the screen's centre.</summary>
public static class MatchHudTemplate
{
    public static Node Build() =>
        new Curling_UIManager().With(new CommonStartSimple().Node, new CommonEndSimple().Node).Node;
}
