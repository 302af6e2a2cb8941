using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using static Homeroom.Game.LegacyRacket.RacketMatch;
using static Homeroom.Game.Services.AudioManager;

namespace Homeroom.Game.LegacyRacket;

/// <summary>The flow of a racket match: sets it up for its mode, and counts its points and games.</summary>
public sealed partial class MainGameManager : SingletonCustom<MainGameManager>
{
    private const float StartWait = 1.5f;
    private const float StartProductionDelay = 0.25f;
    private const float ResultDelay = 1.5f;
    private const int MostGames = 5;

    private readonly int[] arrayPoint = new int[2];
    private readonly int[] arraySet = new int[2];
    private readonly int[] arraySetGetMemberNo = new int[MostGames];

    /// <summary>A versus match of one human against the CPU.</summary>
    public static bool IsMultiCpuBattle =>
        Mode == MainGameMode.MULTI && GameSaveData.GetPlayerNum() != GameSaveData.GetMemberNum();

    /// <summary>Play is held: the CPU does not attack.</summary>
    public bool IsWait { get; set; }

    /// <summary>A point is being counted.</summary>
    public bool IsPointCnt { get; private set; }

    /// <summary>The match is decided, and the rackets are held still.</summary>
    public bool IsEndGame { get; private set; }

    /// <summary>No mode plays with deuce.</summary>
    public bool IsEnableDeuce { get; init; }

    /// <summary>Each racket's points in the game in play.</summary>
    public IReadOnlyList<int> ArrayPoint => arrayPoint;

    /// <summary>The games that each racket has won.</summary>
    public IReadOnlyList<int> ArraySet => arraySet;

    /// <summary>The winner of each game that has been decided.</summary>
    public IReadOnlyList<int> ArraySetGetMemberNo => arraySetGetMemberNo;

    /// <summary>How many games have been decided.</summary>
    public int SetNo { get; private set; }

    /// <summary>Only meaningful once there is a server.</summary>
    public int ServePoint => arrayPoint[Rackets.ServeRacketNo];

    public GameRules Rules => new(GameSaveData.GetGamePoint(), GameSaveData.GetMaxPoint(), IsEnableDeuce);

    public void Init()
    {
        foreach (var racket in Rackets.ArrayRacket)
            racket.Init();
    }

    public void StartSettings()
    {
        var isSingle = Mode == MainGameMode.SINGLE;
        if (Mode == MainGameMode.TUTORIAL)
            GameSaveData.SetSelectMainGameMode(MainGameMode.SINGLE);
        IsEndGame = IsPointCnt = false;
        SingleAreaNum = GameSaveData.GetSelectArea();
        Hud.SetLayout();

        ResetScore();
        var isResumed = isSingle && CheckSuspendData();
        if (!isResumed && GameSaveData.GetVideoContinue() is > 0 and var continued)
            SingleAreaNum = continued;
        else if (!isResumed && isSingle)
            GameSaveData.SetSingleAreaPoint(AREA_POINT);

        if (GameSaveData.GetPlayerNum() != 2)
            Hud.ShowTossHint();
        Rackets.Opponent.SetPlayType(IsTwoHumans ? Racket.PlayerType.Player : Racket.PlayerType.Cpu);
        foreach (var racket in Rackets.ArrayRacket)
            racket.InitGrip();
        Field.CreateField(Math.Clamp(DeskOfMode(), 0, GameDataParams.DESK_NUM - 1));
        if (isResumed)
            RemoveFallenObjects();
        Rackets.StartSettings(isNext: false, IsBossArea);
        Hud.RefreshScore();
        IsWait = true;
        Open(isResumed);
    }

    public void ResetScore()
    {
        SetNo = 0;
        Array.Clear(arraySetGetMemberNo);
        Array.Clear(arrayPoint);
        Array.Clear(arraySet);
    }

    public void CountPoint(int racketNo)
    {
        arrayPoint[racketNo]++;
        OnPointEnter();
    }

    public void OnPointEnter() => IsPointCnt = true;

    /// <summary>Lets play begin, unless a quick goal has come in the meantime.</summary>
    public void Release() => IsWait &= IsPointCnt || IsEndGame;

    /// <summary>The winner of the game in play, or <see cref="GameRules.Nobody"/>.</summary>
    public int CheckGameSettlement() => Rules.Winner(arrayPoint[0], arrayPoint[1]);

    public DeuceData GetDeuceData() => Rules.Deuce(arrayPoint[0], arrayPoint[1]);

    /// <summary>Goes on from a point that has been shown: to the next serve, the next game or the end.</summary>
    public void OnEndScoreDisplay()
    {
        IsPointCnt = false;
        var winner = CheckGameSettlement();
        if (winner != GameRules.Nobody)
        {
            arraySetGetMemberNo[SetNo++] = winner;
            if (++arraySet[winner] >= GameDataParams.GetSetWinGetNum(MatchLength))
            {
                EndMatch(winner);
                return;
            }
            Array.Clear(arrayPoint);
            ShowGameStart();
        }

        Hud.RefreshScore();
        Rackets.SetServeSetting();
        if (winner != GameRules.Nobody)
            return;
        if (!IsTwoHumans)
            IsWait = false;
        else if (Hud.IsFinishGame())
            WaitAfterExec(StartWait, MarkServe);
        else
            MarkServe();
    }

    /// <param name="choice">An index into the tables of game points and of caps.</param>
    private static void StorePoints(int choice)
    {
        GameSaveData.SetGamePoint(GameDataParams.GAME_POINT[choice]);
        GameSaveData.SetMaxPoint(GameDataParams.MAX_SCORE[choice]);
    }

    private static void StoreOneShortGame()
    {
        GameSaveData.SetMainGameGameSetting(1);
        GameSaveData.SetMainGameSetSetting(1);
        StorePoints(0);
    }

    private int DeskOfMode() =>
        Mode switch
        {
            MainGameMode.SINGLE => DeskOfArea,
            MainGameMode.MULTI or MainGameMode.NETWORK or MainGameMode.TOURNAMENT => GameSaveData.GetSelectDeskNo(),
            _ => 0,
        };

    private void Open(bool isResumed)
    {
        switch (Mode)
        {
            case MainGameMode.SINGLE:
                OpenArea(isResumed, isNext: false);
                break;
            case MainGameMode.MULTI:
                SetMulitArea();
                break;
            case MainGameMode.NETWORK:
                SetNetwokArea();
                break;
            case MainGameMode.TOURNAMENT:
                SetTounamentArea();
                break;
        }
    }

    private void SetMulitArea()
    {
        PrepareServe(changesMusic: true);
        ShowGameStart();
    }

    private void SetNetwokArea()
    {
        StoreOneShortGame();
        OpenAgainstRival();
    }

    private void SetTounamentArea()
    {
        StorePoints(1);
        OpenAgainstRival();
    }

    private void OpenAgainstRival()
    {
        WaitAfterExec(
            StartProductionDelay,
            () => WaitAfterExec(StartWait, Instantiate(HudEffectTemplates.StartProduction, Hud.RootEffect).Destroy)
        );
        PrepareServe(changesMusic: true);
        ReleaseSoon();
    }

    private static void PrepareServe(bool changesMusic)
    {
        Cameras.SetCameraStandby();
        Rackets.SetServeSetting();
        if (changesMusic)
            Audio.ChangeBgm(BGM_INDEX.MAIN_GAME);
    }

    private void ShowGameStart()
    {
        Hud.ShowGameStart(SetNo);
        ReleaseSoon();
    }

    private void ReleaseSoon() => WaitAfterExec(StartWait, Release);

    private void MarkServe()
    {
        if (IsPointCnt)
            return;
        Rackets.InstantiateEffect();
        IsWait = false;
    }

    private void EndMatch(int winner)
    {
        IsEndGame = true;
        if (Mode == MainGameMode.SINGLE)
        {
            EndArea(isWon: winner == MainRacketManager.MAIN_PLAYER_RACKET_NO);
            return;
        }
        Hud.ShowFinishGame();
        WaitAfterExec(ResultDelay, Hud.ShowResult);
    }
}
