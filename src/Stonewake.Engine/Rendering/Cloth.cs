namespace Stonewake.Engine;

/// <summary>
/// Swings the bones of cloaks, skirts and hair, and keeps them off the legs. It is decoration: it works only when its
/// figure is drawn, so it costs a headless game nothing. Switched off, the cloth forgets its motion and just hangs.
/// </summary>
public sealed partial class Cloth : Component
{
    private const float LongestStep = 1f / 12;

    /// <summary>A figure that has moved further than this since it was last drawn was put there.</summary>
    private const float Teleport = 3;

    private double lastTime = double.NegativeInfinity;
    private Vector3 lastPosition;

    public Strand[] Strands { get; init; } = [];

    public Obstacle[] Obstacles { get; init; } = [];

    /// <summary>Brings the bones up to the present. Whoever draws the figure calls it first.</summary>
    public void Drape()
    {
        float elapsed = (float)(Time.Now - lastTime);
        bool startsAfresh = !Enabled || elapsed is < 0 or > 0.5f || Position.DistanceTo(lastPosition) > Teleport;
        (lastTime, lastPosition) = (Time.Now, Position);

        foreach (Obstacle obstacle in Obstacles) obstacle.Locate();
        foreach (Strand strand in Strands)
        {
            if (startsAfresh) strand.Hang(this);
            else if (elapsed > 0) strand.Swing(this, MathF.Min(elapsed, LongestStep));
        }
    }

    /// <summary>A capsule between two bones that cloth stays out of. Its radius scales with them.</summary>
    public sealed class Obstacle(SceneObject from, SceneObject to, float radius)
    {
        internal Vector3 From { get; private set; }

        internal Vector3 To { get; private set; }

        internal float Radius { get; private set; }

        internal void Locate() => (From, To, Radius) = (from.Position, to.Position, radius * from.Scale.Y);
    }
}
