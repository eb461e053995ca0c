/*
 * Draws a keyboard and a mouse on a page of controls and lights the keys that the control scheme
 * binds to an action. AddTo lays out Rows and then ArrowKeys on one grid measured in keys, and
 * AddKey asks IconOf which icon, if any, a key gets. The bindings are read while the page is
 * built, so a finished picture does not follow a later change to them. The mouse's icons are
 * placed by hand, and ActionLegend adds the legend under it all.
 */
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>A keyboard and a mouse, with the keys that do something lit.</summary>
public static class KeyboardPicture
{
    /// <summary>
    /// Unit is the pitch from one key to the next, and Gap is taken off each cap's width and
    /// height. Backspace, two keys wide at column 9, starts at 16 + 9 * 47 = 439 and is 2 * 47 - 4
    /// = 90 wide.
    /// </summary>
    private const float Unit = 47, Gap = 4;

    /// <summary>Each row's indent and its keys with their widths, in keys.</summary>
    private static readonly (float Indent, (Control Key, string Label, float Width)[] Keys)[] Rows =
    [
        (0, [(Control.Escape, "Esc", 1), .. Digits("12345678"), (Control.Backspace, "Backspace", 2)]),
        (0, [(Control.Tab, "Tab", 1.5f), .. Letters("QWERTYUIO")]),
        (1.75f, [.. Letters("ASDFGHJKL")]),
        (0, [(Control.LeftShift, "Shift", 2.25f), .. Letters("ZXCVBNM")]),
        (3.25f, [(Control.Space, "Space", 5)]),
    ];

    /// <summary>The arrow keys beside the space bar, with their column in keys and their row.</summary>
    private static readonly (Control Key, string Label, float Column, int Row)[] ArrowKeys =
    [
        (Control.Up, "↑", 10.25f, 3), (Control.Left, "←", 9.25f, 4), (Control.Down, "↓", 10.25f, 4),
        (Control.Right, "→", 11.25f, 4),
    ];

    /// <summary>
    /// Painted on first use and then kept, so later pages share one sprite.
    /// </summary>
    internal static Sprite Mouse => field ??= Easel.Paint(140, 220, easel =>
    {
        const string Shell =
            "M70 4 C112 4 132 34 132 84 V146 C132 192 106 216 70 216 C34 216 8 192 8 146 V84 C8 34 28 4 70 4 Z";
        easel.Fill(Shell, Palette.Slate, Palette.Stone);
        // The tint is a plain rectangle over the top 104 units, where the two buttons are, so it
        // has to be held inside the rounded shell.
        easel.Inside(Shell, () => easel.Fill("M0 0 H140 V104 H0 Z", Palette.Gold.At(0.22f), Palette.Gold.At(0.08f)));
        easel.Line($"{Shell} M70 4 V104 M8 104 H132", 1.5f, Palette.Gold, Palette.Bronze);
        easel.Fill("M62 30 A8 8 0 0 1 78 30 V54 A8 8 0 0 1 62 54 Z", Palette.Gilt);
    });

    public static SceneObject AddTo(SceneObject page)
    {
        SceneObject picture = page.Group("Keyboard", MenuParts.BesideTabs);
        foreach (var (row, (indent, keys)) in Rows.Index())
        {
            float x = indent;
            foreach (var (key, label, width) in keys)
            {
                Place place = At.UpperLeft(16 + x * Unit, 8 + row * Unit, width * Unit - Gap, Unit - Gap);
                AddKey(picture, place, key, label);
                x += width;
            }
        }

        foreach (var (key, label, column, row) in ArrowKeys)
        {
            AddKey(picture, At.UpperLeft(16 + column * Unit, 8 + row * Unit, Unit - Gap, Unit - Gap), key, label);
        }

        SceneObject mouse = picture.Picture(Mouse, At.UpperRight(50, 12, 140, 220)).Owner;
        // These three icons are fixed and not looked up in the scheme, so they must be kept in
        // step with its mouse bindings by hand.
        mouse.Symbol(Icon.Attack, At.Top(-33, 52, 34, 34), Palette.PaleGold);
        mouse.Symbol(Icon.Guard, At.Top(33, 52, 34, 34), Palette.PaleGold);
        mouse.Symbol(Icon.Look, At.Top(0, 136, 38, 38), Palette.PaleGold);

        ActionLegend.AddTo(picture, ActionLegend.Entries.Keys, ActionLegend.KeysOf);
        return picture;
    }

    /// <summary>
    /// Counts on Control.A to Control.Z being consecutive and on capitals: 'Q' gives Control.A +
    /// 16.
    /// </summary>
    private static IEnumerable<(Control, string, float)> Letters(string letters) =>
        letters.Select(letter => (Control.A + (letter - 'A'), $"{letter}", 1f));

    private static IEnumerable<(Control, string, float)> Digits(string digits) =>
        digits.Select(digit => (Control.Digit0 + (digit - '0'), $"{digit}", 1f));

    private static void AddKey(SceneObject picture, Place place, Control key, string label)
    {
        Icon? icon = IconOf(key);
        SceneObject cap = picture.Image(Art.KeyCap, place, Colour.White.At(icon is null ? 0.2f : 1)).Owner;
        // An unbound key stays a faint, blank cap, without even its label.
        if (icon is null) return;

        TextStyle style = TextStyle.Note with { Size = 11, Colour = Palette.Bone };
        var name = new KeyName([label], asKey: false) { Alignment = Alignment.UpperLeft };
        cap.Group("Text", At.Fill(4, 2, 2, 2)).Add(style.Apply(name));
        cap.Symbol(icon.Value, At.Centre(3, -5, 22, 22), Palette.PaleGold);
    }

    /// <summary>
    /// The first match wins, so the order matters. Movement is tried first to give arrows by
    /// direction, where the legend's entry for MoveAhead would give its one Move icon. MoveAcross
    /// and LookUp have no entry in the legend, so without these lines their keys would stay unlit.
    /// </summary>
    private static Icon? IconOf(Control key)
    {
        if (Steers(PlayerAction.MoveAhead, Icon.Up, Icon.Down) is { } ahead) return ahead;
        if (Steers(PlayerAction.MoveAcross, Icon.Right, Icon.Left) is { } across) return across;
        if (Steers(PlayerAction.LookUp, Icon.Look, Icon.Look) is { } looking) return looking;

        // Steers returns a nullable icon, so a key that matches nothing ends as null and not as
        // the enum's zero value.
        return ActionLegend.Entries.Select(entry => Steers(entry.Key, entry.Value.Icon, entry.Value.Icon))
            .FirstOrDefault(icon => icon is not null);

        Icon? Steers(PlayerAction action, Icon positive, Icon negative)
        {
            Engine.Binding binding = ActionLegend.Scheme[action].Binding;
            return binding.Positive.Contains(key) ? positive : binding.Negative.Contains(key) ? negative : null;
        }
    }
}
