using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using Homeroom.Game.Services;

namespace Homeroom.Game.LegacyRacket;

/// <summary>What the parts of the racket match share. Its managers must be on screen.</summary>
internal static class RacketMatch
{
    public const string BallTag = "Ball";
    public const string RacketTag = "Racket";
    public const string WallTag = "Wall";
    public const string DeskTag = "Desk";
    public const string GoalTag = "Goal";

    /// <summary>The plane on which a finger's ray finds its place.</summary>
    public static readonly LayerMask CheckTouchPos = LayerMask.Custom(0);

    public static MainGameManager Flow => MainGameManager.Instance;
    public static MainFieldManager Field => MainFieldManager.Instance;
    public static MainCameraManager Cameras => MainCameraManager.Instance;
    public static MainRacketManager Rackets => MainRacketManager.Instance;
    public static LayoutManager Hud => LayoutManager.Instance;
    public static AudioManager Audio => AudioManager.Instance;

    public static MainGameMode Mode => GameSaveData.GetSelectMainGameMode();
    public static bool IsTwoHumans => Mode == MainGameMode.MULTI && !MainGameManager.IsMultiCpuBattle;

    /// <summary>How many games the match lasts at most.</summary>
    public static int MatchLength => GameSaveData.GetMainGameSetSetting();

    public static string RuleLine => $"{MatchLength}ゲーム {GameSaveData.GetGamePoint()}ポイント マッチ";

    /// <summary>1 for zero too.</summary>
    public static float Sign(float value) => value >= 0 ? 1 : -1;

    /// <summary>Builds a registered template under a parent, at a place in the world.</summary>
    public static Node Instantiate(string template, Vector3 position, Node parent) =>
        parent.Add(Templates.Build(template).At(parent.InverseTransformPoint(position)));

    public static Node Instantiate(string template, Node parent) => parent.Add(Templates.Build(template));
}
