namespace Stonewake.Content;

/// <summary>
/// Paints the pictures of the screens that the game scene starts with on worker threads, while the window opens, so
/// that building the scene finds them painted instead of painting them one after another.
/// </summary>
internal static class PaintingAhead
{
    private static Task painting = Task.CompletedTask;

    /// <summary>
    /// One job for each picture: a cached picture is not guarded against two painters at once, who would each keep
    /// a copy of their own.
    /// </summary>
    private static IEnumerable<Func<object>> Jobs =>
    [
        () => Art.Panel, () => Art.Well, () => Art.Frame, () => Art.Button, () => Art.PrimaryButton,
        () => Art.ButtonGlow, () => Art.Medallion, () => Art.MedallionGlow, () => Art.Ring, () => Art.Divider,
        () => Art.Crest, () => Art.Streak, () => Art.Ribbon, () => Art.Fade, () => Art.Glow, () => Art.Vignette,
        () => Art.KeyCap, () => Art.GaugeFrame, () => Art.GaugeFill,
        () => HudArt.StickRing, () => HudArt.Shade, () => HudArt.HintPlate, () => HudArt.Arrow,
        () => TitleArt.Latin, () => TitleArt.Korean, () => TitleArt.Emblem,
        () => KeyboardPicture.Mouse, () => PadPicture.Pad, () => BattleSprites.Magics,
        .. Enum.GetValues<Icon>().Select(icon => (Func<object>)(() => icon.Sprite)),
    ];

    public static void Start() => painting = Task.WhenAll(Jobs.Select(Task.Run));

    /// <summary>Before the scene takes a picture from its cache, which then holds the one copy for good.</summary>
    public static void Await() => painting.GetAwaiter().GetResult();
}
