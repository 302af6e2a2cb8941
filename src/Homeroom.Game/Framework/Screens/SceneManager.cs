namespace Homeroom.Game.Framework;

/// <summary>Shows one screen at a time, and keeps the stack of layers that decides who has the input and the back key.</summary>
public sealed class SceneManager : SingletonCustom<SceneManager>
{
    /// <summary>Real seconds for which the loading sign shows before a screen that has to be built.</summary>
    private const float LoadingHold = 0.5f;

    private static readonly Dictionary<SceneType, string> LOAD_SCENE_NAME = new()
    {
        [SceneType.TITLE] = "Scene_Title",
        [SceneType.AREA_SELECT] = "Scene_AreaSelect",
        [SceneType.CHALLENGE_SELECT] = "Scene_ChallengeSelect",
        [SceneType.RACKET_SELECT] = "Scene_RacketSelect",
        [SceneType.MULTI_MENU] = "Scene_MultiMenu",
        [SceneType.DOUBLES_TYPE_SELECT] = "Scene_DoublesTypeSelect",
        [SceneType.DESK_SELECT] = "Scene_DeskSelect",
        [SceneType.CLUB_SELECT] = "Scene_ClubSelect",
        [SceneType.MAIN_GAME] = "Prefab/Scene_Curling",
        [SceneType.CHALLENGE] = "Scene_Challenge",
        [SceneType.ONLINE_BATTLE] = "Scene_OnlineBattle",
        [SceneType.GACHA] = "Scene_Gacha",
        [SceneType.TUTORIAL] = "Scene_Tutorial",
        [SceneType.DUSKMERE] = "Scene_Duskmere",
        [SceneType.EVENT_SELECT] = "Scene_EventSelect",
        [SceneType.TOURNAMENT] = "Scene_Tournament",
        [SceneType.MINI_GAME] = "Scene_MiniGame",
    };

    private readonly Dictionary<SceneType, Node> mSceneObject = [];
    private readonly List<LayerClose> mLayerCloseList = [];
    private SceneType mPrevScene;
    private SceneType mNowScene;
    private SceneType mNextScene;

    public delegate void LayerClose(LayerCloseType closeType);

    public enum SceneType
    {
        TITLE,
        AREA_SELECT,
        CHALLENGE_SELECT,
        RACKET_SELECT,
        MULTI_MENU,
        DOUBLES_TYPE_SELECT,
        DESK_SELECT,
        CLUB_SELECT,
        MAIN_GAME,
        CHALLENGE,
        ONLINE_BATTLE,
        GACHA,
        TUTORIAL,
        DUSKMERE,
        EVENT_SELECT,
        TOURNAMENT,
        MINI_GAME,
        MAX,
    }

    public enum LayerCloseType
    {
        NORMAL,
        CHANGE_SCENE,
        BACK_KEY,
    }

    public required LoadingManager mLoadingManager { get; init; }

    public IScreenHooks? Hooks { get; init; }

    /// <summary>Registers a screen's template under that screen's resource name.</summary>
    public static void Register(SceneType scene, Func<Node> template) =>
        Templates.Register(LOAD_SCENE_NAME[scene], template);

    /// <summary>Whether a screen is built anew for every visit. The others sleep, with all their state, between visits.</summary>
    public static bool CheckReloadScene(SceneType scene) =>
        scene is SceneType.MAIN_GAME or SceneType.ONLINE_BATTLE or SceneType.TUTORIAL or SceneType.MINI_GAME;

    public SceneType GetPrevScene() => mPrevScene;

    public SceneType GetNowScene() => mNowScene;

    public SceneType GetNextScene() => mNextScene;

    public bool CheckPrevScene(SceneType scene) => mPrevScene == scene;

    public bool CheckNowScene(SceneType scene) => mNowScene == scene;

    public bool CheckNextScene(SceneType scene) => mNextScene == scene;

    /// <summary>True from the request for a change until the cover has gone.</summary>
    public bool GetFadeFlg() => mLoadingManager.GetFadeFlg();

    /// <summary>Asks for a screen change, unless one is running. Game time stands still until the new screen shows.</summary>
    public void NextScene(
        SceneType scene,
        LoadingManager.FADE_TYPE type = LoadingManager.FADE_TYPE.OUT,
        bool nonLoadingScene = false,
        float loadingDelay = 0
    )
    {
        if (GetFadeFlg())
            return;
        mNextScene = scene;
        var hold = nonLoadingScene || Kept(scene) is not null ? 0 : LoadingHold;
        mLoadingManager.STATE_FADE(type, loadingFlg: true, hold, loadingDelay);
        StateBaseClass.SetPauseFlg(StateBaseClass.PAUSE_LEVEL.GAME);
    }

    /// <summary>Takes the current screen down; the fader calls it at full cover.</summary>
    public void DestroyScene()
    {
        if (CheckReloadScene(mNowScene))
            Kept(mNowScene)?.Destroy();
        else
            Kept(mNowScene)?.SetActive(false);
    }

    /// <summary>Shows a screen, by default the pending one; the title stands in for one that has no template.</summary>
    /// <returns>Whether the screen was built anew, rather than one that was kept shown again.</returns>
    public bool LoadScene(SceneType scene = SceneType.MAX)
    {
        mNextScene = Available(scene == SceneType.MAX ? mNextScene : scene);
        Hooks?.ClosePanels();
        mLayerCloseList.Clear();
        Hooks?.ResetOverlays();
        (mPrevScene, mNowScene) = (mNowScene, mNextScene);
        Hooks?.PrepareScreen();

        if (Kept(mNowScene) is { } kept)
        {
            kept.Active = true;
            return false;
        }
        Node.Add(mSceneObject[mNowScene] = Templates.Build(LOAD_SCENE_NAME[mNowScene]));
        return true;
    }

    public void AddNowLayerCloseCallBack(LayerClose callBack) => mLayerCloseList.Add(callBack);

    /// <summary>The top layer's handler.</summary>
    public LayerClose? GetNowLayerCloseCallBack() => mLayerCloseList is [.., var top] ? top : null;

    /// <summary>Takes a handler off the stack, by default the top one.</summary>
    public void CloseComplete(LayerClose? callBack = null)
    {
        var index = callBack is null ? mLayerCloseList.Count - 1 : mLayerCloseList.LastIndexOf(callBack);
        if (index >= 0)
            mLayerCloseList.RemoveAt(index);
    }

    protected override void OnCreate()
    {
        NextScene(SceneType.TITLE, LoadingManager.FADE_TYPE.IN_INIT);
        Log.Enabled = false;
        LightingSettings.ChangeSceneLighting();
    }

    protected override void Update()
    {
        if (!Input.KeyPressed(Key.Escape))
            return;
        Hooks?.BackKeyPressed();
        GetNowLayerCloseCallBack()?.Invoke(LayerCloseType.BACK_KEY);
    }

    private static SceneType Available(SceneType scene)
    {
        if (LOAD_SCENE_NAME.TryGetValue(scene, out var name) && Templates.Find(name) is not null)
            return scene;
        Log.Error($"The screen {scene} has no template; returning to the title.");
        return SceneType.TITLE;
    }

    private Node? Kept(SceneType scene) =>
        mSceneObject.TryGetValue(scene, out var screen) && screen.Exists() ? screen : null;
}
