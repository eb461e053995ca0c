/*
 * Resolves a typeface and character to a font face, a glyph and an advance, for measuring text and
 * for drawing it in the glyph atlas. Every query goes through Choose, which remembers answers per
 * language and calls Search only on a miss. Search tries the preferred families in order, then the
 * system's own match, then the default face with glyph 0.
 */
using SkiaSharp;

namespace Stonewake.Desktop;

/// <summary>Finds, for each character, a font of this machine in the right style and for the right language.</summary>
public sealed class SystemFonts : IFontMetrics
{
    /// <summary>
    /// Widths are measured at this size and divided by it, so a glyph 128 wide has an advance of
    /// 0.5 of the text size.
    /// </summary>
    private const float MeasuringSize = 256;
    private const int FirstEastAsianCharacter = 0x2E80;

    private static readonly string[] SerifFamilies = ["Noto Serif", "Palatino Linotype", "Georgia", "DejaVu Serif"];
    private static readonly string[] SansFamilies = ["Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];

    /// <summary>
    /// Language is part of the key because one East Asian character can need a different regional
    /// face in each.
    /// </summary>
    private readonly Dictionary<(Typeface, int Character, string Language), Choice> choices = [];
    private readonly Dictionary<(string Family, Typeface), SKTypeface?> faces = [];

    public float Advance(Typeface typeface, int character) => Choose(typeface, character).Advance;

    public bool Has(Typeface typeface, int character) => Choose(typeface, character).Glyph != 0;

    internal Choice Choose(Typeface typeface, int character)
    {
        var key = (typeface, character, Typography.Language);
        return choices.TryGetValue(key, out Choice known) ? known : choices[key] = Search(typeface, character);
    }

    private static SKFontStyle StyleOf(Typeface typeface) =>
        typeface == Typeface.Body ? SKFontStyle.Normal : SKFontStyle.Bold;

    /// <summary>
    /// Order is preference. For example, 0x3042 in Body under "ko" gives only "Noto Sans CJK KR".
    /// </summary>
    private static string[] Families(Typeface typeface, int character)
    {
        bool serif = typeface == Typeface.Title;
        if (character < FirstEastAsianCharacter) return serif ? SerifFamilies : SansFamilies;

        string region = Typography.Language switch { "ko" => "KR", "zh-Hans" => "SC", "zh-Hant" => "TC", _ => "JP" };
        return [$"Noto {(serif ? "Serif" : "Sans")} CJK {region}"];
    }

    /// <summary>
    /// Null, for no face or no glyph, sends Search on to its next candidate.
    /// </summary>
    private static Choice? Measure(SKTypeface? face, int character)
    {
        if (face is null) return null;

        using var font = new SKFont(face, MeasuringSize) { LinearMetrics = true, Hinting = SKFontHinting.None };
        ushort glyph = font.GetGlyph(character);
        return glyph == 0 ? null : new Choice(face, glyph, font.GetGlyphWidths([glyph])[0] / MeasuringSize);
    }

    private Choice Search(Typeface typeface, int character)
    {
        foreach (string family in Families(typeface, character))
        {
            if (Measure(Open(family, typeface), character) is { } preferred) return preferred;
        }

        SKFontStyle style = StyleOf(typeface);
        SKTypeface? any = SKFontManager.Default.MatchCharacter(null, style, [Typography.Language], character);
        // Glyph 0 makes Has answer false, while the advance of 0.6 still leaves the character some
        // room.
        return Measure(any, character) ?? new Choice(SKTypeface.Default, 0, 0.6f);
    }

    private SKTypeface? Open(string family, Typeface typeface)
    {
        if (faces.TryGetValue((family, typeface), out SKTypeface? known)) return known;

        // The font manager may answer with a substitute of its own, where the next family on the list is better.
        SKTypeface? face = SKFontManager.Default.MatchFamily(family, StyleOf(typeface));
        // A null is stored too, so an absent family is looked up once per typeface.
        return faces[(family, typeface)] = face?.FamilyName == family ? face : null;
    }

    internal readonly record struct Choice(SKTypeface Face, ushort Glyph, float Advance);
}
