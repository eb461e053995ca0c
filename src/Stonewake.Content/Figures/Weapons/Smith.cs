namespace Stonewake.Content;

/// <summary>
/// Forges weapons in centimetres, upright, with the fist at the origin and the cutting edge towards +x. A shield or a
/// katar is drawn as it is seen, and turned in the fist by its grip: a shield faces +z, and a katar points up.
/// </summary>
public abstract class Smith : MeshBuilder
{
    protected static readonly Paint Steel = Paint.Metal(0xa9b2c0);
    protected static readonly Paint Edge = Paint.Metal(0xe6edf5);
    protected static readonly Paint Iron = Paint.Metal(0x5b606a);
    protected static readonly Paint BlackIron = Paint.Metal(0x2b2b35);
    protected static readonly Paint Rust = Paint.Sheen(0x80533a) with { Variation = 0.15f };
    protected static readonly Paint Gold = Paint.Metal(0xdcae4c);
    protected static readonly Paint Bronze = Paint.Metal(0xa9763e);
    protected static readonly Paint Wood = Paint.Matt(0x7a5837) with { Variation = 0.1f };
    protected static readonly Paint DarkWood = Paint.Matt(0x45301f) with { Variation = 0.1f };
    protected static readonly Paint Hide = Paint.Sheen(0x3f2a20);
    protected static readonly Paint Ivory = Paint.Sheen(0xddd3b8);
    protected static readonly Paint Cord = Paint.Matt(0xb5a276);
    protected static readonly Paint Stone = Paint.Matt(0x7c8089) with { Variation = 0.12f };
    protected static readonly Paint Ember = Paint.Glow(0xff8a2a);
    protected static readonly Paint Moonlight = Paint.Glow(0x8fd4ff);
    protected static readonly Paint Sunlight = Paint.Glow(0xffe29a);
    protected static readonly Paint Venom = Paint.Glow(0x8df05a);
    protected static readonly Paint Witchlight = Paint.Glow(0xb46cff);

    internal Weapon Work { get; private set; } = null!;

    internal static Matrix4x4 IntoFist(WeaponGrip grip) => grip switch
    {
        WeaponGrip.Katar => Axes(Vector3.UnitZ, -Vector3.UnitY, Vector3.UnitX),
        WeaponGrip.Shield => Axes(Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitY),
        _ => Axes(-Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitX),
    };

    /// <summary>Ends a pattern: how it is held, and between which heights it strikes.</summary>
    protected void Finish(WeaponGrip grip, float from, float to, float radius)
    {
        Matrix4x4 toFist = Matrix4x4.CreateScale(Tailor.Centimetre) * IntoFist(grip);
        foreach (ref Vertex vertex in Vertices)
        {
            vertex.Position = Vector3.Transform(vertex.Position, toFist);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, toFist).Normalized;
        }

        Vector3 Along(float height) => Vector3.Transform(Vector3.UnitY * height, toFist);
        Work = new Weapon(ToMesh(), grip, Along(from), Along(to), radius * Tailor.Centimetre);
    }

    /// <summary>A bound grip from a height below the fist to just above it.</summary>
    protected void Hilt(Paint binding, Paint ferrule, float bottom)
    {
        Column(ferrule, 6, (bottom, 2.4f), (bottom + 2, 2, binding), (bottom / 2, 2.3f, binding * 0.7f),
            (bottom / 2 + 2, 2.3f, binding), (6, 2, ferrule), (8, 2.6f));
    }

    /// <summary>A pole with a shod butt and a socket at the top.</summary>
    protected void Haft(Paint wood, Paint fittings, float bottom, float top, float radius = 2.1f) => Column(
        fittings, 6, (bottom, radius * 0.7f), (bottom + 6, radius * 1.25f), (bottom + 6, radius, wood),
        (-9, radius, Hide), (9, radius * 1.1f, wood),
        (top - 12, radius, fittings), (top - 12, radius * 1.35f), (top, radius * 1.2f));

    /// <summary>A crossguard, from the right half of its outline.</summary>
    protected void Guard(Paint paint, params (float X, float Y)[] half) =>
        Blade(paint, paint, 4.4f, 1.2f, Symmetric(half));

    /// <summary>A two-edged blade, from the right half of its outline.</summary>
    protected void Edged(Paint flat, float bevel, params (float X, float Y)[] half) =>
        Blade(flat, Edge, 1.8f, bevel, Symmetric(half));

    /// <summary>A line let into both faces of a blade.</summary>
    protected void Inlay(Paint paint, float from, float to, float width, float thickness = 2.1f) =>
        Plate(paint, thickness, Symmetric((0, from), (width, from + 3), (width * 0.6f, to - 6), (0, to)));

    protected void Gem(Paint paint, float height, float radius) =>
        Ball(paint, new(0, height, 0), new Vector3(radius, radius * 1.3f, radius), 4);

    protected void Studs(Paint paint, int count, float height, float from, float to, float radius) =>
        Around(count, _ => Spike(paint, new(0, height, from), new(0, height, to), radius));

    private static Matrix4x4 Axes(Vector3 x, Vector3 y, Vector3 z) =>
        new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
}
