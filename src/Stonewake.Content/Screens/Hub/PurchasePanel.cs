using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The hub's left panel: what can be bought for the coming night, and sold back until it starts.</summary>
public static class PurchasePanel
{
    private static readonly Vector2 RowSize = new(348, 58);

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

        (_, hub.soulEnergy, hub.needSoulGrudge) = Row(Icon.Soul, HubTopic.SoulEnergy, hub.SetSoulEnergy);
        At.UpperLeft(14, 6, 184, 26).ApplyTo(hub.soulEnergy.Rect);
        (hub.soulEnergy.FontSize, hub.soulEnergy.Wraps) = (17, false);
        SceneObject soulRow = hub.soulEnergy.Owner.Parent!;
        hub.addSoulEnergy = soulRow.Text("", TextStyle.Note, At.LowerLeft(14, 6, 184, 20), Alignment.Left);

        panel.Button(Icon.Restore, LabelTexts.Reset, At.Bottom(0, 28, 270, 44), hub.ResetStat);

        (SceneObject, UiText Level, UiText Price) Row(Icon icon, int topic, Action trade)
        {
            SceneObject row = rows.Group("Row");
            row.Button(icon, At.Left(0, 0, 50, 50), hub.Describes(topic));
            SceneObject face = row.Button(At.Fill(58, 0, 0, 0), trade, ButtonKind.Cell).Face;
            UiText level = face.Text("", TextStyle.Button, At.Fill(14, 92, 2, 2), Alignment.Left);
            return (row, level, face.Price(At.Right(4, 0, 84, 30), 19));
        }
    }

    internal static void AddTitle(SceneObject panel, int textId)
    {
        panel.Text(textId, TextStyle.Heading.Sized(25), At.Row(22, 36, margin: 50));
        panel.Divider(At.Top(0, 58, 320, 12));
    }
}
