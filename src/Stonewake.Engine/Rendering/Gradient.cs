/*
 * Blends linearly between the two stops on either side of a share.
 */
namespace Stonewake.Engine;

/// <summary>Colours at even steps from 0 to 1.</summary>
public sealed class Gradient(params Colour[] stops)
{
    public static implicit operator Gradient(Colour colour) => new(colour);

    public Colour At(float share)
    {
        float place = Maths.Clamp01(share) * (stops.Length - 1);
        int before = (int)place;
        // At share 1, before is already the last stop, so the next index is capped.
        return Colour.Lerp(stops[before], stops[Math.Min(before + 1, stops.Length - 1)], place - before);
    }
}
