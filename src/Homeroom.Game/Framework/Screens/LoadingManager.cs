namespace Homeroom.Game.Framework;

/// <summary>The cover under which screens are swapped. It runs in real time, since game time stands still meanwhile.</summary>
public sealed class LoadingManager : Component, ILayer
{
    /// <summary>Real seconds that a new screen gets to settle before the cover lifts.</summary>
    private const float SettleTime = 0.1f;

    /// <summary>The longest that the cover waits, beyond <see cref="SettleTime"/>, for a new screen to be painted.</summary>
    private const float LongestPaintingWait = 1;

    private FADE_TYPE mFadeType;
    private bool mLoadingFlg;
    private float mIntervalTime;
    private float mLoadingTime;
    private float LOADING_TIME;
    private long mBuiltFrame = -1;
    private float mPaintingWait;

    public enum FADE_TYPE
    {
        NONE,
        IN,
        IN_INIT,
        OUT,
        OUT_INIT,
        OUT_IMMEDIATE,
        IN_IMMEDIATE,
    }

    /// <summary>Real seconds for the cover to rise, and again to fall.</summary>
    public float FADE_TIME { get; init; } = 0.25f;

    /// <summary>The cover, which is faded as a whole.</summary>
    public required Node mFade { get; init; }

    /// <summary>The sign that shows during a hold.</summary>
    public required Node mLoading { get; init; }

    public bool GetFadeFlg() => mFadeType != FADE_TYPE.NONE;

    /// <summary>Starts a fade; with <paramref name="loadingFlg"/> the screen changes under it.</summary>
    public void STATE_FADE(FADE_TYPE type, bool loadingFlg = false, float loadingTime = 0, float loadingDelay = 0)
    {
        mFadeType = type switch
        {
            FADE_TYPE.IN => FADE_TYPE.IN_INIT,
            FADE_TYPE.OUT => FADE_TYPE.OUT_INIT,
            _ => type,
        };
        (mLoadingFlg, LOADING_TIME, mIntervalTime) = (loadingFlg, loadingTime, loadingDelay);
        this.OpenLayer();
    }

    /// <summary>Stops the cover where it is.</summary>
    public void STATE_PAUSE() => mFadeType = FADE_TYPE.NONE;

    /// <summary>Swallows the back key.</summary>
    public void LayerEnd(SceneManager.LayerCloseType closeType) { }

    protected override void Update()
    {
        if (mIntervalTime > 0)
        {
            mIntervalTime -= Time.UnscaledDeltaTime;
            return;
        }
        if (mBuiltFrame >= 0 && !Settled())
            return;
        switch (mFadeType)
        {
            case FADE_TYPE.OUT_INIT or FADE_TYPE.OUT_IMMEDIATE:
                StateFadeOutInit(immediate: mFadeType == FADE_TYPE.OUT_IMMEDIATE);
                break;
            case FADE_TYPE.OUT:
                StateFadeOut();
                break;
            case FADE_TYPE.IN_INIT or FADE_TYPE.IN_IMMEDIATE:
                StateFadeInInit(immediate: mFadeType == FADE_TYPE.IN_IMMEDIATE);
                break;
            case FADE_TYPE.IN:
                StateFadeIn();
                break;
        }
    }

    private void StateFadeOutInit(bool immediate) => Begin(FADE_TYPE.OUT, immediate);

    private void StateFadeOut()
    {
        if (Advance())
            return;
        mFadeType = FADE_TYPE.IN_INIT;
        if (!mLoadingFlg)
            return;
        mIntervalTime = LOADING_TIME;
        mLoading.Active = LOADING_TIME > 0;
        SceneManager.Instance.DestroyScene();
    }

    private void StateFadeInInit(bool immediate)
    {
        mLoading.Active = false;
        mIntervalTime = SettleTime;
        Begin(FADE_TYPE.IN, immediate);
        if (!mLoadingFlg)
            return;
        if (SceneManager.Instance.LoadScene())
            (mBuiltFrame, mPaintingWait) = (Time.Frame, 0);
        StateBaseClass.SetPauseFlg(StateBaseClass.PAUSE_LEVEL.NONE);
    }

    /// <summary>
    /// Holds the cover over a new screen until it is painted, and then lets go of what building and painting it left
    /// behind: under the cover nobody sees the pause that a collection would otherwise make in the middle of play.
    /// </summary>
    private bool Settled()
    {
        if (!Application.IsSettledSince(mBuiltFrame) && mPaintingWait < LongestPaintingWait)
        {
            mPaintingWait += Time.UnscaledDeltaTime;
            return false;
        }
        mBuiltFrame = -1;
        Application.ReleaseUnused();
        return true;
    }

    private void StateFadeIn()
    {
        if (Advance())
            return;
        mFadeType = FADE_TYPE.NONE;
        mFade.Active = false;
        this.CloseLayer();
    }

    private void Begin(FADE_TYPE direction, bool immediate)
    {
        mFadeType = direction;
        mLoadingTime = immediate ? FADE_TIME : 0;
        mFade.Active = true;
        Paint();
    }

    /// <summary>Moves the cover on by a frame; false once it has arrived.</summary>
    private bool Advance()
    {
        if (mLoadingTime > FADE_TIME)
            return false;
        mLoadingTime += Time.UnscaledDeltaTime;
        Paint();
        return true;
    }

    private void Paint()
    {
        var progress = MathEx.InverseLerp(0, FADE_TIME, mLoadingTime);
        mFade.Opacity = mFadeType == FADE_TYPE.OUT ? progress : 1 - progress;
    }
}
