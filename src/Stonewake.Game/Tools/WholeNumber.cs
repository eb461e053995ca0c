using System.Globalization;

namespace Stonewake.Game;

/// <summary>Numbers on their way into and out of the tools' fields.</summary>
internal static class WholeNumber
{
    public static int? Parse(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number) ? number : null;

    public static string Write(int number) => number.ToString(CultureInfo.InvariantCulture);
}
