namespace Stonewake.Content;

// Which bones the next shapes follow. Paired things are modelled once, for the right side.
public abstract partial class Tailor
{
    private bool isOnLeft;

    protected void On(Bone bone) => Skin = _ => new Binding(Sided(bone));

    protected void OnTrunk() => Skin = TrunkAt;

    /// <summary>Swings from where the drape begins; above that it lies on the body.</summary>
    protected void On(Drape drape) => Skin = point =>
        point.Y < drape.Joints[0] - 0.5f ? drapery.Bind(drape, point)
        : drape.Anchor == Bone.Head ? new Binding((int)Bone.Head)
        : TrunkAt(point);

    /// <summary>Lies over the chest, and is lifted at the sides by the arms.</summary>
    protected void OverShoulders() => Skin = point => new Binding(
        (int)Bone.Chest,
        (int)(point.X > 0 ? Bone.RightUpperArm : Bone.LeftUpperArm),
        0.6f * Maths.Progress(17, 32, MathF.Abs(point.X)));

    /// <summary>Models on each side that the figure wears it on.</summary>
    protected void Sides(Action model)
    {
        if (garment.Worn != Garment.Sides.Left) model();
        if (garment.Worn == Garment.Sides.Right) return;

        isOnLeft = true;
        using (Scaled(new Vector3(-1, 1, 1))) model();
        isOnLeft = false;
    }

    /// <summary>Models about the upright axis of each arm, with x outwards.</summary>
    protected void Arms(Action model) => Limbs(Bone.RightUpperArm, model, point => point.Y > 115
        ? Joint(Bone.RightUpperArm, Bone.RightForearm, 136, 124, point)
        : Joint(Bone.RightForearm, Bone.RightHand, 103, 99, point));

    protected void Legs(Action model) => Limbs(Bone.RightThigh, model, point => point.Y switch
    {
        > 75 => Joint(Bone.Hips, Bone.RightThigh, 108, 90, point),
        > 30 => Joint(Bone.RightThigh, Bone.RightCalf, 61, 47, point),
        _ => Joint(Bone.RightCalf, Bone.RightFoot, 16, 8, point),
    });

    /// <summary>Like <see cref="Arms"/>, for plates that rise only part of the way with the arm.</summary>
    protected void Shoulders(Action model) =>
        Limbs(Bone.RightUpperArm, model, _ => new Binding(Sided(Bone.RightUpperArm), (int)Bone.Chest, 0.25f));

    private void Limbs(Bone top, Action model, Func<Vector3, Binding> skin) => Sides(() =>
    {
        Skin = skin;
        using (At(Rig.Of(Build.Average).Joint(top).Flat / Centimetre)) model();
    });

    private Binding TrunkAt(Vector3 point) => point.Y < 120
        ? Joint(Bone.Hips, Bone.Spine, 106, 118, point)
        : Joint(Bone.Spine, Bone.Chest, 122, 144, point);

    private Binding Joint(Bone first, Bone second, float from, float to, Vector3 point) =>
        new(Sided(first), Sided(second), Maths.Progress(from, to, point.Y));

    private int Sided(Bone bone) => (int)(isOnLeft ? Rig.Opposite(bone) : bone);
}
