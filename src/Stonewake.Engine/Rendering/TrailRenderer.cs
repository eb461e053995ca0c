namespace Stonewake.Engine;

/// <summary>
/// A ribbon along the way its object has come: the sheet that a blade sweeps from the object to its <see cref="Tip"/>,
/// or without one a streak that faces the camera. The translucent shader makes it dark.
/// </summary>
public sealed class TrailRenderer() : Renderer(Shader.Additive)
{
    private const int Capacity = 64;

    private Mark[] marks = [];
    private int newest;
    private bool wasEmitting;

    /// <summary>Switched off, it adds nothing, and what there is fades away.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>The seconds for which a stretch of it lasts; about one at most.</summary>
    public float Life { get; set; } = 0.2f;

    /// <summary>The far end of the blade, in the object's own space.</summary>
    public Vector3? Tip { get; set; }

    /// <summary>Of a streak at its head. It tapers to nothing.</summary>
    public float Width { get; set; } = 0.15f;

    /// <summary>From head to tail. It fades out by itself.</summary>
    public Gradient Colour { get; set; } = Engine.Colour.White;

    public int Count { get; private set; }

    /// <summary>The marks, newest first.</summary>
    public Mark this[int age] => marks[(newest - age + Capacity) % Capacity];

    public void Clear() => (Count, wasEmitting) = (0, false);

    /// <summary>A place between a mark and the next older one. A blade turns along an arc on the way.</summary>
    public Mark Sample(int age, float share)
    {
        Mark from = this[age], to = this[age + 1];
        Mark before = age > 0 && this[age - 1].Joined ? this[age - 1] : from;
        Mark after = age + 2 < Count && to.Joined ? this[age + 2] : to;
        Vector3 root = Spline(before.Root, from.Root, to.Root, after.Root, share);
        Vector3 blade = Vectors.Slerp(from.Blade, to.Blade, share);
        return new Mark(root, blade, double.Lerp(from.Time, to.Time, share), true);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Clear();
    }

    /// <summary>Only a host that draws reads the marks, and such a host makes itself known to <see cref="Snapshot"/>.</summary>
    private static bool IsDrawn => Snapshot.Developer is not null;

    protected internal override void OnAfterFrame()
    {
        if (Time.Delta == 0 || !IsDrawn) return;

        while (Count > 0 && Time.Now - this[Math.Max(Count - 2, 0)].Time > Life) Count--;
        if (Emitting) Leave(new Mark(Position, Owner.ToWorld(Tip ?? default) - Position, Time.Now, wasEmitting));
        wasEmitting = Emitting;
    }

    private static Vector3 Spline(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

    private void Leave(Mark mark)
    {
        if (marks.Length == 0) marks = new Mark[Capacity];
        newest = (newest + 1) % Capacity;
        marks[newest] = mark;
        Count = Math.Min(Count + 1, Capacity);
    }

    /// <summary>Where the trail was at one time, and whether it runs on unbroken to the mark before.</summary>
    public readonly record struct Mark(Vector3 Root, Vector3 Blade, double Time, bool Joined);
}
