namespace Homeroom.Game.Services;

/// <summary>Draws a text of any length with one sprite for each character, making the sprites as it needs them.</summary>
public sealed class NumberSpriteManager : Component
{
    private const int All = -1;

    private readonly List<Sprite> mSprite = [];
    private string text = "";
    private FONT_TYPE mFontType;
    private float mFontScale;
    private float mStrSpace;

    public enum FONT_TYPE
    {
        NORMAL,

        /// <summary>As an argument: the font in use.</summary>
        MAX,
    }

    public enum ANCHOR_TYPE
    {
        LEFT,
        RIGHT,
        CENTER,
    }

    /// <summary>For each font, what its pictures' names start with.</summary>
    public IReadOnlyList<string> mFont { get; init; } = [DigitPictures.DefaultPrefix];

    public ANCHOR_TYPE mAnchorType { get; set; }
    public float SIZE { get; init; } = 1;
    public float STR_SPACE { get; init; }
    public string NUM { get; init; } = "0";
    public bool CREATE_FLG { get; init; }

    /// <summary>If positive, a longer text is squeezed into the width of so many characters.</summary>
    public int DIGITS_NUM { get; init; } = -1;

    public Color FONT_COLOR { get; init; } = Color.White;

    /// <summary>Draws a text. No text, or a negative scale or spacing, means the template's own.</summary>
    public void SetNumber(string? num = null, float scale = -1, float strSpace = -1, FONT_TYPE fontType = FONT_TYPE.MAX)
    {
        text = num is null or "null" ? NUM : num;
        mFontScale = scale < 0 ? SIZE : scale;
        mStrSpace = strSpace < 0 ? STR_SPACE : strSpace;
        while (mSprite.Count < text.Length)
            mSprite.Add(Node.Add(new Sprite { Color = FONT_COLOR }.Named("Character")));
        SetFont(fontType);
        Arrange();
        if (DIGITS_NUM > 0)
            DigitsCorrection(DIGITS_NUM);
    }

    /// <summary>Squeezes the text into the width of so many characters.</summary>
    public void DigitsCorrection(int digits)
    {
        if (digits >= text.Length)
            return;
        var share = (float)digits / text.Length;
        (mFontScale, mStrSpace) = (mFontScale * share, mStrSpace * share);
        Arrange();
    }

    /// <summary>Narrows every character and closes the gaps towards the anchor.</summary>
    public void SetWidthScale(float scale)
    {
        var fixedIndex = (text.Length - 1) * AnchorShare;
        for (var i = 0; i < text.Length; i++)
        {
            var node = mSprite[i].Node;
            node.LocalPosition += Vector3.Right * (Width(i) * (1 - scale) * (fixedIndex - i));
            node.LocalScale *= new Vector3(scale, 1, 1);
        }
    }

    public void SetHeightScale(float scale, int no = All)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (no == All || no == i)
                mSprite[i].Node.LocalScale *= new Vector3(1, scale, 1);
        }
    }

    public void SetAnchorType(ANCHOR_TYPE type) => mAnchorType = type;

    public void SetFont(FONT_TYPE font)
    {
        if (font != FONT_TYPE.MAX)
            mFontType = font;
        for (var i = 0; i < text.Length; i++)
            mSprite[i].PictureName = DigitPictures.NameOf(mFont[(int)mFontType], text[i]);
    }

    public void SetAlpha(float alpha) => mSprite.ForEach(sprite => sprite.Alpha = alpha);

    public void SetColor(Color color) => mSprite.ForEach(sprite => sprite.Color = color);

    /// <summary>A character's node or, if there is no such character, the whole text's.</summary>
    public Node GetTransform(int no = All) => Has(no) ? mSprite[no].Node : Node;

    public int GetNumber(int no) => Has(no) && char.IsAsciiDigit(text[no]) ? text[no] - '0' : 0;

    /// <summary>The world position of a character or, if there is no such character, of the text's middle.</summary>
    public Vector3 GetCenterPos(int no = All) =>
        Has(no) ? GetTransform(no).Position : (GetTransform(0).Position + GetTransform(text.Length - 1).Position) / 2;

    /// <summary>How far along the text the anchor lies.</summary>
    private float AnchorShare =>
        mAnchorType switch
        {
            ANCHOR_TYPE.LEFT => 0,
            ANCHOR_TYPE.RIGHT => 1,
            _ => 0.5f,
        };

    protected override void OnCreate()
    {
        if (CREATE_FLG)
            SetNumber();
    }

    private bool Has(int no) => no >= 0 && no < text.Length;

    private float Width(int no) => mSprite[no].Size.X * mSprite[no].Node.LocalScale.X;

    private void Arrange()
    {
        for (var i = 0; i < mSprite.Count; i++)
            mSprite[i].Scaled(mFontScale).SetActive(Has(i));
        if (text.Length == 0)
            return;
        var step = Width(0) + mStrSpace;
        var x =
            mAnchorType == ANCHOR_TYPE.CENTER
                ? -step * (text.Length - 1) / 2
                : Width(0) / 2 - step * text.Length * AnchorShare;
        for (var i = 0; i < text.Length; i++)
        {
            mSprite[i].At(x, 0);
            x += Width(i) + mStrSpace;
        }
    }
}
