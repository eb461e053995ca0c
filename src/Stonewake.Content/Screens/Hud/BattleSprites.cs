/*
 * Paints the round pictures of controls and magics, and serves them to the rules by resource name.
 * Describe builds one table from name to lazy sprite, Install registers each entry under the
 * folder, and a picture is painted when its value is first asked for. ActionOf goes the other way,
 * from a painted sprite to the action whose key HintRowLook prints below it. Control keeps its own
 * cache by icon and ring, apart from the named table.
 */
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The pictures that the rules ask for by name: controls in hints, magics, the obelisk's marker.</summary>
public static class BattleSprites
{
    private const string Folder = "Texture/BattleUI/";
    private const float Side = 80;

    /// <summary>Each control under every name that it goes by.</summary>
    private static readonly (string Name, Icon Icon, PlayerAction? Action)[] ControlPictures =
    [
        ("Button_Move_01_Move", Icon.Move, PlayerAction.MoveAhead),
        ("Button_Move_02_Move", Icon.Look, PlayerAction.LookAcross),
        ("Button_Move_02_Tap", Icon.Lock, PlayerAction.LockOn),
        ("Button_Action_01_Tap", Icon.Attack, PlayerAction.Attack),
        ("Button_Action_02_Tap", Icon.Guard, PlayerAction.Guard),
        ("Button_Action_02_Hold", Icon.Guard, PlayerAction.Guard),
        ("Button_Action_03_Tap", Icon.Skill, PlayerAction.Skill),
        ("Button_Action_03_Hold", Icon.Skill, PlayerAction.Skill),
        ("Button_Action_04_Tap", Icon.Dodge, PlayerAction.Dodge),
        ("Button_Action_04_Hold", Icon.Sprint, PlayerAction.Dodge),
        ("Button_Action_04_Dodge", Icon.Dodge, null),
        ("Button_Action_04_Run", Icon.Sprint, null),
        ("Button_Action_05_Hold", Icon.Recovery, PlayerAction.Recovery),
        ("Button_Action_06_Hold", Icon.Cure, PlayerAction.Cure),
    ];

    private static readonly Icon[] MagicIcons =
        [Icon.Orb, Icon.Shockwave, Icon.HolySword, Icon.Regeneration, Icon.Ward];

    /// <summary>
    /// Static fields are initialised from top to bottom, and Describe reads ControlPictures and
    /// MagicIcons, so this must stay below both or it would meet null arrays.
    /// </summary>
    private static readonly Dictionary<string, Lazy<Sprite>> ByName = Describe();

    private static readonly Dictionary<(Icon, bool), Sprite> Drawn = [];

    /// <summary>The pictures of magics 1 to 5.</summary>
    public static Sprite[] Magics => [.. MagicIcons.Select((_, index) => ByName[$"Button_Magic_0{index + 1}"].Value)];

    public static void Install()
    {
        // The delegate reads the shared Lazy, so repeated loads of one name yield the same sprite,
        // which ActionOf needs for its comparison.
        foreach (var (name, sprite) in ByName) Resources.Register(Folder + name, () => sprite.Value);
    }

    /// <summary>A control as the hints draw it, ringed when it is held, for the pages that teach it.</summary>
    public static Sprite Control(Icon icon, bool isHeld) =>
        Drawn.TryGetValue((icon, isHeld), out Sprite? drawn) ? drawn
            : Drawn[(icon, isHeld)] = ControlPicture(icon, isHeld).Value;

    /// <summary>The action whose key belongs under a hint's picture.</summary>
    public static PlayerAction? ActionOf(Sprite? sprite) => Array
        .Find(ControlPictures, each => ByName[each.Name] is { IsValueCreated: true } known && known.Value == sprite)
        .Action;

    /// <summary>
    /// The name decides the ring: Button_Action_04_Tap gets a plain dodge, Button_Action_04_Hold a
    /// ringed sprint.
    /// </summary>
    private static Dictionary<string, Lazy<Sprite>> Describe()
    {
        Dictionary<string, Lazy<Sprite>> sprites = [];
        foreach (var (name, icon, _) in ControlPictures)
        {
            sprites[name] = ControlPicture(icon, isHeld: name.EndsWith("Hold", StringComparison.Ordinal));
        }

        foreach (var (index, icon) in MagicIcons.Index())
        {
            // Both names share one Lazy and so one sprite. Index 0 gives 01, and the literal zero
            // in the name suits no more than nine magics.
            sprites[$"Button_Magic_0{index + 1}"] = sprites[$"Magic_Icon_0{index + 1}"] = Emblem(icon);
        }

        sprites["TowerTarget"] = Emblem(Icon.Obelisk);
        sprites["Magic_Empty"] = sprites["MagicSlot_Empty"] = Easel.Later(Side, Side, easel =>
        {
            Art.PaintMedallion(easel, Palette.Stone);
            easel.Line(Paths.Diamond(easel.Centre, 12), 1.5f, Palette.Bronze);
        });
        return sprites;
    }

    /// <summary>
    /// The ring's path is written for a side of 80: it starts at the top, 34.5 from the centre at
    /// (40, 40), and runs clockwise through 300 degrees. Another Side would need another path.
    /// </summary>
    private static Lazy<Sprite> ControlPicture(Icon icon, bool isHeld) => Easel.Later(Side, Side, easel =>
    {
        Art.PaintMedallion(easel, Palette.Slate);
        easel.Icon(icon, easel.Centre, Side * 0.52f, Palette.Bone);

        // A ring that has nearly closed says: keep it down.
        if (isHeld) easel.Line("M40 5.5 A34.5 34.5 0 1 1 10.1 22.8", 5, Palette.PaleGold, Palette.Gold);
    });

    /// <summary>
    /// The icon's own colour, times 0.4, tints the medallion, and the haze goes on before the icon
    /// so that it glows from behind.
    /// </summary>
    private static Lazy<Sprite> Emblem(Icon icon) => Easel.Later(Side, Side, easel =>
    {
        Colour colour = Palette.Of(icon);
        Art.PaintMedallion(easel, colour * 0.4f);
        easel.IconHaze(icon, easel.Centre, Side * 0.58f, 3, colour.At(0.8f));
        easel.Icon(icon, easel.Centre, Side * 0.58f, Colour.White, colour);
    });
}
