using Homeroom.Game.Art;
using Homeroom.Game.Framework;

namespace Homeroom.Game.Services;

/// <summary>The toast, unseen until it has a text, low on the screen and over everything.</summary>
public static class ToastTemplate
{
    public static Node Build()
    {
        var toast = new ToastManager
        {
            mBackFade = Ui.Sliced("ui_pill", 0, 0, Color.White.WithAlpha(0)),
            mToastText = Ui.Body("", 30, Color.White.WithAlpha(0)).Within(UiLayout.ContentWidth - 80),
        };
        return toast.With(toast.mBackFade, toast.mToastText).At(0, UiLayout.Bottom + 120, Depth.Toast).Node;
    }
}
