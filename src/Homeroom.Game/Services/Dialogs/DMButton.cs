using Homeroom.Game.Art;

namespace Homeroom.Game.Services;

/// <summary>One of a dialog's buttons. Once its press has been taken it takes no other.</summary>
public sealed class DMButton(int no, DMButton.ButtonCallBack mCallBack) : Component
{
    public const float DEF_CHAR_SIZE = 340;
    internal static readonly Vector2 Size = new(230, 96);

    private const string BUTTON_BASE_NAME = "DialogButton";
    private const float CharSizePerUnit = 10;

    /// <summary>Long captions that have a size of their own.</summary>
    private static readonly Dictionary<string, float> FixedCharSizes = new()
    {
        ["全国遠征へ"] = 350,
        ["トーナメントへ"] = 270,
    };

    private bool mClick;

    /// <summary>Is given the button's index, and says whether the press was taken.</summary>
    public delegate bool ButtonCallBack(int no);

    public void ClickButton() => mClick = mClick || mCallBack(no);

    internal static Node Build(int no, string text, float charSize, Color color, ButtonCallBack callBack)
    {
        var owner = new DMButton(no, callBack);
        var button = Ui.TextButton(text, color, Size.X, Size.Y, owner.ClickButton);
        button.Face.FontSize = FixedCharSizes.GetValueOrDefault(text, charSize) / CharSizePerUnit;
        return button.Named($"{BUTTON_BASE_NAME}{no}").With(owner).Node;
    }
}
