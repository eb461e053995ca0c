namespace Stonewake.Game;

/// <summary>
/// A point of the stage editor's map, in radii of its inner ring. That ring is the start of the round, each tenth of a
/// radius beyond it is a second, and the bearing is where the monster comes from.
/// </summary>
public readonly record struct RingPoint(Vector2 Pos)
{
    public const int LatestTime = 120, SecondsPerRadius = 10;

    public int Time => (int)(Pos.Length() * SecondsPerRadius) - SecondsPerRadius;

    /// <summary>Degrees clockwise from straight up.</summary>
    public float Angle => new Vector3(Pos.X, 0, Pos.Y).Yaw;

    public bool IsOnMap => Time is >= 0 and <= LatestTime;

    public static RingPoint At(float time, float angle) =>
        new(new Vector2(Maths.Sin(angle), Maths.Cos(angle)) * (1 + time / SecondsPerRadius));
}
