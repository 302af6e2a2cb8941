using Homeroom.Game.Art;
using Homeroom.Game.Save;

namespace Homeroom.Game.Frontend;

/// <summary>A menu's own help pages. It is no layer: its screen hands it the back key.</summary>
public sealed class MenuHelp : Component
{
    private const float ScaleTime = 0.5f;

    public required Node helpObj { get; init; }
    public required Node helpBack { get; init; }
    public required IReadOnlyList<HelpPage> helpPage { get; init; }
    public required HelpPageView View { get; init; }
    public required MarkRow Dots { get; init; }
    public required Button NextButton { get; init; }

    /// <summary>True until the panel has shrunk away.</summary>
    public bool IsShown => helpObj.Active;

    private bool IsLastPage => Dots.Value == helpPage.Count - 1;

    /// <summary>Whether a help has yet to open by itself. It answers yes only once for each key.</summary>
    public static bool TakeFirstTime(string key)
    {
        if (Preferences.Current.GetBool(key))
            return false;
        Preferences.Current.SetBool(key, true);
        return true;
    }

    public void Open()
    {
        helpObj.Active = helpBack.Active = true;
        helpObj.CancelTweens();
        helpObj.Scaled(0, 0).TweenScale(1, ScaleTime).Ease(Ease.OutBack);
        TurnTo(0);
    }

    /// <summary>Turns the page, and closes after the last.</summary>
    public void CloseHelp()
    {
        if (!IsLastPage)
            TurnTo(Dots.Value + 1);
        else if (helpBack.Active)
        {
            helpBack.Active = false;
            helpObj.CancelTweens();
            helpObj.TweenScale(0, ScaleTime).Ease(Ease.OutExpo).OnComplete(CompleteHelpClose);
        }
    }

    protected override void OnDisable()
    {
        helpObj.CancelTweens();
        CompleteHelpClose();
    }

    private void CompleteHelpClose() => helpObj.Active = helpBack.Active = false;

    private void TurnTo(int page)
    {
        Dots.Value = page;
        View.Show(helpPage[page]);
        NextButton.Face.Text = IsLastPage ? "わかった！" : "つぎへ";
    }
}
