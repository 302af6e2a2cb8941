namespace Homeroom.Game.Framework;

/// <summary>Gives its node the value of the stored language each time it is enabled.</summary>
public abstract class Localizer : Component
{
    public abstract void Localize(bool isEnglish);

    protected override void OnEnable() => Localize(Define.IsEnglishLanguage());
}

/// <summary>Chooses the text of the label on its node.</summary>
public sealed class TextLocalizer(string japanese, string english) : Localizer
{
    public override void Localize(bool isEnglish) => Node.Get<Label>().Text = isEnglish ? english : japanese;
}

/// <summary>Chooses the colour of the sprite on its node.</summary>
public sealed class ColorLocalizer(Color japanese, Color english) : Localizer
{
    public override void Localize(bool isEnglish) => Node.Get<Sprite>().Color = isEnglish ? english : japanese;
}

/// <summary>Shows one of two nodes.</summary>
public sealed class ObjectLocalizer(Node japanese, Node english) : Localizer
{
    public override void Localize(bool isEnglish) => (japanese.Active, english.Active) = (!isEnglish, isEnglish);
}
