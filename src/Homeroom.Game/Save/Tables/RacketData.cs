namespace Homeroom.Game.Save;

/// <summary>One collectible piece. The lists hold a value for each colour variant; curling uses the first.</summary>
public readonly record struct RacketData(
    IReadOnlyList<float> power,
    IReadOnlyList<float> control,
    IReadOnlyList<float> charge,
    SuperShotType superShotType,
    float offsetY,
    ReceiveSeType seType,
    Rarity rarity,
    string name,
    float mainScale,
    IReadOnlyList<BallTrailColorType> ballTrailColor,
    Vector3 selectOffset,
    Vector3 buttonOffset,
    float showSizeCorr,
    float btnShowSizeCorr,
    RacketRotType eulerAnglesType,
    int hitEffect
)
{
    /// <summary>What a number outside the piece table stands for.</summary>
    public static readonly RacketData Empty = default(RacketData) with
    {
        power = [],
        control = [],
        charge = [],
        name = "",
        ballTrailColor = [],
    };
}
