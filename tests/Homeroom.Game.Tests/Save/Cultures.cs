using System.Globalization;

namespace Homeroom.Game.Tests.Save;

/// <summary>
/// Cultures to save and load in. A runtime in globalization-invariant mode, as on a machine without ICU, knows none by
/// name; there a culture of our own stands in, which writes numbers with a decimal comma and its own minus sign.
/// </summary>
internal static class Cultures
{
    public static CultureInfo Get(string name)
    {
        try
        {
            return new CultureInfo(name);
        }
        catch (CultureNotFoundException)
        {
            var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
            culture.NumberFormat.NumberDecimalSeparator = ",";
            culture.NumberFormat.NumberGroupSeparator = ".";
            culture.NumberFormat.NegativeSign = "\u2212";
            return culture;
        }
    }
}
