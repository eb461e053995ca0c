namespace Stonewake.Engine;

/// <summary>A vector over time: a place, Euler angles or a scale. Two keys at one time make a cut.</summary>
public sealed class Route(Curve x, Curve y, Curve z)
{
    public static implicit operator Route(Vector3 fixedPoint) => Linear((0, fixedPoint));

    public static Route Linear(params (float Time, Vector3 Point)[] keys) => Through(keys, Curve.Linear);

    /// <summary>Comes to rest at every key.</summary>
    public static Route Eased(params (float Time, Vector3 Point)[] keys) => Through(keys, points => new Curve(points));

    public Vector3 At(float time) => new(x.At(time), y.At(time), z.At(time));

    private static Route Through((float Time, Vector3 Point)[] keys, Func<CurveKey[], Curve> join)
    {
        Curve Axis(int axis) => join([.. keys.Select(key => new CurveKey(key.Time, key.Point[axis]))]);
        return new Route(Axis(0), Axis(1), Axis(2));
    }
}
