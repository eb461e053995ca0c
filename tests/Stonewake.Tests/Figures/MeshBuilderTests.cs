/*
 * Builds each solid in the table together with its mirror image and compares the enclosed volume
 * with one worked out by hand. A new shape needs only an entry in the table, as the theory takes
 * its names from there.
 */
using Stonewake.Content;

namespace Stonewake.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Paint Grey = Paint.Matt(0x808080);

    /// <summary>
    /// The plate is an L of area 3 and thickness 1. The blade's 26/3 is two frusta of height 1
    /// between areas 9 and 1: 2 × (9 + 3 + 1) / 3.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Model, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(Grey, new(5, 0, 0), new(1, 2, 3)), 6),
        ["rod along z"] = (mesh => mesh.Rod(Grey, Section.Square, new(0, 0, 3), default, 0.5f), 3),
        ["spike pointing down"] = (mesh => mesh.Spike(Grey, default, new(0, -3, 0), 1), 2),
        ["fluted column"] = (mesh => mesh.Column(Grey, Section.Fluted(6, 0.5f), (0, 1), (2, 1)), 3),
        ["concave plate, clockwise"] = (mesh => mesh.Plate(Grey, 1, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 3),
        ["blade"] = (mesh => mesh.Blade(Grey, Grey, 2, 1, (0, 0), (3, 0), (3, 3), (0, 3)), 26 / 3f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    /// <summary>The sum gives a solid's volume only if it has no hole and every face looks outwards.</summary>
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwardsAlsoWhenMirrored(string name)
    {
        MeshBuilder mesh = new();
        // Faces in a plane through the origin add nothing to the sum, so the shift keeps faults in
        // them from going unseen.
        using (mesh.At(new(3, 4, 5), pitch: 20, yaw: 70)) mesh.Mirrored(() => Solids[name].Model(mesh));

        float volume = mesh.ToMesh().Vertices.Chunk(3).Sum(corners =>
        {
            var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
            // Signed volume of the tetrahedron from the origin to the triangle. The sign comes
            // from the stored normal, not from the order of the corners.
            return Vector3.Cross(b - a, c - a).Length() * Vector3.Dot(a, corners[0].Normal) / 6;
        });

        Assert.Equal(2 * Solids[name].Volume, volume, tolerance: 0.01f);
    }
}
