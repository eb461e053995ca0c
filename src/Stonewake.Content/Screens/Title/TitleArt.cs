/*
 * Paints the game's name in Latin and Korean letters, and the emblem, each on first use and then
 * kept in its property. For a name, Lettering turns the word into one SVG path and Gild lays haze,
 * edge, gilt and crack over it. SerifFor picks the typeface from those installed, so the shapes
 * can differ between systems.
 */
using SkiaSharp;

namespace Stonewake.Content;

/// <summary>The game's name in gilt letters, and its emblem.</summary>
public static class TitleArt
{
    public const float Width = 720, Height = 220;

    private const float Baseline = 168;
    /// <summary>
    /// In picture coordinates, from 0 to 720 across, so it must be redrawn if Width changes.
    /// </summary>
    private const string Crack = "M0 128 L96 122 150 136 232 118 300 131 372 121 430 138 520 120 596 133 720 123";

    /// <summary>Capitals of one height, spaced wide as if cut in stone.</summary>
    public static Sprite Latin => field ??= Paint("STONEWAKE", size: 100, tracking: 16);

    public static Sprite Korean => field ??= Paint("스톤웨이크", size: 104, tracking: 12);

    /// <summary>The obelisk before the moon, in a ring of seventy-seven marks.</summary>
    public static Sprite Emblem => field ??= Easel.Paint(300, 300, easel =>
    {
        string moon = Paths.Circle(easel.Centre, 112);
        easel.Haze(moon, 12, Palette.Soul.At(0.3f));
        // Y runs downwards, so this lifts the brightest point from 150 to 120, above the moon's
        // middle.
        Vector2 brightest = easel.Centre * new Vector2(1, 0.8f);
        easel.Inside(moon, () => easel.Radiate(brightest, 150, Colour.Hex(0x2E6478), Palette.Night));
        easel.Line(moon, 3, Palette.Gilt);
        // The mark is drawn at the top of the 300-unit picture and repeated round its centre, so
        // its coordinates depend on that size.
        easel.Around(77, () => easel.Fill("M150 14 L151.6 22 L150 31 L148.4 22 Z", Palette.Gold));
        easel.IconHaze(Icon.Obelisk, easel.Centre, 190, 6, Colour.Black);
        easel.Icon(Icon.Obelisk, easel.Centre, 184, Palette.Gilt);
    }, detail: 2);

    private static Sprite Paint(string name, float size, float tracking) =>
        Easel.Paint(Width, Height, easel => Gild(easel, Lettering(name, size, tracking)), detail: 2);

    /// <summary>
    /// Paints from back to front, so the order of the calls matters: the hazes and the dark edge
    /// must come before the fill that covers their inner part.
    /// </summary>
    private static void Gild(Easel easel, string letters)
    {
        easel.Haze(letters, 16, Palette.Soul.At(0.3f));
        easel.Haze(letters, 4, Colour.Black, width: 7);
        easel.Line(letters, 3.2f, Palette.Bronze * 0.9f, Palette.Bronze * 0.35f);
        easel.Fill(letters, Colour.White, Palette.PaleGold, Palette.Gold, Palette.Gold * 0.8f, Palette.Bronze);
        // Limited to the letters, so the bronze shades only their inner edge and the crack does
        // not cross the gaps between them.
        easel.Inside(letters, () =>
        {
            easel.Haze(letters, 1.1f, Palette.Bronze.At(0.75f), width: 2.4f);
            easel.Line(Crack, 1.2f, Palette.Night.At(0.7f));
        });
    }

    /// <summary>The outline of a word in the system's serif, centred and no wider than the picture.</summary>
    private static string Lettering(string word, float size, float tracking)
    {
        using SKTypeface typeface = SerifFor(word[0]);
        using var font = new SKFont(typeface, size);
        using var outline = new SKPathBuilder();
        float pen = 0;
        foreach (char letter in word)
        {
            using SKPath glyph = font.GetTextPath($"{letter}", new SKPoint(pen, 0));
            outline.AddPath(glyph);
            pen += font.MeasureText($"{letter}") + tracking;
        }

        using SKPath raw = outline.Detach(), path = raw.Simplify() ?? new SKPath(raw);
        // A word may take 650 of the 720 units: a pen at 800 gives 0.8125, while a short word
        // keeps its size. The lower bound of 1 prevents a division by zero.
        float scale = MathF.Min(1, (Width - 70) / MathF.Max(pen, 1));
        // Centres by the drawn bounds and not by the pen, which also counts the tracking after the
        // last letter. The glyphs were laid out at y = 0, so the shift puts their feet on
        // Baseline.
        path.Transform(SKMatrix.CreateScaleTranslation(scale, scale, Width / 2 - path.Bounds.MidX * scale, Baseline));
        return path.ToSvgPathData();
    }

    /// <summary>
    /// Takes the first listed family whose bold face has the letter, then whatever the system
    /// matches to it, then the default. Lettering asks only about a word's first letter, so a word
    /// should keep to one script.
    /// </summary>
    private static SKTypeface SerifFor(char letter)
    {
        string[] families = ["Noto Serif", "Noto Serif CJK KR", "Georgia", "Batang", "AppleMyungjo", "serif"];
        return families.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
                .FirstOrDefault(face => face is not null && new SKFont(face).ContainsGlyph(letter))
            ?? SKFontManager.Default.MatchCharacter(letter) ?? SKTypeface.CreateDefault();
    }
}
