/*
 * Builds the siege engines, the city wall and the keep that RaiseSkyline sets around the camp.
 * Each builder draws about its own origin and leaves bearing and distance to the caller. Those
 * that also light fires take the whole site, while the others need just a mesh.
 */
namespace Stonewake.Content;

// The city, and the engines drawn up against it.
public sealed partial class SiegeCamp
{
    private static void Trebuchet(MeshBuilder mesh)
    {
        mesh.Mirrored(() =>
        {
            mesh.Beam(Timber, new(1.8f, 0.3f, -5), new(1.8f, 0.3f, 5), 0.6f);
            mesh.Beam(Timber, new(1.6f, 3.6f, -2.4f), new(1.6f, 3.6f, 2.4f), 0.35f);
            for (int z = -4; z <= 4; z += 4) mesh.Beam(Timber, new(1.8f, 0.3f, z), new(1.2f, 8, 0), 0.45f);
        });
        mesh.Beam(Timber, new(-1.6f, 8, 0), new(1.6f, 8, 0), 0.4f);
        // The arm passes the axle's line, z = 0, at a height of about 8.06, so it appears to rest
        // on the axle at 8. The sling below starts from the arm's tip and has to move with it.
        mesh.Rod(Timber * 1.2f, Section.Square, new(0, 6.2f, 2.2f), new(0, 14.5f, -7.6f), 0.34f, 0.14f);
        mesh.Box(Timber * 0.8f, new(0, 4.9f, 2.3f), new(1.8f, 2.3f, 2.3f), 0.2f);
        mesh.Rod(Canvas * 0.6f, 3, new(0, 14.5f, -7.6f), new(0, 10, -7.4f), 0.06f);
        mesh.Ball(Stone, new(0, 9.7f, -7.4f), 0.55f);
    }

    private static void SiegeTower(Site site)
    {
        MeshBuilder mesh = site.Mesh;
        mesh.Column(Timber * 0.7f, Section.Square, (0.8f, 2.7f), (11, 1.9f));
        mesh.Around(4, _ =>
        {
            mesh.Beam(Timber * 1.2f, new(2.9f, 0, 2.9f), new(1.9f, 14, 1.9f), 0.5f);
            mesh.Block(Timber * 1.2f, new(0, 11, 2.3f), 4.8f, 1.3f, 0.25f);
            for (int floor = 0; floor < 3; floor++)
            {
                // Each floor is 0.27 narrower than the one below, following the leaning corner
                // posts. The brace ends at half - 0.27, which is where the next floor's beam
                // begins.
                float y = 1 + floor * 3.4f, half = 2.8f - floor * 0.27f;
                mesh.Beam(Timber * 1.2f, new(-half, y, half), new(half, y, half), 0.35f);
                mesh.Beam(Timber * 1.1f, new(-half, y, half), new(half - 0.27f, y + 3.4f, half - 0.27f), 0.26f);
            }
        });
        mesh.Column(Canvas * 0.6f, Section.Square, (14, 2.6f), (16, 0));
        site.Fire(new(0, 12, 0), 1.8f);
    }

    /// <summary>A stretch of wall and its tower. The middle one is the gate, and its neighbour is down.</summary>
    private static void CityWall(Site site, int stretch)
    {
        // RaiseSkyline sets stretches 17 degrees apart at a distance of 72, about 21.4 units, so
        // this length makes neighbours just overlap.
        const float Length = 21.6f;
        MeshBuilder mesh = site.Mesh;
        using (mesh.At(new(Length / 2, 0, 1.5f)))
        {
            // Odd stretches get towers of 16 and even ones 14. Abs matters because -3 % 2 is -1 in
            // C#, which would give 12.
            mesh.Tower(Stone, 3.4f, 14 + Math.Abs(stretch) % 2 * 2, lit: Lit);
            using (mesh.At(new(0, 10.5f, 3.6f))) mesh.Hanging(Royal, Canvas, 2.2f, 7);
        }

        if (stretch == -1)
        {
            for (int i = -2; i <= 2; i++)
            {
                // The size grows with the square of the distance from the middle: 10.5, 4.5, 2.5,
                // 4.5, 10.5. That leaves the gap lowest at its centre.
                using (mesh.At(new(i * 3.8f, 0, mesh.Dice.Spread(2)))) mesh.Crag(Stone, 3, 2.5f + i * i * 2);
            }

            site.Fire(new(0, 2, -3), 7);
        }
        else if (stretch == 0)
        {
            mesh.ArchedWall(Stone, new(Length, 13, 4), 7, 5);
            mesh.Arch(Stone * 1.2f, 7.8f, 5, 2.7f / 2);
            mesh.Window(Lit * 0.55f, new(0, 0, -1.5f), 8, 12);
            for (float x = -3; x <= 3; x++) mesh.Beam(Timber * 0.4f, new(x, 1.5f, 1), new(x, 11, 1), 0.28f);
            for (float y = 2.5f; y < 10; y += 1.3f) mesh.Beam(Timber * 0.4f, new(-3.5f, y, 1), new(3.5f, y, 1), 0.22f);
        }
        else
        {
            mesh.Rampart(Stone, Length, 9.5f);
        }
    }

    private static void Keep(MeshBuilder mesh)
    {
        mesh.Hall(Stone, Royal * 0.6f, new(20, 26, 18), 8);
        mesh.Around(4, i =>
        {
            // The corner towers differ in height: 27, 30, 33 and 36.
            using (mesh.At(new(11, 0, 10))) mesh.Tower(Stone, 3.3f, 27 + i * 3, Royal * 0.6f, Lit);
        });
    }
}
