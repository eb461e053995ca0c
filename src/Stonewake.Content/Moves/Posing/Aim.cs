namespace Stonewake.Content;

/// <summary>
/// A direction written as degrees to the right of and up from straight ahead, measured along one arc: (0, 90) is
/// straight up and (100, 100) is back over the right shoulder. A straight line through zero is therefore a flat swing
/// through the front, during which a blade keeps its roll.
/// </summary>
internal static class Aim
{
    /// <summary>The rotation that points +z along an aim, with +y rolled clockwise by the third angle.</summary>
    public static Quaternion Rotation(Vector3 aim) => Swing(aim.X, aim.Y) * Rotations.About(Vector3.UnitZ, -aim.Z);

    /// <summary>A point as its aim and its distance, the form in which it moves along arcs.</summary>
    public static Vector3 ToPolar(Vector3 point) =>
        new(new Vector2(point.X, point.Y).Normalized * point.AngleTo(Vector3.UnitZ), point.Length());

    public static Vector3 FromPolar(Vector3 polar) => Swing(polar.X, polar.Y) * Vector3.UnitZ * polar.Z;

    private static Quaternion Swing(float right, float up)
    {
        var axis = new Vector3(-up, right, 0);
        return Rotations.About(axis.Normalized, axis.Length());
    }
}
