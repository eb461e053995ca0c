using System.Runtime.InteropServices;

namespace Stonewake.Engine;

/// <summary>
/// Gives off particles from the moment it is switched on, scaled with its object and tinted by its material. They are
/// only worked out when somebody looks, so a game without a window pays nothing for them.
/// </summary>
public sealed class ParticleSystem(ParticleStyle style) : Renderer(Shader.Additive)
{
    private List<Particle>? particles;
    private double startedAt;
    private double lastLook;
    private Vector3 lastPosition;
    private long born;

    public ParticleStyle Style { get; } = style;

    /// <summary>Radians clockwise that are added to the angle of each new particle.</summary>
    public float StartRotation { get; set; }

    /// <summary>Starts again from the beginning; particles already in the air live on.</summary>
    public void Play()
    {
        startedAt = Time.Now + Style.Delay - (Style.Prewarmed ? Style.Life.High : 0);
        (lastLook, lastPosition, born) = (Time.Now, Position, 0);
    }

    /// <summary>The living particles: in the object's space if they follow it, otherwise in the world's.</summary>
    public ReadOnlySpan<Particle> Look()
    {
        particles ??= [];
        GiveOffWhatIsDue(particles);
        particles.RemoveAll(static particle => particle.Born + particle.Life <= Time.Now);
        (lastLook, lastPosition) = (Time.Now, Position);
        return CollectionsMarshal.AsSpan(particles);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        particles?.Clear();
        Play();
    }

    // Whoever spawns an effect may still be placing it.
    protected internal override void OnFirstFrame() => lastPosition = Position;

    private void GiveOffWhatIsDue(List<Particle> living)
    {
        double elapsed = Math.Min(Time.Now - startedAt, Style.Duration);
        if (elapsed < 0) return;

        for (; born < Style.Burst; born++) living.Add(Bear(startedAt));

        long longDead = (long)((Time.Now - Style.Life.High - startedAt) * Style.Rate);
        long due = (long)Math.Ceiling(elapsed * Style.Rate);
        for (born = Math.Max(born, Style.Burst + longDead); born < Style.Burst + due; born++)
        {
            living.Add(Bear(startedAt + (born - Style.Burst) / (double)Style.Rate));
        }
    }

    private Particle Bear(double time)
    {
        Dice dice = Chance.Decoration;
        Vector3 outward = Style.OnSphere ? dice.Direction() : Vectors.FromYaw(dice.Between(0, 360));
        Vector3 offset = Style.Box * new Vector3(dice.Spread(1), dice.Spread(1), dice.Spread(1))
            + outward * Style.Radius.Draw(dice);
        Vector3 velocity = Heading(dice) * Style.Speed.Draw(dice) + outward * Style.Outward.Draw(dice);
        Vector3 origin = Vector3.Zero;
        if (!Style.Follows)
        {
            origin = Vectors.Lerp(Position, lastPosition, Maths.Progress(0, Since(lastLook), Since(time)));
            (offset, velocity) = (Rotation * (offset * Owner.Scale), Rotation * (velocity * Owner.Scale));
        }

        float angle = Style.Angle.Draw(dice) + StartRotation * Maths.ToDegrees;
        return new Particle(
            time, Style.Life.Draw(dice), origin, offset, velocity, Style.Size.Draw(dice), angle, Style.Spin.Draw(dice));
    }

    /// <summary>A direction drawn evenly from the style's cone.</summary>
    private Vector3 Heading(Dice dice)
    {
        Vector3 axis = Style.Direction.Normalized;
        if (axis.IsNegligible) return dice.Direction();

        float along = dice.Between(Maths.Cos(Style.Spread), 1);
        Vector3 aside = Rotations.About(axis, dice.Between(0, 360)) * axis.Perpendicular;
        return axis * along + aside * MathF.Sqrt(MathF.Max(0, 1 - along * along));
    }

    private static float Since(double time) => (float)(Time.Now - time);
}
