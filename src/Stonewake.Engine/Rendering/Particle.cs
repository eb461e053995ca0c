/*
 * Works out a particle's place, width and colour at a given age from its birth values and the
 * shared style alone, so ages may be asked for in any order.
 */
namespace Stonewake.Engine;

/// <summary>A particle as it was born. Where it is later follows from that, so it is never stepped.</summary>
public readonly record struct Particle(
    double Born, float Life, Vector3 Origin, Vector3 Offset, Vector3 Velocity, float Size, float Angle, float Spin)
{
    public Vector3 PositionAt(float age, ParticleStyle style)
    {
        // The integral of a speed that decays as exp(-Drag * age); without drag it would divide by
        // zero, so plain age serves.
        float coasted = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        Vector3 offset = Offset + Velocity * coasted - Vector3.UnitY * (style.Gravity * age * age / 2);
        if (style.Orbit != 0) offset = Rotations.FromYaw(style.Orbit * age) * offset;
        if (style.Wander != 0)
        {
            Vector3 phase = new Vector3(913, 577, 1291) * (Life + Size + Offset.X);
            // Taking away the sine at birth makes the drift start from nothing, whatever the
            // phase.
            offset += (Vector3.Sin(phase + new Vector3(1.7f, 1.1f, 1.4f) * age) - Vector3.Sin(phase))
                * style.Wander / 2;
        }

        return Origin + offset;
    }

    public float SizeAt(float age, ParticleStyle style)
    {
        float share = age / Life;
        // With a Growth of 3, half a life gives 0.5 * 1.5 = 0.75, so 2.5 times the birth width.
        return Size * Maths.Lerp(1, style.Growth, style.Growth > 1 ? share * (2 - share) : share);
    }

    public Colour ColourAt(float age, ParticleStyle style)
    {
        float share = age / Life;
        float appeared = style.FadeIn > 0 ? Maths.Smooth(share / style.FadeIn) : 1;
        float left = style.FadeOut > 0 ? Maths.Smooth((1 - share) / style.FadeOut) : 1;
        Colour colour = style.Colour.At(share);
        return colour with { A = colour.A * appeared * left };
    }
}
