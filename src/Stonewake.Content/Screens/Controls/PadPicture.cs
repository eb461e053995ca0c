/*
 * Draws a game pad, puts a medallion with an action's icon on each control listed in Spots, and
 * adds the legend of pad labels below. The outline from Pad and the coordinates in Spots share one
 * 440 by 262 space, so moving a shape in one means moving its spot in the other. Icons come from
 * ActionLegend.Entries, while the labels come from the scheme.
 */
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>A game pad with each action's icon on its button.</summary>
public static class PadPicture
{
    private const float Width = 440, Height = 262;

    /// <summary>The middle of each control, from the pad's upper left, and its size.</summary>
    private static readonly (PlayerAction Action, float X, float Y, float Size)[] Spots =
    [
        (PlayerAction.MoveAhead, 112, 122, 62), (PlayerAction.LookAcross, 272, 180, 62),
        (PlayerAction.NextMagic, 168, 160, 30), (PlayerAction.Pause, 244, 112, 28),
        (PlayerAction.Restore, 330, 92, 34), (PlayerAction.Recovery, 300, 122, 34),
        (PlayerAction.Cure, 360, 122, 34), (PlayerAction.Dodge, 330, 152, 34),
        (PlayerAction.Magic, 114, 22, 34), (PlayerAction.Guard, 164, 52, 34),
        (PlayerAction.Skill, 326, 22, 34), (PlayerAction.Attack, 276, 52, 34),
    ];

    /// <summary>
    /// Painted once, on first use, and shared after that.
    /// </summary>
    internal static Sprite Pad => field ??= Easel.Paint(Width, Height, easel =>
    {
        const string Body = "M130 64 H310 C356 60 384 76 396 118 L426 216 C436 256 392 272 368 244 "
            + "L334 212 C326 216 316 222 300 222 H140 C124 222 114 216 106 212 L72 244 "
            + "C48 272 4 256 14 216 L44 118 C56 76 84 60 130 64 Z";
        // The paths describe the left side only. The spots mirror about x = 220 in the same way:
        // Magic at 114 faces Skill at 440 - 114 = 326.
        easel.BothSides(() =>
        {
            const string Trigger = "M88 50 V16 C88 8 94 4 102 4 H126 C134 4 140 8 140 16 V50 Z";
            const string Shoulder = "M62 90 C66 58 84 42 116 40 H176 C186 40 190 50 190 66 Z";
            foreach (string button in (string[])[Trigger, Shoulder])
            {
                easel.Fill(button, Palette.Slate, Palette.Stone);
                easel.Line(button, 1.2f, Palette.Bronze);
            }
        });
        // The body comes after the shoulders because it starts at y = 64 and has to cover their
        // lower ends, which reach y = 90.
        easel.Fill(Body, Palette.Slate * 1.15f, Palette.Stone);
        easel.Line(Body, 1.6f, Palette.Gold, Palette.Bronze);

        const string Cross = "M158 152 H178 V172 H198 V192 H178 V212 H158 V192 H138 V172 H158 Z";
        easel.Fill(Cross, Palette.Night);
        easel.Line($"{Cross} {Paths.Circle(new Vector2(196, 112), 10)}", 1, Palette.Bronze);
    });

    public static SceneObject AddTo(SceneObject page)
    {
        SceneObject picture = page.Group("Pad", MenuParts.BesideTabs);
        SceneObject pad = picture.Picture(Pad, At.Top(0, 0, Width, Height)).Owner;
        foreach (var (action, x, y, size) in Spots)
        {
            // Spots hold centres, so half the size is taken off: MoveAhead at (112, 122) with size
            // 62 is placed at (81, 91).
            pad.Picture(Art.Medallion, At.UpperLeft(x - size / 2, y - size / 2, size, size)).Owner
                .Symbol(ActionLegend.Entries[action].Icon, At.Fill(size * 0.24f), Palette.PaleGold);
        }

        // FreePointer gets no line here. The 14 actions left fill five rows of three columns, and
        // 5 * 40 is the legend's full height of 200. LockOn and AutoTarget are among them, though
        // they have no spot on the pad.
        IEnumerable<PlayerAction> actions = ActionLegend.Entries.Keys.Except([PlayerAction.FreePointer]);
        ActionLegend.AddTo(picture, actions, action => [ActionLegend.Scheme[action].PadLabel]);
        return picture;
    }
}
