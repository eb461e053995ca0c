namespace Stonewake.Content;

/// <summary>The carved stone, metalwork and light that all screens are made of.</summary>
public static class Art
{
    /// <summary>How far a panel's picture reaches beyond the panel, for its shadow.</summary>
    public const int PanelShadow = 20;

    /// <summary>How far a button's picture reaches beyond the button.</summary>
    public const int ButtonHalo = 8;

    private const int PanelBorder = 72;
    private const int PanelTile = 256;
    private const int PanelSide = PanelTile + 2 * PanelBorder;

    private static readonly Padding ButtonBorder = new(34, 34, 20, 20);

    /// <summary>A slab of stone in a bronze rim with gilt corners.</summary>
    public static Sprite Panel => field ??= Easel.Paint(PanelSide, PanelSide, PaintPanel, detail: 2) with
    {
        Border = new Padding(PanelBorder),
        Tiles = true,
    };

    /// <summary>A hollow in a panel, for lists, pictures and fields.</summary>
    public static Sprite Well => field ??= Sliced(48, 48, new Padding(16), easel =>
    {
        string slab = Paths.Slab(easel.Size, 1, 5);
        easel.Fill(slab, Palette.Night.At(0.6f));
        easel.Inside(slab, () => easel.Haze(slab, 3, Colour.Black.At(0.8f), width: 5));
        easel.Line(slab, 1, Palette.Bronze.At(0.6f));
    });

    /// <summary>A gold rim, for what is chosen and around pictures.</summary>
    public static Sprite Frame => field ??= Sliced(56, 56, new Padding(24), easel =>
    {
        easel.Line(Paths.Slab(easel.Size, 1, 5), 1.2f, Palette.Gold.At(0.85f));
        easel.FourCorners(() => easel.Fill("M0 20 V5.5 L5.5 0 H20 L16 2.6 H6.6 L2.6 6.6 V16 Z", Palette.PaleGold));
    });

    public static Sprite Button => field ??= ButtonFace(Palette.Slate, Palette.Stone, Palette.Bronze);

    public static Sprite PrimaryButton => field ??=
        ButtonFace(Colour.Hex(0x7A1C22), Colour.Hex(0x350B10), Palette.Gold);

    public static Sprite ButtonGlow => field ??= Sliced(96, 64, ButtonBorder, easel =>
    {
        string slab = Paths.Slab(easel.Size, ButtonHalo, 8);
        easel.Haze(slab, 3, Palette.Gold.At(0.6f), width: 3);
        easel.Fill(slab, Palette.Gold.At(0.04f), Palette.Gold.At(0.22f));
        easel.Line(slab, 1.4f, Palette.PaleGold, Palette.Gold);
    });

    /// <summary>A round plate in a metal rim.</summary>
    public static Sprite Medallion => field ??= Easel.Paint(96, 96, easel => PaintMedallion(easel, Palette.Slate));

    public static Sprite MedallionGlow => field ??= Easel.Paint(96, 96, easel =>
    {
        string rim = Paths.Circle(easel.Centre, 41);
        easel.Haze(rim, 2.5f, Palette.Gold.At(0.9f), width: 4);
        easel.Fill(rim, Palette.Gold.At(0.05f), Palette.Gold.At(0.25f));
        easel.Line(rim, 2.5f, Palette.PaleGold, Palette.Gold);
    });

    /// <summary>A plain white ring, to tint and fill.</summary>
    public static Sprite Ring => field ??=
        Easel.Paint(96, 96, easel => easel.Line(Paths.Circle(easel.Centre, 41), 8, Colour.White));

    /// <summary>A gilt line that swells to a jewel in the middle.</summary>
    public static Sprite Divider => field ??= Easel.Paint(480, 16, easel =>
    {
        easel.BothSides(() =>
        {
            easel.Fill("M0 7.8 L212 7.1 V8.9 L0 8.2 Z", Palette.Gold);
            easel.Fill(Paths.Diamond(new Vector2(218, 8), 2.6f), Palette.Gold);
            easel.Line("M223 8 C227 8 229 3 234 2.5 M223 8 C227 8 229 13 234 13.5", 1, Palette.Gold);
        });
        easel.Fill(Paths.Diamond(easel.Centre, 6.5f), Palette.Gilt);
        easel.FadeSides(0.25f);
    });

    /// <summary>The sign of the vigil: the obelisk before the moon, between two thorny wings.</summary>
    public static Sprite Crest => field ??= Easel.Paint(240, 72, PaintCrest);

    /// <summary>A white band that fades out to both sides, to tint.</summary>
    public static Sprite Streak => field ??= Easel.Paint(256, 4, easel =>
    {
        easel.Fill(Paths.Slab(easel.Size, 0), Colour.White);
        easel.FadeSides(0.4f);
    }, detail: 1);

    /// <summary>A dark band between two gilt hairlines that fades out to both sides.</summary>
    public static Sprite Ribbon => field ??= Sliced(256, 24, new Padding(0, 0, 6, 6), easel =>
    {
        easel.Fill(Paths.Slab(easel.Size, 0), Palette.Night.At(0.78f));
        easel.Line("M0 1.5 H256 M0 22.5 H256", 1, Palette.Gold.At(0.7f));
        easel.FadeSides(0.25f);
    });

    /// <summary>White at the left, fading to nothing at the right, to tint.</summary>
    public static Sprite Fade => field ??= Easel.Paint(256, 4, easel =>
        easel.Wash(default, new Vector2(256, 0), Colour.White, Colour.White.At(0.75f), Colour.White.At(0)), detail: 1);

    /// <summary>A soft white spot, to tint.</summary>
    public static Sprite Glow => field ??= Easel.Paint(128, 128, easel => easel.Radiate(
        easel.Centre, 64, Colour.White, Colour.White.At(0.7f), Colour.White.At(0.22f), Colour.White.At(0)), detail: 1);

    /// <summary>Clear in the middle and white at the rim, to tint.</summary>
    public static Sprite Vignette => field ??= Easel.Paint(256, 256, easel => easel.Radiate(
        easel.Centre, 180, Colour.White.At(0), Colour.White.At(0), Colour.White.At(0.1f), Colour.White.At(0.55f),
        Colour.White), detail: 1);

    public static Sprite KeyCap => field ??= Sliced(24, 24, new Padding(6), easel =>
    {
        string slab = Paths.Slab(easel.Size, 0.6f, 2.5f);
        easel.Fill(slab, Palette.Slate * 1.25f, Palette.Stone);
        easel.Line(slab, 1, Palette.Gold.At(0.9f), Palette.Bronze);
    });

    /// <summary>The trough of a gauge with its pointed gilt ends. It overhangs the gauge by 12 and by 5.</summary>
    public static Sprite GaugeFrame => field ??= Sliced(56, 20, new Padding(16, 16, 6, 6), easel =>
    {
        const string Trough = "M10.5 3.5 H45.5 V16.5 H10.5 Z";
        easel.Haze(Trough, 1.5f, Colour.Black.At(0.7f));
        easel.Fill(Trough, Palette.Night.At(0.85f));
        easel.Line(Trough, 1, Palette.Gold * 0.8f, Palette.Bronze);
        easel.BothSides(() => easel.Fill("M12 1.5 L11 10 L12 18.5 L7.5 13 L1 10 L7.5 7 Z", Palette.Gilt));
    });

    /// <summary>The polished filling of a gauge, to tint.</summary>
    public static Sprite GaugeFill => field ??= Easel.Paint(4, 12, easel => easel.Fill(
        Paths.Slab(easel.Size, 0), Colour.White * 0.85f, Colour.White, Colour.White * 0.75f, Colour.White * 0.5f));

    public static void PaintMedallion(Easel easel, Colour field)
    {
        float radius = easel.Size.X * 41 / 96;
        string rim = Paths.Circle(easel.Centre, radius);
        easel.Haze(rim, radius / 16, Colour.Black.At(0.7f));
        Vector2 highlight = easel.Centre * new Vector2(1, 0.8f);
        easel.Inside(rim, () => easel.Radiate(highlight, radius * 1.2f, field, Palette.Night));
        easel.Line(rim, radius / 16, Palette.Gold, Palette.Bronze, Palette.Bronze * 0.7f);
        easel.Line(Paths.Circle(easel.Centre, radius * 0.88f), radius / 50, Palette.Gold.At(0.3f));
    }

    private static Sprite Sliced(float width, float height, Padding border, Action<Easel> paint) =>
        Easel.Paint(width, height, paint) with { Border = border };

    private static Sprite ButtonFace(Colour top, Colour bottom, Colour rim) => Sliced(96, 64, ButtonBorder, easel =>
    {
        string slab = Paths.Slab(easel.Size, ButtonHalo, 8);
        easel.Haze(slab, 2.5f, Colour.Black.At(0.7f));
        easel.Fill(slab, top, Colour.Lerp(top, bottom, 0.65f), bottom);
        easel.Line(slab, 1.2f, rim * 1.25f, rim * 0.8f);
        easel.Line(Paths.Slab(easel.Size, ButtonHalo + 3, 6.8f), 0.8f, Palette.Bone.At(0.16f), Palette.Bone.At(0.03f));
    });

    private static void PaintPanel(Easel easel)
    {
        string slab = Paths.Slab(easel.Size, PanelShadow, 12);
        easel.Haze(slab, 7, Colour.Black.At(0.85f));
        easel.Inside(slab, () =>
        {
            easel.Fill(slab, Palette.Stone);
            easel.Grain(PanelTile, 0.1f);
            easel.Haze(slab, 11, Colour.Black.At(0.75f), width: 20);
        });
        easel.Line(slab, 2, Palette.Bronze);
        easel.Line(Paths.Slab(easel.Size, PanelShadow + 6, 9.5f), 1, Palette.Gold.At(0.22f));
        easel.FourCorners(() =>
        {
            easel.Fill("M18.5 68 V31.4 L31.4 18.5 H68 L60 22.5 H33 L22.5 33 V60 Z", Palette.Gold);
            easel.Line("M26 58 C26 46 38 48 36 41 M58 26 C46 26 48 38 41 36", 1.1f, Palette.Gold.At(0.75f));
            easel.Fill("M30 30 L39 32.5 L43 43 L32.5 39 Z", Palette.Gilt);
        });
    }

    private static void PaintCrest(Easel easel)
    {
        string moon = Paths.Circle(easel.Centre, 25);
        easel.BothSides(() =>
        {
            easel.Fill("M96 40 C70 26 46 42 6 36 C46 48 70 34 96 47 Z", Palette.Gilt);
            easel.Fill("M96 30 C84 16 66 28 48 22 C64 33 82 24 95 37 Z", Palette.Gilt);
            easel.Fill("M100 51 C88 44 78 52 62 49 C78 57 90 50 104 57 Z", Palette.Gilt);
        });
        easel.Haze(moon, 3, Colour.Black.At(0.8f));
        easel.Inside(moon, () => easel.Radiate(easel.Centre, 27, Colour.Hex(0x27566B), Palette.Night));
        easel.Line(moon, 2, Palette.Gilt);
        easel.IconHaze(Icon.Obelisk, easel.Centre - new Vector2(0, 6), 54, 1.5f, Colour.Black);
        easel.Icon(Icon.Obelisk, easel.Centre - new Vector2(0, 6), 54, Palette.PaleGold, Palette.Gold);
    }
}
