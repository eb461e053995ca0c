/*
 * Lists a weapon kind's attacking or defending moves as rows of medallions joined by arrows, each
 * row with a line of text. AddOffence and AddDefence choose the rows, and Add and AddStep draw
 * them. Rows are written as bare actions, which Step's conversion pairs with icons from
 * ActionLegend.
 */
using Stonewake.Game;
using static Stonewake.Game.PlayerAction;

namespace Stonewake.Content;

/// <summary>What each kind of weapon can do, as rows of the buttons to press and what comes of them.</summary>
public static class MoveLists
{
    /// <summary>
    /// Steps start at 22, 100 and 178, so a third medallion ends at 232, short of the text at 270.
    /// A fourth would end at 310 and run into it.
    /// </summary>
    private const float RowHeight = 88, StepPitch = 78;

    private static readonly Row Combo = new(1061, Attack, Attack, Attack);
    private static readonly Row FromDodge = new(1063, Dodge, Attack);
    /// <summary>
    /// Sprinting shows its own icon but is labelled with the key of Dodge.
    /// </summary>
    private static readonly Row FromSprint = new(1064, new Step(Dodge, Icon.Sprint), Attack);
    private static readonly Row Counter = new(1070, Guard, Attack);
    private static readonly Row[] Survival = [new(1075, Dodge), new(1076, Recovery)];

    public static SceneObject AddOffence(SceneObject page, eWeaponKind kind) => Add(page, kind == eWeaponKind.BigSword
        ? [Combo with { Steps = [Attack, Attack] }, new(1066, Skill, Skill), FromDodge, FromSprint, new(1067, Skill)]
        : [Combo, new(1062, Skill), FromDodge, FromSprint, new(1065, Skill)]);

    /// <summary>
    /// Kinds other than the two swords named here share the last list.
    /// </summary>
    public static SceneObject AddDefence(SceneObject page, eWeaponKind kind) => Add(page, kind switch
    {
        eWeaponKind.OneHandSword => [new(1071, MoveAhead, Guard), new(1072, Guard), Counter, .. Survival],
        eWeaponKind.BigSword => [new(1073, Guard), Counter, new(1074, Guard, Skill), .. Survival],
        _ => [new(1068, Guard), new(1069, Guard, Guard), Counter with { TextId = 1077 }, .. Survival],
    });

    private static SceneObject Add(SceneObject page, Row[] rows)
    {
        SceneObject picture = page.Group("Moves", MenuParts.BesideTabs);
        foreach (var (index, row) in rows.Index())
        {
            SceneObject line = picture.Well(At.Row(index * (RowHeight + 9), RowHeight));
            foreach (var (place, step) in row.Steps.Index()) AddStep(line, place, step);
            line.Text(row.TextId, TextStyle.Body, At.Fill(270, 18, 6, 6), Alignment.Left);
        }

        return picture;
    }

    private static void AddStep(SceneObject line, int place, Step step)
    {
        SceneObject button = line.Picture(Art.Medallion, At.Left(22 + place * StepPitch, 12, 54, 54)).Owner;
        button.Symbol(step.Icon, At.Fill(14));
        // The arrow sits in the 24 units between two medallions, so the first step has none.
        if (place > 0) button.Symbol(Icon.Right, At.Left(-19, 0, 14, 14), Palette.Gold);

        UiText key = button.Text("", TextStyle.Note.Sized(13), At.Bottom(0, -24, 76, 22));
        // Read again each frame, so the label follows whatever Controls gives for the action at
        // that moment.
        button.EachFrame(() => key.Text = Controls.Label(step.Action));
    }

    private sealed record Row(int TextId, params Step[] Steps);

    private readonly record struct Step(PlayerAction Action, Icon Icon)
    {
        /// <summary>
        /// An action without an entry in the legend, such as MoveAcross, throws here. For the
        /// static rows that happens when the class is initialised.
        /// </summary>
        public static implicit operator Step(PlayerAction action) => new(action, ActionLegend.Entries[action].Icon);
    }
}
