namespace Homeroom.Game.Framework;

/// <summary>Gives its node the value of the stored language each time it is enabled.</summary>
public abstract class Localizer : Component
{
    public abstract void Localize(bool isEnglish);

    protected override void OnEnable() => Localize(Define.IsEnglishLanguage());
}

/// <summary>Chooses the text of the label on its node.</summary>
public sealed class TextLocalizer(string m_JapaneseText, string m_EnglishText) : Localizer
{
    public override void Localize(bool isEnglish) =>
        Node.Get<Label>().Text = isEnglish ? m_EnglishText : m_JapaneseText;
}

/// <summary>Chooses the colour of the sprite on its node.</summary>
public sealed class ColorLocalizer(Color m_JapaneseColor, Color m_EnglishColor) : Localizer
{
    public override void Localize(bool isEnglish) =>
        Node.Get<Sprite>().Color = isEnglish ? m_EnglishColor : m_JapaneseColor;
}

/// <summary>Shows one of two nodes.</summary>
public sealed class ObjectLocalizer(Node m_JapaneseObject, Node m_EnglishObject) : Localizer
{
    public override void Localize(bool isEnglish) =>
        (m_JapaneseObject.Active, m_EnglishObject.Active) = (!isEnglish, isEnglish);
}
