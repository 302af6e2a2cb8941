using System.Globalization;

namespace Homeroom.Game.Services;

/// <summary>Draws a number with one sprite for each place. Place 0 is the ones; the others lie to its left.</summary>
public sealed class SpriteNumbers : Component
{
    private const int NoLimit = -1;
    private const int NoRecordPlaces = 2;

    private string resSpriteName = DigitPictures.DefaultPrefix;
    private string resMinusSpriteName = "number_minus";
    private string resNoRecordSpriteName = "number_minus";
    private bool isNumberAllowMinus;
    private bool isNumberLessThanZero;
    private bool isInit;
    private float defaultPosX;
    private float leftAlign;

    public enum VERTICAL_CENTER
    {
        RIGHT,
        CENTER,
        LEFT,
    }

    public required IReadOnlyList<Sprite> arraySpriteRendererNumber { get; init; }

    /// <summary>The places' parent, which is shifted to align the number.</summary>
    public required Node root { get; init; }

    public required float NumSpace { get; init; }

    public VERTICAL_CENTER center { get; init; }

    /// <summary>Something that keeps its distance from the number's left end.</summary>
    public Node? objLeftAlign { get; set; }

    /// <summary>Every place shows a digit, as those after a decimal point do.</summary>
    public bool isNumberAfterDecimal { get; set; }

    public bool IsZeroFill { get; set; }

    /// <summary>Places from this one up stay hidden.</summary>
    public int LimitLength { get; set; } = NoLimit;

    /// <summary>The last number that was set, without its sign, even if it was too large to draw.</summary>
    public int CurrentValue { get; private set; }

    public string SpriteName => resSpriteName;

    private int PlaceCount => arraySpriteRendererNumber.Count;

    public void Init()
    {
        if (isInit)
            return;
        isInit = true;
        defaultPosX = root.LocalPosition.X;
        leftAlign = objLeftAlign?.LocalPosition.X ?? 0;
    }

    /// <summary>Draws a number without its sign; one that does not fit shows as all nines.</summary>
    public void Set(int num)
    {
        CurrentValue = Math.Abs(Math.Max(num, -int.MaxValue));
        var text = CurrentValue.ToString(CultureInfo.InvariantCulture);
        var digits = text.Length > PlaceCount ? new string('9', PlaceCount) : text;
        var fills = isNumberAfterDecimal || (IsZeroFill && !isNumberLessThanZero);
        for (var i = 0; i < PlaceCount; i++)
            Draw(i, LimitLength != NoLimit && i >= LimitLength ? null : PictureAt(digits, i, fills));
        Align(digits.Length);
    }

    /// <summary>Draws a text of digits, its last character in place 0.</summary>
    public void SetNumbers(string numStr)
    {
        if (IsZeroFill && numStr.Length == 1 && PlaceCount > 1)
            numStr += '0';
        if (isNumberLessThanZero && numStr is "" or ['-', ..])
        {
            DrawNoRecord(numStr.Length);
            return;
        }
        for (var i = 0; i < PlaceCount; i++)
            Draw(i, PictureAt(numStr, i, IsZeroFill));

        var hidesTopZero =
            !isNumberAllowMinus && !IsZeroFill && numStr.Length >= PlaceCount && numStr[^PlaceCount] == '0';
        if (hidesTopZero)
            Draw(PlaceCount - 1, null);
        Align(numStr.Length - (hidesTopZero ? 1 : 0));
    }

    public void SetAlpha(float alpha)
    {
        for (var i = 0; i < PlaceCount; i++)
            arraySpriteRendererNumber[i].Alpha = alpha;
    }

    public void SetColor(Color color)
    {
        for (var i = 0; i < PlaceCount; i++)
            arraySpriteRendererNumber[i].Color = color;
    }

    public void SetScale(float scale)
    {
        for (var i = 0; i < PlaceCount; i++)
            arraySpriteRendererNumber[i].Scaled(scale);
    }

    public void SetZeroFillMode() => IsZeroFill = true;

    /// <summary>From now on a text that starts with a minus shows as two dashes.</summary>
    public void SetNoRecordMode() => isNumberLessThanZero = true;

    public void SetMinusAllowMode() => isNumberAllowMinus = true;

    public void SetNumbersSpriteName(string spriteName) => resSpriteName = spriteName;

    public void SetMinusSpriteName(string spriteName) => resMinusSpriteName = spriteName;

    public void SetNoRecordSpriteName(string spriteName) => resNoRecordSpriteName = spriteName;

    public IReadOnlyList<Sprite> GetArraySpriteNumbers() => arraySpriteRendererNumber;

    private string? PictureAt(string text, int place, bool fills) =>
        place >= text.Length ? (fills ? DigitPictures.NameOf(resSpriteName, '0') : null)
        : text[^(place + 1)] == '-' ? resMinusSpriteName
        : DigitPictures.NameOf(resSpriteName, text[^(place + 1)]);

    private void DrawNoRecord(int length)
    {
        if (length == 0)
            return;
        for (var i = 0; i < PlaceCount; i++)
            Draw(i, i < NoRecordPlaces ? resNoRecordSpriteName : null);
        Align(length);
    }

    private void Draw(int place, string? picture)
    {
        var sprite = arraySpriteRendererNumber[place];
        sprite.SetActive(picture is not null);
        if (picture is not null)
            sprite.PictureName = picture;
    }

    private void Align(int length)
    {
        Init();
        var reach = NumSpace * (length - 1) * (center == VERTICAL_CENTER.CENTER ? 0.5f : 1);
        root.At(defaultPosX + (center == VERTICAL_CENTER.RIGHT ? 0 : reach), root.LocalPosition.Y);
        objLeftAlign?.At(leftAlign - reach, objLeftAlign.LocalPosition.Y);
    }
}
