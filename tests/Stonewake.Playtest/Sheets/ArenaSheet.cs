/*
 * Spawns each wanted arena in turn, shoots it from a fixed set of views into a sheet of its own,
 * and puts the first view of each into a shared overview. Arenas and cameras are destroyed after
 * use, so that no picture holds the one before.
 */
using Stonewake.Content;
using Stonewake.Desktop;
using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>Each arena from where the play camera goes, and all of them side by side.</summary>
public sealed class ArenaSheet : ISheet
{
    private static readonly (string Label, Vector3 From, Vector3 To)[] Views =
    [
        ("north", new(-4.5f, 2.6f, -13), new(-4.5f, 1.9f, -5.5f)),
        ("east, from the field", new(8, 3.2f, 9), new(15.5f, 2.2f, 7)),
        ("south, at the ring", new(4, 2.6f, -28), new(2, 2.2f, -35.5f)),
        ("from above", new(36, 22, -26), new(0, 0, 4)),
    ];

    public string Name => "arenas";

    public void Make(SheetOrder order)
    {
        ContactSheet overview = new(2, 960, 540);
        // Added once, outside the loop, so it stays in the world for all the arenas.
        World.Add(ObeliskLooks.Play());
        foreach (Arena arena in Arenas.All.Where(each => order.Wants(each.Name)))
        {
            SceneObject place = arena.Template.Spawn();
            Atmosphere.Ambient = arena is BurningVillage ? BattleMgr.FirelitAmbient : Atmosphere.MoonlitAmbient;
            // Counts all meshes of the arena, seen or not, while the label of each view gives what
            // was drawn.
            int triangles = place.GetAllInChildren<MeshRenderer>().Sum(each => each.Mesh!.TriangleCount);
            ContactSheet sheet = new(2, 960, 540);
            foreach ((string label, Vector3 from, Vector3 to) in Views)
            {
                Camera camera = Studio.AddCamera(from, to);
                World.RunFrame();
                Texture picture = Studio.Shoot();
                // The tally has to be read before anything else is drawn.
                sheet.Add(picture, $"{label}: {DrawTally.Triangles} triangles in {DrawTally.Calls} calls");
                // The overview takes only the first view, so reordering Views changes its
                // pictures.
                if (label == Views[0].Label)
                {
                    overview.Add(picture, $"{arena.Name}, {arena.Title}: {triangles} triangles");
                }
                camera.Owner.DestroyNow();
            }

            order.Save(sheet, arena.Name);
            place.DestroyNow();
        }

        if (overview.RowCount > 0) order.Save(overview, "arenas");
    }
}
