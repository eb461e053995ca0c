namespace Stonewake.Engine;

/// <summary>A volume that follows its object. Solid ones push each other apart; a trigger only reports.</summary>
public abstract class Collider : Component
{
    /// <summary>The middle of the volume, in its object's space.</summary>
    public Vector3 Centre { get; set; }

    public bool IsTrigger { get; set; }

    /// <summary>A mask of layers that this collider passes through, though its own layer touches them.</summary>
    public int IgnoredLayers { get; set; }

    public Vector3 WorldCentre => Owner.ToWorld(Centre);

    /// <summary>Its place in the simulation. Every switching-on makes a newcomer of it, with no contacts.</summary>
    internal Tracker? Tracker { get; private set; }

    /// <summary>The volume about its middle, at a world scale without signs.</summary>
    internal abstract RoundedBox ShapeAt(Vector3 scale);

    protected override void OnEnable() => Physics.Admit(Tracker ??= new Tracker(this));

    protected override void OnDisable() => Physics.Dismiss(Tracker!);
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    internal override RoundedBox ShapeAt(Vector3 scale) => new(Size * scale / 2, 0);
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override RoundedBox ShapeAt(Vector3 scale) => new(Vector3.Zero, Radius * RoundedBox.Largest(scale));
}

public enum Axis { X, Y, Z }

public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set; } = 2;

    public Axis Axis { get; set; } = Axis.Y;

    internal override RoundedBox ShapeAt(Vector3 scale)
    {
        Vector3 along = Axis switch { Axis.X => Vector3.UnitX, Axis.Y => Vector3.UnitY, _ => Vector3.UnitZ };
        float radius = Radius * RoundedBox.Largest(scale * (Vector3.One - along));
        return new RoundedBox(along * MathF.Max(0, Height * Vector3.Dot(scale, along) / 2 - radius), radius);
    }
}

/// <summary>An upright circular wall or band that stays where it is, in world units. Rays pass through it.</summary>
public sealed class RingCollider : Collider
{
    public float InnerRadius { get; set; }

    public float OuterRadius { get; set; }

    public float Height { get; set; } = 30;

    internal override RoundedBox ShapeAt(Vector3 scale) => new(new Vector3(OuterRadius, Height / 2, OuterRadius), 0);

    /// <summary>How deep a shape is in the ring (negative when clear), and its shortest level way out.</summary>
    internal float DepthOf(in RoundedBox shape, in Placement placement, out Vector3 wayOut)
    {
        Vector3 offset = (placement.Centre - WorldCentre).Flat;
        Vector3 outward = offset.Normalized;
        float reach = shape.ReachAlong(placement.Rotation.Inverted * outward);
        float pastInner = offset.Length() + reach - InnerRadius;
        float withinOuter = OuterRadius - offset.Length() + reach;

        wayOut = pastInner < withinOuter ? -outward : outward;
        return MathF.Min(pastInner, withinOuter);
    }
}
