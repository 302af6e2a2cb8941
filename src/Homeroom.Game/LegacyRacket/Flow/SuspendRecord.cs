/*
 * Turns a suspended run into one line of text and back. ToString writes the fields in a fixed
 * order, and Parse picks them out by their SuspendDataDefine index, so the two must change
 * together. Both use the invariant culture, as a decimal comma in a gauge would split the field in
 * two.
 */
using System.Globalization;
using Homeroom.Game.Save;

namespace Homeroom.Game.LegacyRacket;

/// <summary>A suspended single run, stored as its fields between commas. Short records end before the piece.</summary>
public sealed record SuspendRecord(
    int Area,
    int PlayerPoint,
    int CpuPoint,
    float PlayerGauge,
    float CpuGauge,
    (int No, int Color)? Piece
)
{
    /// <summary>Null for a damaged record.</summary>
    public static SuspendRecord? Parse(string text)
    {
        var fields = text.Split(',');
        // Whole and Fraction clear this on the first bad field and it stays cleared, so a single
        // check at the end covers the whole record.
        var isSound = true;
        int Whole(SuspendDataDefine field)
        {
            // Takes digits only: a sign or a space marks the record as damaged. A missing field
            // arrives as null and fails in the same way.
            isSound &= int.TryParse(
                fields.ElementAtOrDefault((int)field),
                NumberStyles.None,
                CultureInfo.InvariantCulture,
                out var value
            );
            return value;
        }
        float Fraction(SuspendDataDefine field)
        {
            isSound &= float.TryParse(
                fields.ElementAtOrDefault((int)field),
                CultureInfo.InvariantCulture,
                out var value
            );
            return value;
        }

        // Five fields leave the piece null. Once a racket number is there the colour must follow,
        // or the record counts as damaged.
        var record = new SuspendRecord(
            Whole(SuspendDataDefine.AREA_NUM),
            Whole(SuspendDataDefine.PLAYER_POINT),
            Whole(SuspendDataDefine.CPU_POINT),
            Fraction(SuspendDataDefine.PLAYER_GAUGE),
            Fraction(SuspendDataDefine.CPU_GAUGE),
            fields.Length > (int)SuspendDataDefine.PLAYER_RACKET_NO
                ? (Whole(SuspendDataDefine.PLAYER_RACKET_NO), Whole(SuspendDataDefine.PLAYER_RACKET_COLOR))
                : null
        );
        // Areas count from 1, so area 0 is refused too.
        return isSound && record.Area > 0 ? record : null;
    }

    /// <summary>
    /// Area 3 at 2 to 1 with piece 4 in colour 1 reads 3,2,1,0.5,0.25,4,1, and without a piece it
    /// ends after 0.25.
    /// </summary>
    public override string ToString() =>
        FormattableString.Invariant($"{Area},{PlayerPoint},{CpuPoint},{PlayerGauge},{CpuGauge}")
        + (Piece is var (no, color) ? $",{no},{color}" : "");
}
