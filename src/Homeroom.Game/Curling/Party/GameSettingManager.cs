using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using static Homeroom.Game.Framework.GS_Define;

namespace Homeroom.Game.Curling;

/// <summary>
/// Who takes part: how many humans, the four groups of participants and each one's look. Participants are numbered as
/// <see cref="Curling_Define.UserType"/>. Nothing of it is stored.
/// </summary>
public sealed class GameSettingManager : SingletonCustom<GameSettingManager>
{
    private const int FirstCpu = (int)Curling_Define.UserType.CPU_1;

    /// <summary>Turns of the shared backdrop scroll per real second.</summary>
    private const double ScrollSpeed = -0.01;

    /// <summary>The group that each CPU joins, from the first on, by format and number of humans.</summary>
    private static readonly Dictionary<(GameFormat, int), int[]> CpuGroups = new()
    {
        [(GameFormat.BATTLE, 1)] = [1, 2, 3],
        [(GameFormat.BATTLE, 2)] = [2, 3],
        [(GameFormat.BATTLE, 3)] = [3],
        [(GameFormat.COOP, 2)] = [1, 1],
        [(GameFormat.COOP, 3)] = [0, 1, 1, 1, 1],
        [(GameFormat.COOP, 4)] = [1, 1, 1, 1],
    };

    private int[] arraySelectCharacter = WithSpares([.. Enumerable.Range(0, CHARACTER_MAX)]);

    public enum GameProgressType
    {
        SINGLE,
        ALL_SPORTS,
    }

    public enum CameraDirType
    {
        HORIZONTAL,
        VERTICAL,
    }

    /// <summary>From 0 to 1: how far every scrolling backdrop has moved, so that they all keep in step.</summary>
    public static float GlobalScrollX => MathEx.Repeat((float)(Time.RealNow * ScrollSpeed), 1);

    public static float GlobalScrollY => GlobalScrollX;

    /// <summary>The number of humans.</summary>
    public int PlayerNum { get; set; } = 1;

    public int ControllerNum { get; set; } = 1;

    public GameFormat SelectGameFormat { get; set; }

    public GameProgressType SelectGameProgressType { get; set; }

    public GameType LastSelectGameType { get; set; }

    public CameraDirType CameraDir { get; set; }

    // The details of the chosen sport.
    public int SelectGameMode { get; set; }
    public int SelectInningNum { get; set; }
    public int SelectMatchTimeIdx { get; set; }
    public int SelectCourseIdx { get; set; }
    public int SelectStageIdx { get; set; }

    /// <summary>The number of groups with anyone in them, as of the last time that CPUs were added.</summary>
    public int TeamNum { get; private set; } = 2;

    public IReadOnlyList<List<int>> PlayerGroupList { get; private set; } =
    [
        [0],
        [],
        [],
        [],
    ];

    /// <summary>The look number of each participant.</summary>
    public IReadOnlyList<int> ArraySelectChracterIdx => arraySelectCharacter;

    public SportsDay SportsDay { get; } = new();

    public bool IsSinglePlay => PlayerNum == 1;

    public bool IsSingleController => IsSinglePlay || ControllerNum == 1;

    public bool IsEightBattle =>
        SelectGameProgressType == GameProgressType.SINGLE
        && SaveDataManager.Instance.SaveData.systemData.characterNumSetting == 1
        && LastSelectGameType is GameType.SNOW_BOARD or GameType.SNOWBALL_FIGHT or GameType.SNOW_MOBILE;

    public void ResetDetailSetting() =>
        SelectGameMode = SelectInningNum = SelectMatchTimeIdx = SelectCourseIdx = SelectStageIdx = 0;

    /// <summary>Fills the groups up with CPUs.</summary>
    public void SetCpuToPlayerGroupList()
    {
        foreach (var (cpu, group) in CpuGroups.GetValueOrDefault((SelectGameFormat, PlayerNum), []).Index())
            PlayerGroupList[group].Add(FirstCpu + cpu);
        TeamNum = PlayerGroupList.Count(group => group.Count > 0);
        SetPlayerGroupList(PlayerGroupList);
    }

    public void RemoveCpuToPlayerGroupList()
    {
        foreach (var group in PlayerGroupList)
            group.RemoveAll(participant => participant >= FirstCpu);
    }

    public void SetPlayerGroupList(IEnumerable<IEnumerable<int>> groups) =>
        PlayerGroupList = [.. groups.Select(group => group.Order().ToList())];

    /// <summary>Deals the humans out to the first two groups in turn.</summary>
    public void AutoPlayerNumSetting()
    {
        CameraDir = CameraDirType.HORIZONTAL;
        var humans = Enumerable.Range(0, PlayerNum).ToLookup(human => human % 2);
        SetPlayerGroupList(Enumerable.Range(0, PLAYER_MAX).Select(group => humans[group]));
    }

    /// <summary>Whether everyone is in the first two groups.</summary>
    public bool CheckTeamAssignment() => PlayerGroupList.Skip(2).All(group => group.Count == 0);

    /// <summary>The number of humans in a group.</summary>
    public int GetPlayerNumAtGroup(int group) => PlayerGroupList[group].Count(participant => participant < FirstCpu);

    /// <summary>A participant's group, or -1.</summary>
    public int GetPlayerAffiliationTeam(int participant) =>
        PlayerGroupList.ToList().FindIndex(group => group.Contains(participant));

    /// <summary>Deals the looks that no human has to the CPUs, at random.</summary>
    public void ShuffleCpuCharacterSelect()
    {
        var taken = arraySelectCharacter[..PlayerNum];
        var free = Enumerable.Range(0, CHARACTER_MAX).Except(taken).ToList().Shuffle();
        arraySelectCharacter = WithSpares([.. taken, .. free]);
    }

    // There are three more participants than looks.
    private static int[] WithSpares(int[] looks) => [.. looks, looks[3], looks[2], looks[1]];
}
