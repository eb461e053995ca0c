namespace Stonewake.Content;

/// <summary>The pictures that only the battle screen uses.</summary>
public static class HudArt
{
    public static Sprite StickRing => field ??= Easel.Paint(168, 168, easel =>
    {
        // Clear in the middle, as it is drawn over the knob.
        easel.Line(Paths.Circle(easel.Centre, 70), 20, Palette.Night.At(0.35f));
        easel.Line(Paths.Circle(easel.Centre, 80), 1.5f, Palette.Gold);
        easel.Around(4, () => easel.Fill("M84 8 L92 19 L84 16 L76 19 Z", Palette.Bone));
    }, detail: 2);

    /// <summary>Darkens the top of the picture, so that the numbers there can be read against a moon.</summary>
    public static Sprite Shade => field ??= Easel.Paint(4, 64, easel => easel.Wash(
        Vector2.Zero, new Vector2(0, 64), Palette.Night.At(0.72f), Palette.Night.At(0.5f), Palette.Night.At(0.14f),
        Palette.Night.At(0)));

    public static Sprite HintPlate => field ??= Easel.Later(48, 32, easel =>
    {
        string slab = Paths.Slab(easel.Size, 0.6f, 6);
        easel.Fill(slab, Palette.Night.At(0.8f));
        easel.Line(slab, 1, Palette.Bronze.At(0.7f));
    }, new Padding(10)).Value;

    /// <summary>A barb that points up, with its tip at the top edge.</summary>
    public static Sprite Arrow => field ??= Easel.Paint(40, 40, easel =>
    {
        const string Barb = "M20 5 L34 32 L20 24 L6 32 Z";
        easel.Haze(Barb, 2.5f, Palette.Crimson);
        easel.Fill(Barb, Palette.Warning, Palette.Crimson);
        easel.Line(Barb, 1.2f, Palette.Night.At(0.8f));
    });

    public static Sprite DeathBanner => field ??= Easel.Paint(1280, 300, easel =>
    {
        var seal = new Vector2(640, 104);
        Colour dark = Colour.Black.At(0.85f), clear = Colour.Black.At(0);
        easel.Wash(new Vector2(0, 70), new Vector2(0, 300), clear, dark, dark, dark, clear);
        easel.Haze("M300 190 H980 V214 H300 Z", 30, Palette.Crimson.At(0.5f));
        easel.BothSides(() => easel.Fill("M200 150 L590 148.5 L600 150 L590 151.5 Z", Palette.Crimson));
        easel.Fill("M300 256 L640 254.6 L980 256 L640 257.4 Z", Palette.Crimson);
        easel.FadeSides(0.3f);
        easel.Icon(Icon.Blessing, seal, 190, Palette.Crimson.At(0.9f), Palette.Crimson.At(0));
        easel.Haze(Paths.Circle(seal, 44), 5, Colour.Black);
        easel.Icon(Icon.Skull, seal, 72, Palette.Bone, Palette.Ash * 0.7f);
    }, detail: 1.5f);
}
