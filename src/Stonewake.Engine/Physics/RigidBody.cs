namespace Stonewake.Engine;

/// <summary>Lets an object be pushed by solids and thrown by forces. Pushes are level, and it never tips.</summary>
public sealed class RigidBody : Component
{
    public const float Gravity = 9.81f;

    /// <summary>Anything farther in one step is a teleport, which shoves nobody aside.</summary>
    private const float LongestStride = 1;

    /// <summary>Each point of drag makes a body this much harder to shove.</summary>
    private const float FootingPerDrag = 0.1f;

    private Vector3 force;
    private Vector3 strideStart;

    public float Mass { get; set; } = 1;

    /// <summary>Slows its flight, and braces it against others who walk into it.</summary>
    public float Drag { get; set; }

    public bool Falls { get; set; }

    /// <summary>Neither forces nor pushes move a frozen body.</summary>
    public bool IsFrozen { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>How far it has come since the last step, by whatever means.</summary>
    internal Vector3 Stride => Position - strideStart;

    internal float BracedMass => Mass * (1 + Drag * FootingPerDrag);

    /// <summary>A force that acts during the next physics step.</summary>
    public void AddForce(Vector3 amount) => force += amount;

    /// <summary>Walks to a nearby point; solids on the way stop it or give way at the next physics step.</summary>
    public void MovePosition(Vector3 position) => Position = position;

    protected override void OnEnable()
    {
        EndStride();
        Physics.Bodies.Add(this);
    }

    protected override void OnDisable() => Physics.Bodies.Remove(this);

    internal void Fly(float seconds)
    {
        if (Stride.Length() > LongestStride) EndStride();

        Vector3 acceleration = force / Mass - (Falls ? Vector3.UnitY * Gravity : Vector3.Zero);
        force = Vector3.Zero;
        Velocity = IsFrozen ? Vector3.Zero : (Velocity + acceleration * seconds) / (1 + Drag * seconds);
        if (Velocity != Vector3.Zero) Position += Velocity * seconds;
    }

    internal void EndStride() => strideStart = Position;
}
