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
            SayWhenTooPoor(
                level, NotePlace, isRefused => (isRefused ? CaptionOverNote : CaptionAlone).ApplyTo(level.Rect));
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
    internal static void SayWhenTooPoor(UiText caption, Place notePlace, Action<bool>? alsoWhenChanged = null)
    {
        UiText note = caption.Owner.Parent!.Text(MenuTexts.TooPoor, TextStyle.Note, notePlace, Alignment.Left);
        note.Owner.Active = false;
        caption.Owner.EachFrame(() =>
        {
            bool isRefused = (caption.Colour with { A = 1 }) == MenuLook.Refused;
            if (note.Owner.Active == isRefused) return;

            note.Owner.Active = isRefused;
            alsoWhenChanged?.Invoke(isRefused);
        });
    }

    internal static void AddTitle(SceneObject panel, int textId)
    {
        panel.Text(textId, TextStyle.Heading.Sized(25), At.Row(22, 36, margin: 50));
        panel.Divider(At.Top(0, 58, 320, 12));
    }
}
