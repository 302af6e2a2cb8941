namespace Homeroom.Game.Framework;

/// <summary>Puts the label on its node back to the stored language's text and size each time it is enabled.</summary>
public sealed class TextMeshController : Localizer
{
    private string textDef = "";
    private float sizeDef;

    public string ENGLISH_TEXT { get; init; } = "";

    /// <summary>The font size in English, if it differs.</summary>
    public float? ENGLISH_SIZE { get; init; }

    public Label Instance => Node.Get<Label>();

    public string Text
    {
        get => Instance.Text;
        set => Instance.Text = value;
    }

    public override void Localize(bool isEnglish) =>
        (Text, Instance.FontSize) = isEnglish ? (ENGLISH_TEXT, ENGLISH_SIZE ?? sizeDef) : (textDef, sizeDef);

    protected override void OnCreate() => (textDef, sizeDef) = (Text, Instance.FontSize);
}
