namespace Homeroom.Game.Art;

/// <summary>What one child looks like.</summary>
/// <param name="Face">From 0 to <see cref="Faces.Count"/> - 1.</param>
/// <param name="Outfit">An index into <see cref="Outfits.For"/>.</param>
public readonly record struct FigureLook(
    bool IsGirl,
    int Face,
    Color HairColor,
    Physique Physique,
    int Outfit,
    Mood Mood = Mood.Calm
)
{
    /// <summary>Follows from the face and the clothes, so that the same clothes come with different hair.</summary>
    public Hairdo Hairdo => Hairdos.For(IsGirl)[(Outfit + Face) % Hairdos.For(IsGirl).Count];

    public Outfit Clothes => Outfits.For(IsGirl)[Outfit];

    /// <summary>A child of an endless class, always the same for a number. Boys are even and girls odd.</summary>
    public static FigureLook Numbered(int number, Mood mood = Mood.Calm)
    {
        var (isGirl, seat) = (number % 2 == 1, number / 2);
        var outfits = Outfits.For(isGirl).Count;
        return new(
            isGirl,
            Face: (seat + seat / outfits) % Faces.Count,
            Hairdos.Colors[(number + seat / 3 + 2) % Hairdos.Colors.Count],
            (Physique)(seat % 3),
            Outfit: seat % outfits,
            mood
        );
    }
}

public enum Physique
{
    Average,
    Plump,
    Slim,
}

public enum Mood
{
    Calm,
    Happy,
    Sad,
}
