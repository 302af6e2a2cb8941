namespace Homeroom.Game.Framework;

/// <summary>Lets each of two guest mascots turn up in about one visit of ten.</summary>
public sealed class Tobbelin_Pimsey_Setting : SingletonCustom<Tobbelin_Pimsey_Setting>
{
    private const int OneIn = 10;

    public Mascot? Tobbelin { get; init; }

    public Mascot? Pimsey { get; init; }

    public bool IsActiveTobbelin { get; private set; }

    public bool IsActivePimsey { get; private set; }

    protected override void OnCreate() => (IsActiveTobbelin, IsActivePimsey) = (Draw(Tobbelin), Draw(Pimsey));

    private static bool Draw(Mascot? mascot)
    {
        var comes = Rand.Range(0, OneIn) == 0;
        mascot?.Figure.Active = comes;
        if (comes)
            mascot?.CircleShadow.Active = mascot.IsCircleShadow;
        return comes;
    }

    /// <summary>A mascot's figure, and whether its round shadow shows with it.</summary>
    public sealed record Mascot(Node Figure, Node CircleShadow, bool IsCircleShadow);
}
