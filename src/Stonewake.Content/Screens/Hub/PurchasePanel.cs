using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The hub's left panel: what can be bought for the coming night, and sold back until it starts.</summary>
public static class PurchasePanel
{
    private static readonly Vector2 RowSize = new(348, 58);

    private static readonly Place CaptionAlone = At.Fill(14, 92, 2, 2), CaptionOverNote = At.UpperLeft(14, 6, 184, 26);
    private static readonly Place NotePlace = At.LowerLeft(14, 6, 184, 20);

    public static void AddTo(SceneObject panel, MidNightMgr hub)
    {
        AddTitle(panel, LabelTexts.Prepare);
        // Early nights sell only a few of the rows, which then sit in the middle of the panel.
        SceneObject rows = panel.Grid(At.Fill(24, 24, 76, 80), RowSize, 8, Alignment.Centre);
        (hub.attackLevelObj, hub.attackLevel, hub.needAttackGrudge) = Row(Icon.Attack, HubTopic.Attack, hub.SetAttack);
        (hub.defenseLevelObj, hub.defenseLevel, hub.needDefenseGrudge) =
            Row(Icon.Guard, HubTopic.Defence, hub.SetDefense);
        (hub.vitalityLevelObj, hub.vitalityLevel, hub.needVitalityGrudge) =
            Row(Icon.Vitality, HubTopic.Vitality, hub.SetVitality);
        (hub.resistLevelObj, hub.resistLevel, hub.needResistGrudge) = Row(Icon.Resist, HubTopic.Resist, hub.SetResist);
        foreach (UiText level in (UiText[])[hub.attackLevel, hub.defenseLevel, hub.vitalityLevel, hub.resistLevel])
        {
            // Green speaks no more than red, and its price is no longer that of a next level, so a note says why.
            SayWhy(
                level,
                NotePlace,
                isSaid => (isSaid ? CaptionOverNote : CaptionAlone).ApplyTo(level.Rect),
                (MenuLook.Refused, MenuTexts.TooPoor),
                (MenuLook.Complete, MenuTexts.AtHighest));
        }

        (_, hub.soulEnergy, hub.needSoulGrudge) = Row(Icon.Soul, HubTopic.SoulEnergy, hub.SetSoulEnergy);
        CaptionOverNote.ApplyTo(hub.soulEnergy.Rect);
        (hub.soulEnergy.FontSize, hub.soulEnergy.Wraps) = (17, false);
        SceneObject soulRow = hub.soulEnergy.Owner.Parent!;
        hub.addSoulEnergy = soulRow.Text("", TextStyle.Note, NotePlace, Alignment.Left);
        SayWhenTooPoor(hub.soulEnergy, NotePlace, isRefused => hub.addSoulEnergy.Owner.Active = !isRefused);

        panel.Button(Icon.Restore, LabelTexts.Reset, At.Bottom(0, 28, 270, 44), hub.ResetStat);

        (SceneObject, UiText Level, UiText Price) Row(Icon icon, int topic, Action trade)
        {
            SceneObject row = rows.Group("Row");
            row.Button(icon, At.Left(0, 0, 50, 50), hub.Describes(topic));
            SceneObject face = row.Button(At.Fill(58, 0, 0, 0), trade, ButtonKind.Cell).Face;
            UiText level = face.Text("", TextStyle.Button, CaptionAlone, Alignment.Left);
            return (row, level, face.Price(At.Right(4, 0, 84, 30), 19));
        }
    }

    /// <summary>
    /// The rules turn a purchase red when the grudge cannot pay for it. Red alone reads as a fault, so a plain note
    /// near the caption says why.
    /// </summary>
    internal static void SayWhenTooPoor(UiText caption, Place notePlace, Action<bool>? alsoWhenChanged = null) =>
        SayWhy(caption, notePlace, alsoWhenChanged, (MenuLook.Refused, MenuTexts.TooPoor));

    /// <summary>A note near the caption for each of its colours that needs words, shown while it wears it.</summary>
    private static void SayWhy(
        UiText caption, Place notePlace, Action<bool>? alsoWhenChanged, params (Colour Colour, int Text)[] reasons)
    {
        SceneObject row = caption.Owner.Parent!;
        (Colour Colour, UiText Note)[] notes =
            [.. reasons.Select(each => (each.Colour, row.Text(each.Text, TextStyle.Note, notePlace, Alignment.Left)))];
        foreach (var (_, note) in notes) note.Owner.Active = false;
        bool wasSaid = false;
        caption.Owner.EachFrame(() =>
        {
            Colour worn = caption.Colour with { A = 1 };
            foreach (var (colour, note) in notes)
            {
                if (note.Owner.Active != (colour == worn)) note.Owner.Active = colour == worn;
            }

            bool isSaid = Array.Exists(notes, each => each.Colour == worn);
            if (isSaid == wasSaid) return;

            wasSaid = isSaid;
            alsoWhenChanged?.Invoke(isSaid);
        });
    }

    internal static void AddTitle(SceneObject panel, int textId)
    {
        panel.Text(textId, TextStyle.Heading.Sized(25), At.Row(22, 36, margin: 50));
        panel.Divider(At.Top(0, 58, 320, 12));
    }
}
