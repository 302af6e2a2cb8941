using Homeroom.Game.Ads;
using Homeroom.Game.Art;
using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using Homeroom.Game.Services;
using static Homeroom.Game.Framework.SceneManager;

namespace Homeroom.Game.Frontend;

/// <summary>The pages that teach the game, over whichever screen is showing.</summary>
public sealed class Scene_Help : SingletonCustom<Scene_Help>, ILayer
{
    public const string DEFINE_FIRST_HELP_TITLE = "DEFINE_FIRST_HELP_TITLE";

    private int mHelpNo;
    private Action? closeCallBack;

    public required IReadOnlyList<HelpPage> helpSpriteJp { get; init; }

    public required IReadOnlyList<HelpPage> helpSpriteEn { get; init; }

    /// <summary>The dark background, with everything else on it.</summary>
    public required Node mBackGround { get; init; }

    public required HelpPageView spriteRenderer { get; init; }

    public required MarkRow mSelectedIcon { get; init; }

    public required Button nextButton { get; init; }

    private IReadOnlyList<HelpPage> Pages => Define.IsEnglishLanguage() ? helpSpriteEn : helpSpriteJp;

    public bool IsShowHelp() => mBackGround.Active;

    /// <param name="closeCallBack">Runs once the help has closed, or at once if it is skipped.</param>
    /// <param name="firstPlay">Skips the help for a player who has seen it.</param>
    public void ShowHelp(Action? closeCallBack = null, bool firstPlay = false)
    {
        if (firstPlay && Preferences.Current.GetBool(DEFINE_FIRST_HELP_TITLE))
        {
            closeCallBack?.Invoke();
            return;
        }
        if (IsShowHelp())
            return;
        Preferences.Current.SetBool(DEFINE_FIRST_HELP_TITLE, true);
        this.OpenLayer();
        SceneManager.Instance.AddNowLayerCloseCallBack(CloseHelp);
        this.closeCallBack = closeCallBack;
        mBackGround.Active = true;
        TurnTo(0);
        AdManager.Instance.ShowBanner(AdManager.BANNER_POS.BOTTOM, true);
    }

    /// <summary>Turns the page; after the last it closes.</summary>
    public void ClickHelp()
    {
        if (mHelpNo + 1 < Pages.Count)
            TurnTo(mHelpNo + 1);
        else
            CloseHelp(LayerCloseType.NORMAL);
        ButtonSound.Play();
    }

    public void ClickCloseHelp()
    {
        CloseHelp(LayerCloseType.NORMAL);
        ButtonSound.Play();
    }

    public void CloseHelp(LayerCloseType closeType)
    {
        if (!IsShowHelp())
            return;
        mBackGround.Active = false;

        // Both handlers go before the callback, which may put a dialog of its own on the stack.
        SceneManager.Instance.CloseComplete(CloseHelp);
        if (closeType != LayerCloseType.CHANGE_SCENE)
            this.CloseLayer();
        (var callBack, closeCallBack) = (closeCallBack, null);
        callBack?.Invoke();

        // Within a match it was opened from the pause menu, which has a rectangle in the banner's place.
        if (SceneManager.Instance.CheckNowScene(SceneType.MAIN_GAME))
            AdManager.Instance.ShowRectangle(true, AdManager.BANNER_POS.BOTTOM);
    }

    public void LayerEnd(LayerCloseType closeType) => ClickCloseHelp();

    private void TurnTo(int page)
    {
        mSelectedIcon.Value = mHelpNo = page;
        spriteRenderer.Show(Pages[page]);
        var (next, done) = Define.IsEnglishLanguage() ? ("Next", "Got it!") : ("つぎへ", "わかった！");
        nextButton.Face.Text = page + 1 < Pages.Count ? next : done;
    }
}
