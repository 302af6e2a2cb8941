/*
 * Drives a battle HUD whose nodes are already built: it seats participants in slots, shows scores
 * and time, and marks those who are out. Init must come first, since it sizes the arrays and
 * chooses between individual slots and team cards; SecondGroupInit then reseats the teams for the
 * second half. playerNoArray and teamNoArray run in parallel by slot, and TotalOf and SetEndChara
 * search them for a participant's team. Setters store a value and, unless told not to, redraw at
 * once.
 */
using Homeroom.Game.Curling;
using Homeroom.Game.Framework;

namespace Homeroom.Game.Tools;

/// <summary>
/// The HUD of a timed battle of four or eight, each against each or in two teams. Participants are numbered as in
/// <see cref="GameSettingManager"/>: humans from 0, CPUs from 4.
/// </summary>
public sealed class CommonWaterPistolBattleUILayout : Component
{
    public const string BATTLE_PLAYER_SPRITE_SINGLE_NAME = "_screen_you";

    public static readonly IReadOnlyList<string> BATTLE_PLAYER_SPRITE_NAMES = Names("_screen_", "p");
    public static readonly IReadOnlyList<string> COOP_PLAYER_SPRITE_NAMES = Names("_common_c_", "P");
    public static readonly IReadOnlyList<string> CHARA_DEFAULT_SPRITE_NAMES =
    [
        .. Enumerable.Range(0, GS_Define.CHARACTER_MAX).Select(no => $"portrait_{no}"),
    ];

    private const string SECOND_GROUP_SPRITE_NAME = "_play_2group";
    private const int FirstCpu = GS_Define.PLAYER_MAX;

    /// <summary>The members of a team who play in one half.</summary>
    private const int Pair = 2;
    private const float GrayTime = 1;
    private const float SingleIconScale = 55;
    private const float UntaggedPortraitX = 15;

    /// <summary>The room that is made for a CPU's icon, which is wider than a human's.</summary>
    private const float CpuIconRoom = 10;

    private static readonly Color END_GRAY_COLOR = Color.Gray(0.5f);
    private static readonly Vector3 SingleIconPosition = new(-43, 85.5f, 0);
    /// <summary>
    /// The middle two of the four places that the template gives team A's icons, so a pair stands
    /// centred on the card.
    /// </summary>
    private static readonly float[] PairIconX = [-12.5f, 43.5f];

    private IReadOnlyList<IReadOnlyList<int>> playerGroupList = [];
    private int[] scoreArray = [];
    private int[] playerNoArray = [];
    private int[] teamNoArray = [];
    private int playerNum;
    private float initTime;
    private float nowTime;
    private bool isCoop;
    private bool isEightBattle;
    private bool isSecondGroup;
    private bool isSecondInitEnd;

    public required CommonGameTimeUI_Font_Time commonGameTimeUI { get; init; }

    public required Node battleAnchor { get; init; }

    public required ScoreSlots battleFour { get; init; }

    public required ScoreSlots battleEight { get; init; }

    public required Node coopAnchor { get; init; }

    /// <summary>Has four icons.</summary>
    public required TeamScore teamA { get; init; }

    /// <summary>Has two icons.</summary>
    public required TeamScore teamB { get; init; }

    /// <summary>Says which half is being played.</summary>
    public required Sprite groupSprite { get; init; }

    public required Node pauseSprite { get; init; }

    /// <summary>
    /// Follows isEightBattle, so Init sets that flag before it sizes the arrays.
    /// </summary>
    private int charaNum => Battle.slots.Count;

    private ScoreSlots Battle => isEightBattle ? battleEight : battleFour;

    /// <param name="groups">The participants of each team; none for those of the match set-up.</param>
    /// <param name="secondGroup">Whether each team plays in two halves of two members.</param>
    public void Init(float time, IReadOnlyList<IReadOnlyList<int>>? groups, bool eightBattle, bool secondGroup)
    {
        var setting = GameSettingManager.Instance;
        SetTime(initTime = time);
        playerGroupList = groups ?? setting.PlayerGroupList;
        (isEightBattle, isSecondGroup) = (eightBattle, secondGroup);
        (playerNum, isCoop) = (setting.PlayerNum, setting.TeamNum == 2);
        groupSprite.SetActive(isSecondGroup);
        (scoreArray, playerNoArray, teamNoArray) = (new int[charaNum], new int[charaNum], new int[charaNum]);
        if (isEightBattle)
            SeatInOrder();
        else
            SeatByGroup(group => isSecondGroup ? group.Take(Pair) : group);
        // Has to follow the seating, as team totals are found through the seats.
        DataInit();

        (coopAnchor.Active, battleAnchor.Active) = (isCoop, !isCoop);
        if (isCoop)
            LayOutTeams();
        else
            LayOutIndividuals();
    }

    /// <summary>Changes to the second half.</summary>
    public void SecondGroupInit()
    {
        // Set before LayOutTeams, which reads it to take the members from index 2 on instead of
        // the first two.
        isSecondInitEnd = true;
        groupSprite.ShowCommon(SECOND_GROUP_SPRITE_NAME);
        SeatByGroup(group => group.Skip(Pair));
        // The same icons now stand for other members, so the first half's crosses must go.
        Hide(teamA.batuSprites);
        DataInit();
        LayOutTeams();
    }

    /// <summary>
    /// Resets the stored time and the scores. The clock's digits are not redrawn here; they change
    /// with the next TimeUpdate.
    /// </summary>
    public void DataInit()
    {
        nowTime = initTime;
        Array.Clear(scoreArray);
        ScoreUpdate();
    }

    public void SetTime(float time, bool isUpdate = true)
    {
        nowTime = time;
        if (isUpdate)
            TimeUpdate();
    }

    public void TimeUpdate() => commonGameTimeUI.SetTime(nowTime);

    public void SetScore(int no, int score, bool isUpdate = true)
    {
        scoreArray[no] = score;
        if (isUpdate)
            ScoreUpdate();
    }

    public void SetScoreArray(IEnumerable<int> scores, bool isUpdate = true)
    {
        // Replaces the array with a copy, so its length is now the caller's; ScoreUpdate ignores
        // entries beyond the slots.
        scoreArray = [.. scores];
        if (isUpdate)
            ScoreUpdate();
    }

    public void ScoreUpdate()
    {
        if (isCoop)
        {
            teamA.scoreSpriteNumbers.Set(TotalOf(0));
            teamB.scoreSpriteNumbers.Set(TotalOf(1));
            return;
        }
        foreach (var (slot, score) in Battle.slots.Zip(scoreArray))
            slot.scoreSpriteNumbers.Set(score);
    }

    public void SetScoreAnchorOrder(IReadOnlyList<int> orderNoArray) => Battle.SetOrder(orderNoArray);

    public void SetScoreUnderlayColor(Color color) => battleFour.scoreUnderlayTurnSprite.Color = color;

    public void SetScoreUndelayTurn(int no) => Battle.SetTurn(no);

    /// <summary>Marks someone as out: greys a slot's portrait or, in a team, crosses a participant's icon.</summary>
    public void SetEndChara(int no)
    {
        // Without teams the number is a slot. The eight small slots have no portrait, so nothing
        // changes there.
        if (!isCoop)
        {
            if (Battle.slots.ElementAtOrDefault(no)?.characterIconSprite is { } portrait)
                portrait.TweenValue(0, 1, GrayTime, t => portrait.Color = Color.Lerp(Color.White, END_GRAY_COLOR, t));
            return;
        }
        // With two halves the number means seat 0 or 1; otherwise it is a participant number.
        if (isSecondGroup && no is not (0 or 1))
            return;
        var slot = Array.IndexOf(playerNoArray, isSecondGroup ? playerNoArray[no] : no);
        if (slot < 0 || teamNoArray[slot] < 0)
            return;
        var team = teamNoArray[slot];
        // The cross is found by counting earlier seats of the same team: with teams 0, 0, 1, 1,
        // slot 3 has one before it and gets team B's cross 1.
        var member = teamNoArray.Take(slot).Count(each => each == team);
        (team == 0 ? teamA : teamB).batuSprites.ElementAtOrDefault(member)?.SetActive(true);
    }

    /// <summary>
    /// Puts the CPU names straight after the human ones, so that a participant number is the index:
    /// 0 gives 1p and 4 gives cp1.
    /// </summary>
    private static string[] Names(string prefix, string humanMark) =>
        [
            .. Enumerable.Range(1, GS_Define.PLAYER_MAX).Select(no => $"{prefix}{no}{humanMark}"),
            .. Enumerable.Range(1, GS_Define.CHARACTER_MAX - 1).Select(no => $"{prefix}cp{no}"),
        ];

    private static void Hide(IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites)
            sprite.Hidden();
    }

    private static void ShowMembers(IEnumerable<Sprite> icons, IEnumerable<int> members)
    {
        foreach (var (icon, member) in icons.Zip(members))
            icon.ShowCommon(COOP_PLAYER_SPRITE_NAMES[member]);
    }

    /// <summary>The participant at a place in the row of all humans and then all CPUs.</summary>
    private int ParticipantAt(int place) => place < playerNum ? place : place - playerNum + FirstCpu;

    private void SeatInOrder()
    {
        for (var slot = 0; slot < charaNum; slot++)
        {
            // With one human, slot 1 gives 1 - 1 + 4 = 4, the first CPU. A participant in no group
            // gets team -1, which adds to no total and which SetEndChara skips.
            var participant = playerNoArray[slot] = ParticipantAt(slot);
            teamNoArray[slot] = playerGroupList.ToList().FindIndex(group => group.Contains(participant));
        }
    }

    private void SeatByGroup(Func<IReadOnlyList<int>, IEnumerable<int>> playing)
    {
        // Seats per team. With four slots and teams of four it is 2, so for 0 to 3 against 4 to 7
        // the first half seats 0, 1, 4, 5 and the second 2, 3, 6, 7.
        var stride = isEightBattle ? playerGroupList[0].Count : Math.Min(playerGroupList[0].Count, Pair);
        foreach (var (team, group) in playerGroupList.Index())
        {
            var first = team * stride;
            foreach (var (i, member) in playing(group).Take(charaNum - first).Index())
                (playerNoArray[first + i], teamNoArray[first + i]) = (member, team);
        }
    }

    /// <summary>
    /// Unless there are two halves, scores are indexed by place in the row of humans and CPUs, not
    /// by seat. Each place is turned into a participant, then a seat, then a team: with two humans,
    /// score 2 belongs to participant 4. A participant without a seat adds nothing.
    /// </summary>
    private int TotalOf(int team) =>
        scoreArray
            .Take(charaNum)
            .Where(
                (_, i) =>
                    Array.IndexOf(playerNoArray, isSecondGroup ? playerNoArray[i] : ParticipantAt(i))
                        is >= 0
                            and var slot
                    && teamNoArray[slot] == team
            )
            .Sum();

    private void LayOutIndividuals()
    {
        (battleEight.anchor.Active, battleFour.anchor.Active) = (isEightBattle, !isEightBattle);
        foreach (var (i, slot) in Battle.slots.Index())
        {
            var looks = GameSettingManager.Instance.ArraySelectChracterIdx;
            slot.characterIconSprite?.ShowCommon(CHARA_DEFAULT_SPRITE_NAMES[looks[ParticipantAt(i)]]);
            // A lone human keeps the template's tags with eight slots, and gets those of
            // TagTheOnlyHuman with four.
            if (playerNum > 1)
                slot.playerIconSprite.ShowCommon(BATTLE_PLAYER_SPRITE_NAMES[playerNoArray[i]]);
        }
        if (playerNum > 1)
            pauseSprite.Hidden();
        else if (!isEightBattle)
            TagTheOnlyHuman();
    }

    private void TagTheOnlyHuman()
    {
        // Slot 0 gets a larger tag, at scale 55 instead of 48. The other tags vanish, so their
        // portraits move from x 20 to 15.
        var icon = battleFour.slots[0].playerIconSprite;
        icon.At(SingleIconPosition)
            .Scaled(SingleIconScale, SingleIconScale)
            .ShowCommon(BATTLE_PLAYER_SPRITE_SINGLE_NAME);
        foreach (var slot in battleFour.slots.Skip(1))
        {
            slot.playerIconSprite.Hidden();
            slot.characterIconSprite?.SetLocalPositionX(UntaggedPortraitX);
        }
    }

    private void LayOutTeams()
    {
        var (icons, members) = (teamA.playerIconSprites, playerGroupList[0]);
        if (playerNum == 2)
            PlacePair();
        else if (isEightBattle)
        {
            // Three humans leave the fourth icon to a CPU; the first three step 10 left to make
            // room for its wider picture.
            if (playerNum == 3)
            {
                ShowMembers(icons.Skip(playerNum), members.Skip(playerNum));
                foreach (var icon in icons.Take(playerNum))
                    icon.AddLocalPositionX(-CpuIconRoom);
            }
        }
        else if (isSecondGroup)
        {
            // Sets absolute places first, so the shift below starts afresh in each half: -12.5 -
            // 10 = -22.5 for a human beside a CPU.
            PlacePair();
            ShowMembers(icons.Take(Pair), members.Skip(isSecondInitEnd ? Pair : 0));
            // A missing member reads as 0, which counts as a human. For members 0, 1, 2, 4 the
            // shift comes in the second half alone, where 2 stands beside 4.
            if (members.ElementAtOrDefault(1) >= FirstCpu)
                icons[0].AddLocalPositionX(isSecondInitEnd ? CpuIconRoom : -CpuIconRoom);
            else if (isSecondInitEnd && members.ElementAtOrDefault(3) >= FirstCpu)
                icons[0].AddLocalPositionX(-CpuIconRoom);
        }
        else
        {
            PlacePair();
            ShowMembers(icons.Take(Pair), members);
            ShowMembers(teamB.playerIconSprites, playerGroupList[1]);
            return;
        }
        // Uncovers the CPU faces beneath. The branch above returns early because there team B's
        // icons name its members.
        Hide(teamB.playerIconSprites);
    }

    private void PlacePair()
    {
        foreach (var (icon, x) in teamA.playerIconSprites.Zip(PairIconX))
            icon.SetLocalPositionX(x);
        Hide(teamA.playerIconSprites.Skip(Pair));
    }
}
