using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The canvas of what follows characters about: their gauges, numbers and off-screen arrows.</summary>
public static class OverheadHud
{
    /// <summary>Keeps the arrows' tips just inside the screen.</summary>
    private const float ArrowInset = 10;

    public static SceneObject Canvas(BattleMgr battle, int order)
    {
        SceneObject canvas = Parts.Canvas("Overhead", order);
        battle.hudPanel = canvas.Fading();
        battle.hudHpCanvas = canvas.Group("Gauges");
        battle.hudText = new Template(Assemble);

        // They are placed by the orbit camera, and would hang in the air of any other's picture.
        FadeGroup gauges = battle.hudHpCanvas.Fading(), arrows = canvas.Group("HUDArrow").Fading();
        canvas.EachFrame(() =>
            gauges.Opacity = arrows.Opacity = BattleHud.IsInFight(battle) && Camera.Showing == Camera.Main ? 1 : 0);
        return canvas;
    }

    private static SceneObject Assemble()
    {
        SceneObject root = Parts.Loose("Overhead HUD", At.Centre(0, 0));
        SceneObject gauge = root.Image(null, At.Centre(0, -14, 76, 9), Palette.Bronze.At(0.9f)).Owner;
        gauge.Image(null, At.Fill(1), Palette.Night);
        UiImage loss = gauge.Image(null, At.Fill(2), Palette.PaleGold.At(0.8f));
        UiImage life = gauge.Image(null, At.Fill(2), Palette.Crimson);
        UiImage stolen = gauge.Image(null, At.Fill(2), Palette.Soul);
        stolen.Fill = 0;
        gauge.Add(new LingeringLoss(life, loss));

        SceneObject arrow = root.Group("Arrow", At.Centre(0, 0)).Hidden();
        arrow.Image(HudArt.Arrow, At.Centre(0, -ArrowInset - 16, 40, 40));

        root.Add(new HudMgr
        {
            image = life,
            imageOver = stolen,
            hitGauge = gauge,
            myOutScreenArrow = arrow,
            TextObj = root.Group("Numbers", At.Centre(0, -8, 0, 0)),
            myDamageText = root.Group("Number list").Add(Numbers()),
        });
        return root;
    }

    private static FloatingNumbers Numbers() => new()
    {
        font = Typeface.Title,
        enemyFontColor = Palette.PaleGold,
        outLineColor = Palette.Night,
        outLineX = 1.6f,
        outLineY = -1.6f,
        offsetCurve = Curve.Smooth((0, 0), (0.25f, 24), (1.1f, 44)),
        alphaCurve = new Curve((0.65f, 1), (1.1f, 0)),
        scaleCurve = new Curve((0, 0.5f), (0.07f, 1.45f), (0.22f, 1)),
    };

    /// <summary>The pure blue of healing would vanish in a dark rim at night, so it gets a pale one.</summary>
    private sealed class FloatingNumbers : HudText
    {
        protected override void UpdateTransform(UiText label, float offset)
        {
            base.UpdateTransform(label, offset);
            if (label.Colour.At(1) != HealingBlue) return;

            label.Outline = label.Outline with { Colour = Palette.Bone.At(label.Opacity) };
        }
    }
}
