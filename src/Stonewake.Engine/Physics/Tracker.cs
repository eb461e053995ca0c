namespace Stonewake.Engine;

/// <summary>What the simulation knows of one collider: where it is, and its path since the last step.</summary>
internal sealed class Tracker(Collider collider)
{
    /// <summary>A root that gets farther than this in one step was put there, and has no path.</summary>
    private const float LongestFlight = 4;

    private const float FinestStride = 0.15f;
    private const int MostSamples = 32;

    private Placement previous;
    private Vector3 rootPosition;
    private bool hasPath;

    public Collider Collider => collider;

    /// <summary>Counts up with every switching-on in the world, and so orders contacts. 0 while it is off.</summary>
    public long Serial { get; private set; }

    public SceneObject Root { get; private set; } = null!;

    public RigidBody? Body { get; private set; }

    public RoundedBox Shape { get; private set; }

    public Placement Placement { get; private set; }

    /// <summary>How many places along its path must be tried so that it cannot slip through anything.</summary>
    public int Samples { get; private set; }

    public Vector3 Min { get; private set; }

    public Vector3 Max { get; private set; }

    private int LayerBit { get; set; }

    private int TouchedLayers { get; set; }

    public void Restart(long serial) => (Serial, hasPath) = (serial, false);

    /// <summary>Catches up with its object, at the start of a step.</summary>
    public void Follow()
    {
        SceneObject owner = collider.Owner;
        if (Root != owner.Root || !hasPath) (Root, Body) = (owner.Root, owner.GetInParents<RigidBody>());
        LayerBit = 1 << owner.Layer;
        TouchedLayers = Layers.TouchedBy(owner.Layer) & ~collider.IgnoredLayers;

        bool travelled = hasPath && rootPosition.DistanceTo(Root.Position) <= LongestFlight;
        (previous, rootPosition, hasPath) = (Placement, Root.Position, true);
        Locate();
        Samples = travelled && collider.IsTrigger ? SamplesNeeded() : 1;
        MeasureBounds();
    }

    public void Locate()
    {
        SceneObject owner = collider.Owner;
        Shape = collider.ShapeAt(Vector3.Abs(owner.Scale));
        Placement = new Placement(owner.Position, owner.Rotation, collider.Centre * owner.Scale);
    }

    public Placement PlacementAt(float share) => share >= 1 ? Placement : Placement.Between(previous, Placement, share);

    public bool MayTouch(Tracker other) =>
        (TouchedLayers & other.LayerBit) != 0 && (other.TouchedLayers & LayerBit) != 0 && Root != other.Root
        && Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    private int SamplesNeeded()
    {
        if (previous == Placement) return 1;

        float lever = Placement.Offset.Length() + Shape.HalfSize.Length();
        float arc = previous.Rotation.AngleTo(Placement.Rotation) * Maths.ToRadians * lever;
        float path = previous.Pivot.DistanceTo(Placement.Pivot) + arc;
        return Math.Clamp((int)MathF.Ceiling(path / MathF.Max(Shape.Thickness, FinestStride)), 1, MostSamples);
    }

    private void MeasureBounds()
    {
        (Min, Max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        for (int sample = 1; sample <= Samples; sample++)
        {
            Placement placement = PlacementAt((float)sample / Samples);
            Vector3 extent = Shape.Extent(placement.Rotation) + new Vector3(Geometry.Skin);
            (Min, Max) = (Vector3.Min(Min, placement.Centre - extent), Vector3.Max(Max, placement.Centre + extent));
        }
    }
}
