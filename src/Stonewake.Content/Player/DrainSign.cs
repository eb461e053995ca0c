namespace Stonewake.Content;

/// <summary>What shows on the fighter's body while a monster drains the obelisk.</summary>
internal static class DrainSign
{
    private const float DrainBeat = 0.5f;
    private static readonly Colour SoulBlue = Colour.Hex(0x74c8ff);

    private static readonly ParticleStyle LeavingSouls = new()
    {
        Shape = Shape.Dot,
        Facing = Facing.Motion,
        Stretch = 0.12f,
        Rate = 40,
        Duration = DrainBeat,
        Life = (0.4f, 0.7f),
        Radius = (0.15f, 0.4f),
        OnSphere = true,
        Outward = (0.3f, 0.8f),
        Gravity = -5,
        Size = (0.08f, 0.16f),
        Colour = SoulBlue * 1.6f,
    };

    /// <summary>Each beat dies away by itself, because the rules may disable this at any point.</summary>
    public static TimelinePlayer AddTo(DressedFigure body)
    {
        SceneObject holder = body[Bone.Chest].AddChild("drain");
        SceneObject beat = holder.AddChild("beat");
        beat.Active = false;
        beat.Add(new ParticleSystem(LeavingSouls));
        beat.Add(new Light { Colour = SoulBlue, Intensity = 1.5f, Range = 4, FadeTime = 2 * DrainBeat });

        Timeline pulse = new Timeline("still", 2 * DrainBeat) { AfterEnd = AfterEnd.Loop }.Show("beat", 0.03f);
        return holder.Add(new TimelinePlayer(pulse) { PlaysOnEnable = true, Enabled = false });
    }
}
