/*
 * Paints the wheel as three stacked pictures and builds a full-screen canvas that turns them. Load
 * picks direction, speed, light and music once, and its template builds a new wheel from those
 * each time. The pictures are painted on first use and shared by both wheels. A timeline without a
 * practical end drives the turning, so the wheel runs for as long as it is shown.
 */
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The wheel of the nights. It turns while one is loaded, and turns back for one fought again.</summary>
internal static class Wheel
{
    private const int Order = 500;
    private const int Nights = 77;
    /// <summary>
    /// The paths written out as text assume a centre at 256, so they must be redrawn if this
    /// changes.
    /// </summary>
    private const int Side = 512;
    private const string Thorn = "M256 4 L261 26 L268 31 L260 36 L256 62 L252 36 L244 31 L251 26 Z";

    private static readonly Vector2 Middle = new(Side / 2);

    private static readonly Lazy<Sprite> Rim = new(() => Easel.Paint(Side, Side, PaintRim, detail: 2));
    private static readonly Lazy<Sprite> Moons = new(() => Easel.Paint(Side, Side, PaintMoons, detail: 2));
    private static readonly Lazy<Sprite> Hub = new(() => Easel.Paint(Side, Side, PaintHub, detail: 2));

    public static Template Load(bool turnsBack)
    {
        Sprite[] layers = [Rim.Value, Moons.Value, Hub.Value];
        // The sign reverses both rings and the size quickens them: the rim goes from -9 to 22.5
        // degrees a second, the moons from 22 to -55.
        float way = turnsBack ? -2.5f : 1;
        Colour light = turnsBack ? Palette.Crimson : Palette.Soul;
        string music = turnsBack ? "music/wheel-return" : "music/wheel";
        return new Template(() =>
        {
            SceneObject root = Parts.Canvas("Wheel", Order);
            SceneObject veil = root.Veil("Veil", opacity: 1);
            veil.Image(Art.Glow, At.Centre(900, 900), light.At(0.2f));
            SceneObject wheel = veil.Group("Dial", At.Centre(520, 520));
            SceneObject[] rings = [.. layers.Select(layer => wheel.Image(layer, At.Fill()).Owner)];

            var timeline = new Timeline("turn", float.MaxValue).Drive("", (_, time) =>
            {
                // The dial swells from 0.88 of its size towards full, reaching about 0.97 after
                // one second.
                wheel.LocalScale = new Vector3(1 - 0.12f * MathF.Exp(-1.5f * time));
                rings[0].LocalRotation = Rotations.FromEuler(0, 0, -9 * way * time);
                // The third picture, the hub, is given no rotation, so its obelisk stays upright.
                rings[1].LocalRotation = Rotations.FromEuler(0, 0, 22 * way * time);
            });
            timeline.Fade(veil, (0, 0.01f), (0.6f, 1));
            root.Add(new TimelinePlayer(timeline) { PlaysOnEnable = true });
            root.Add(new WheelMgr { wheelAudio = Sounds.AddMusic(root, music) });
            return root;
        });
    }

    /// <summary>A notch for every night, and a thorn for every week.</summary>
    private static void PaintRim(Easel easel)
    {
        easel.Haze(Paths.Circle(Middle, 212), 6, Palette.Gold.At(0.3f), width: 26);
        easel.Line(Paths.Circle(Middle, 212), 26, Palette.Stone);
        easel.Line(Paths.Circle(Middle, 225), 2.5f, Palette.Gold);
        easel.Line(Paths.Circle(Middle, 199), 1.5f, Palette.Gold);
        easel.Around(Nights, () => easel.Line("M256 37 V51", 1.6f, Palette.Gold.At(0.85f)));
        // 77 / 7 gives 11 thorns, one on each seventh notch. This is whole-number division, so a
        // count that 7 does not divide would put thorns out of step with the notches.
        easel.Around(Nights / 7, () => easel.Fill(Thorn, Palette.Gilt));
    }

    private static void PaintMoons(Easel easel)
    {
        const int Phases = 8;
        const float Radius = 21;
        easel.Line(Paths.Circle(Middle, 158), 1, Palette.Bronze);
        easel.Line(Paths.Circle(Middle, 120), 1.5f, Palette.Gold.At(0.8f));
        easel.Around(Phases * 2, () => easel.Fill("M256 124 L259 136 L256 162 L253 136 Z", Palette.Bronze));
        for (int phase = 0; phase < Phases; phase++)
        {
            float angle = phase * 360f / Phases;
            // Phase 0 stands at the top and the rest follow clockwise, 45 degrees apart, since y
            // grows downwards.
            Vector2 centre = Middle + new Vector2(Maths.Sin(angle), -Maths.Cos(angle)) * 158;
            string disc = Paths.Circle(centre, Radius);
            // The shadow is a disc of the moon's own size, slid sideways by half a radius a phase.
            // At phase 0 it covers the moon; at 4 it has moved 42 to the left, a whole diameter,
            // and leaves it full; at 5 it returns from the right at 31.5.
            Vector2 shadow = centre + Vector2.UnitX * Radius * (phase <= Phases / 2 ? -phase : Phases - phase) / 2;
            easel.Haze(disc, 7, Palette.Bone.At(0.35f));
            easel.Fill(disc, Palette.Bone, Palette.Ash);
            easel.Inside(disc, () => easel.Fill(Paths.Circle(shadow, Radius), Palette.Stone));
            easel.Line(disc, 1.5f, Palette.Gold);
        }
    }

    private static void PaintHub(Easel easel)
    {
        string disc = Paths.Circle(Middle, 104);
        // The glow's radius of 110 passes the disc's 104, so it fills the disc to its edge, and
        // the clip cuts off the rest.
        easel.Inside(disc, () => easel.Radiate(Middle, 110, Colour.Hex(0x1f4658), Palette.Night));
        easel.Line(disc, 3, Palette.Gilt);
        easel.IconHaze(Icon.Obelisk, Middle, 160, 9, Palette.Soul.At(0.7f));
        easel.Icon(Icon.Obelisk, Middle, 160, Palette.PaleGold, Palette.Gold, Palette.Bronze);
    }
}
