namespace Homeroom.Engine;

/// <summary>One layer or a set of them; cameras and physics queries choose nodes by it.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask None = new(0);
    public static readonly LayerMask Ui = new(1);
    public static readonly LayerMask World = new(2);
    public static readonly LayerMask All = new(uint.MaxValue);

    /// <summary>One of the game's own layers, numbered 0 to 29.</summary>
    public static LayerMask Custom(int number) => new(4u << number);

    public bool Overlaps(LayerMask other) => (Bits & other.Bits) != 0;

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);
}
