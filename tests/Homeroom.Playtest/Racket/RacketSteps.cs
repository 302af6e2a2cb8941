using Homeroom.Game.Curling;
using Homeroom.Game.Framework;
using Homeroom.Game.LegacyRacket;
using Homeroom.Game.Save;

namespace Homeroom.Playtest;

/// <summary>Starts the racket match, and plays it through the pointer.</summary>
internal static class RacketSteps
{
    private const float RallyPatience = 1800;
    private const float BoardSize = 6;

    private static MainGameManager Flow => MainGameManager.Instance;

    [Opens("Scene_MainGame")]
    public static void Open(Player player) =>
        ScreenSteps.Show(player, SceneManager.SceneType.MAIN_GAME, RacketTemplate.Build);

    /// <summary>Stores what the menus would have: the mode, how many humans play it, and the stage.</summary>
    [Step("racket-mode")]
    public static void SelectMode(Player player, string mode, int humans = 1, int stage = 0)
    {
        if (!player.IsPlaying)
            player.Launch();
        ScreenSteps.Dismiss(player);
        GameSaveData.SetSelectMainGameMode(Enum.Parse<MainGameMode>(mode));
        GameSaveData.SetSides(humans);
        GameSaveData.SetSelectDeskNo(stage);
    }

    /// <summary>Plays on for some seconds, or until a goal.</summary>
    [Step("racket-rally")]
    public static void Rally(Player player, float seconds) => Play(player, winner: 0, seconds);

    /// <summary>Plays one rally, with a finger on each human's racket. Only the side that is to win tries or can score.</summary>
    [Step("racket-point")]
    public static void Point(Player player, int winner)
    {
        if (!Play(player, winner, RallyPatience))
            throw new StepFailure($"nobody scored; the ball is at {CAC.Ball?.Node.Position}");
    }

    /// <summary>Plays rallies until a game is decided, and fails if the wrong side took it.</summary>
    [Step("racket-game")]
    public static void Game(Player player, int winner)
    {
        do Point(player, winner);
        while (Flow.CheckGameSettlement() == GameRules.Nobody);
        if (Flow.CheckGameSettlement() != winner)
            throw new StepFailure($"the game ended {Flow.ArrayPoint[0]} to {Flow.ArrayPoint[1]}");
    }

    private static bool Play(Player player, int winner, float seconds)
    {
        player.Await("the serve", RallyPatience, () => !Flow.IsWait && !Flow.IsEndGame);
        var hands = MainRacketManager
            .Instance.ArrayRacket.Where(racket => racket.GetPlayType == Racket.PlayerType.Player)
            .Select(racket => new RacketHand(racket, player.Random, triesToWin: racket.RacketNo == winner))
            .ToList();
        var board = BoardUpGoal(winner);
        var input = player.World.Input;
        hands.ForEach(hand => input.Press(hand.Next(), hand.Finger));
        var scored = player.Within(
            seconds,
            () =>
            {
                hands.ForEach(hand => input.Move(hand.Next(), hand.Finger));
                return Flow.IsPointCnt;
            }
        );
        hands.ForEach(hand => input.Release(hand.Next(), hand.Finger));
        board.Destroy();
        player.Frame();
        return scored;
    }

    // A rally's course turns on the last bit of a float. With one goal shut, its outcome is the same on every processor.
    private static Node BoardUpGoal(int side)
    {
        var (frame, end) = (MainRacketManager.Instance.ArrayRacket[side].Side, MainFieldManager.Instance.SizeAnchor[1]);
        var board = new BoxCollider(new(BoardSize)) { Material = new(0, 0, 0.9f) };
        return frame.Add(board.At(0, 0, -end.Position.Z - BoardSize / 2)).Node;
    }
}
