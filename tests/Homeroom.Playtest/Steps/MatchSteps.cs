using Homeroom.Game.Curling;
using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using static Homeroom.Game.Curling.Curling_GameManager;

namespace Homeroom.Playtest;

/// <summary>The steps that play a curling match.</summary>
internal static class MatchSteps
{
    /// <summary>Longer than the rest of one's own turn and the whole of the CPU's.</summary>
    private const float TurnPatience = 90;

    private const float ReleasePatience = 1;

    private const float DegreesPerFrame = CurlingTuning.THROW_ANGLE_ADD_SPEED / Time.FramesPerSecond;

    /// <summary>Where a throw's pull begins: clear of the buttons, with room below.</summary>
    public static Vector2 Grip => new(Screen.Center.X, 620);

    public static bool IsHumanAiming =>
        InstanceOrNull is { state: State.PREP_THROW, TakesInput: true } game && !game.GetThrowPlayer().GetIsCpu();

    private static Curling_GameManager? InstanceOrNull => Curling_GameManager.InstanceOrNull;

    /// <summary>Starts a versus match without going through the menus.</summary>
    [Step("start-match")]
    public static void StartMatch(Player player, int humans = 1, int stones = 3, int strength = 2, int stage = 0)
    {
        if (!player.IsPlaying)
            player.Launch();
        ScreenSteps.Dismiss(player);
        GameSaveData.SetSelectMainGameMode(MainGameMode.MULTI);
        GameSaveData.SetMemberNum(GameDataParams.MAX_PLAYER_NUM);
        GameSaveData.SetPlayerNum(humans);
        GameSaveData.SetCpuNum(GameDataParams.MAX_PLAYER_NUM - humans);
        GameSaveData.SetGamePoint(stones);
        GameSaveData.SetCpuStrength(strength);
        GameSaveData.SetSelectDeskNo(stage);
        SceneManager.Instance.NextScene(SceneManager.SceneType.MAIN_GAME);
        player.Await("the match to show", TurnPatience, () => Sight.IsSettled);
    }

    /// <summary>Waits for a human's turn, and holds a pull.</summary>
    /// <param name="side">How far right of the centre to press.</param>
    [Step("pull")]
    public static void Pull(Player player, float pull, float side = 0)
    {
        player.Await("a human's turn", TurnPatience, () => IsHumanAiming);
        player.Press(Grip + new Vector2(side, 0));
        player.Move(Grip + new Vector2(side, -pull));
    }

    /// <summary>Throws down the centre line.</summary>
    [Step("throw")]
    public static void Throw(Player player, float pull, float side = 0)
    {
        Pull(player, pull, side);

        // The aim moves once more in the frame of the release.
        var thrower = Curling_GameManager.Instance.GetThrowPlayer().Node;
        var before = float.NaN;
        player.Await(
            "the aim to pass the centre",
            TurnPatience,
            () =>
            {
                var yaw = MathEx.DeltaAngle(0, thrower.EulerAngles.Y);
                var next = 2 * yaw - before;
                before = yaw;
                return MathF.Abs(next) <= DegreesPerFrame * 0.51f;
            }
        );
        player.Release();
        // A pull too short to throw would leave a step that throws again and again waiting for ever.
        player.Await("the pull to throw", ReleasePatience, () => !IsHumanAiming);
    }

    /// <param name="losingBy">If given, the second team ends so far ahead, wherever the stones have come to lie.</param>
    [Step("finish-match")]
    public static void FinishMatch(Player player, float pull, int losingBy = 0)
    {
        static bool IsOver() => InstanceOrNull?.isGameEnd == true;

        while (true)
        {
            player.Await("a human's turn or the end", TurnPatience, () => IsHumanAiming || IsOver());
            if (IsOver())
                break;
            Throw(player, pull);
        }
        var teams = Curling_GameManager.Instance.arrayTeamInfo;
        if (losingBy > 0)
            teams[1].point = teams[0].point + losingBy;
        player.Await("the result", TurnPatience, () => InstanceOrNull?.TakesInput != true);
    }
}
