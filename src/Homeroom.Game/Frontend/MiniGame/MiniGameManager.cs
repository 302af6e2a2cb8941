using Homeroom.Game.Curling;
using Homeroom.Game.Framework;
using Homeroom.Game.Services;
using static Homeroom.Game.Frontend.MiniGameTuning;

namespace Homeroom.Game.Frontend;

/// <summary>Runs the mini game's one throw: the aim, the slide, the release, the run and the scoring.</summary>
public sealed class MiniGameManager : SingletonCustom<MiniGameManager>
{
    /// <summary>Everyone throws the same piece, whichever they chose for matches.</summary>
    private const int PieceNo = 0;

    /// <summary>Lets the impulse take hold before the piece can count as at rest.</summary>
    private const float ReleaseSettleTime = 0.1f;

    /// <summary>Time to see where the piece lies before the result covers it.</summary>
    private const float GameEndTime = 1;

    private static readonly Vector3 AboveThePanels = new(0, 0.03f, 0);

    private bool isThrowStone;

    public enum State
    {
        PLAY_START,
        PREP_THROW,
        THROW,
        PLAY_END,
    }

    public required MiniGameCharacter MINIGAMECHARACTER { get; init; }
    public required Curling_Stone THROW_STONE { get; init; }
    public required Curling_Camera camera { get; init; }
    public required Curling_PredictStone predictStone { get; init; }
    public required LineRenderer predictLine { get; init; }
    public required MiniGamePointArea pointArea { get; init; }
    public required MiniGameGimic obstacles { get; init; }

    public State state { get; private set; }

    /// <summary>The piece has been scored, and the result is due.</summary>
    public bool IsThrew { get; private set; }

    private static MiniGame_UIManager Hud => MiniGame_UIManager.Instance;

    public int GetTotalPoint() => pointArea.arrayPoint;

    public void Init()
    {
        MINIGAMECHARACTER.InitPlay();
        THROW_STONE.Init(MiniGameCharacter.Team, PieceNo);
        THROW_STONE.InitPlay();
        THROW_STONE.PrepForThrow(MINIGAMECHARACTER.stoneHaveHand);
        camera.Init();
        camera.InitPlay();
        Hud.InitPlay();

        // The obstacles come after the prediction, whose trial throws must meet nothing.
        predictStone.Init(THROW_STONE.Node.Position + Vector3.Forward * THROW_MOVE_DISTANCE, ReleaseImpulse);
        obstacles.gimic();
        MiniGameGimicMove.Instance.Init();
    }

    /// <summary>Lets the aiming begin.</summary>
    public void StateThrowInit()
    {
        state = State.PREP_THROW;
        predictLine.SetActive(true);
        Hud.BeginAim();
    }

    public void UpdateMethod()
    {
        MiniGameGimicMove.Instance.UpdateMesod();
        if (state == State.PREP_THROW)
            Aim();
        else if (state == State.THROW && isThrowStone && !UpdateStone())
            EndPlay();
    }

    /// <summary>Slides the thrower down the sheet, with the camera riding on the piece, and lets the piece go.</summary>
    /// <param name="curveDir">The curl: left, right or zero.</param>
    /// <param name="diffPower">From 0 to 1.</param>
    public void ThrowStone(Vector3 curveDir, Vector3 velDir, float diffPower)
    {
        state = State.THROW;
        Hud.EndAim();
        camera.SetParent(THROW_STONE.Node);
        camera.Rise(STONE_THROW_MOVE_TIME);
        WaitAfterExec(CAMERA_CHANGE_WAIT_TIME, () => camera.SetSweepCamera(CAMERA_CHANGE_TIME));
        MINIGAMECHARACTER
            .TweenPosition(MINIGAMECHARACTER.Node.Position + velDir * THROW_MOVE_DISTANCE, STONE_THROW_MOVE_TIME)
            .OnComplete(() => Release(curveDir, velDir, ReleaseImpulse(diffPower)));
    }

    /// <summary>Where a throw without curl would leave the hand, and where it would stop if it met nothing.</summary>
    public (Vector3 From, Vector3 To) Predict(Vector3 velDir, float throwPower) =>
        predictStone.Path(THROW_STONE.Node.Position, velDir, throwPower);

    private void Aim()
    {
        var thrower = MINIGAMECHARACTER;
        var isLetGo = thrower.Throw();
        var (from, to) = Predict(thrower.Node.Forward, thrower.Power);
        (predictLine.Points[0], predictLine.Points[1]) = (from + AboveThePanels, to + AboveThePanels);
        Hud.SetPredictArrow(from, to);
        Hud.ShowAim(thrower, camera.camera);
        if (isLetGo)
            ThrowStone(Vector3.Right * thrower.Curl, thrower.Node.Forward, thrower.Power);
    }

    private void Release(Vector3 curveDir, Vector3 velDir, float impulse)
    {
        AudioManager.Instance.SePlay(AudioManager.SE_INDEX.CURLING_THROW);
        THROW_STONE.Throw(curveDir, velDir, impulse);
        predictLine.SetActive(false);
        Hud.controls.SetPredictArrowActive(false);
        WaitAfterExec(ReleaseSettleTime, () => isThrowStone = true);
    }

    /// <summary>Gives the piece its frame, and tells whether it still moves. The boards stop it dead.</summary>
    private bool UpdateStone()
    {
        if (THROW_STONE.rigid.IsKinematic)
            return false;
        THROW_STONE.UpdateMetthod();
        return THROW_STONE.rigid.Velocity != Vector3.Zero;
    }

    private void EndPlay()
    {
        state = State.PLAY_END;
        StopExec();
        camera.Detach();
        camera.StopCameraWork();

        // An obstacle that still moves must not push the piece off the panel that it has won.
        THROW_STONE.rigid.IsKinematic = true;
        pointArea.GetPointIdx(THROW_STONE.Node.Position)?.Celebrate();
        WaitAfterExec(GameEndTime, () => IsThrew = true);
    }
}
