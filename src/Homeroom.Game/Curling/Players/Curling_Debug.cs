/*
 * Prints four values of a throw to four labels; a call to Set overwrites them all, and nothing
 * else is kept.
 */
using Homeroom.Game.Framework;
using static System.FormattableString;

namespace Homeroom.Game.Curling;

/// <summary>A read-out of a throw's values, to put on the HUD while tuning.</summary>
public sealed class Curling_Debug : SingletonCustom<Curling_Debug>
{
    public required Label throw_CurveDirText { get; init; }
    public required Label throw_VelDirText { get; init; }
    public required Label throw_PowerText { get; init; }
    public required Label inputStickMagText { get; init; }

    public void Set(Vector3 throw_CurveDir, Vector3 throw_VelDir, float throw_Power, float inputStickMag)
    {
        // Invariant formatting keeps the decimal point whatever the system's language, so a power
        // of 0.5 reads 0.50.
        throw_CurveDirText.Text = Invariant($"Throw_CurveDir : {throw_CurveDir:F2}");
        throw_VelDirText.Text = Invariant($"ThrowDir : {throw_VelDir:F2}");
        throw_PowerText.Text = Invariant($"ThrowPower : {throw_Power:F2}");
        inputStickMagText.Text = Invariant($"InputStickMag : {inputStickMag:F2}");
    }
}
