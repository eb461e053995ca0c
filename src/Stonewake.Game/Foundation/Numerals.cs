using System.Globalization;

namespace Stonewake.Game;

/// <summary>Numbers as the screens write them, whatever the machine's culture.</summary>
public static class Numerals
{
    public static string Digits(this int number) => number.ToString(CultureInfo.InvariantCulture);

    public static string Digits(this float number) => number.ToString(CultureInfo.InvariantCulture);
}
