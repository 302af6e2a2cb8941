namespace Homeroom.Game.Framework;

/// <summary>The language of the text tables, atlases and layouts: a switch apart from <see cref="Define"/>'s stored one.</summary>
public static class Localize_Define
{
    public enum LanguageType
    {
        Japanese,
        English,
        MAX,
    }

    public static LanguageType Language
    {
        get => World.State<Choice>().Language;
        set => World.State<Choice>().Language = value;
    }

    public static bool IsJapanese => Language == LanguageType.Japanese;

    private sealed class Choice
    {
        public LanguageType Language { get; set; }
    }
}
