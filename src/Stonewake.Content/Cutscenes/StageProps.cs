/*
 * Models a scene's props in code and hands them out by name. Named looks the reference up in
 * Models, whose Lazy entry runs its builder method at the first request and returns the same Mesh
 * from then on, so callers share it. The builder methods return nothing: each adds its shapes to
 * the MeshBuilder passed in, with y = 0 as the floor.
 */
namespace Stonewake.Content;

/// <summary>Things that stand or lie in a scene.</summary>
internal static class StageProps
{
    private static readonly Paint Crimson = Paint.Matt(0x9c1420);
    private static readonly Paint Gold = Paint.Metal(0xd8ac50);
    private static readonly Paint Stone = Paint.Matt(0x4a505e);
    private static readonly Paint Wood = Paint.Matt(0x4c3826);

    private static readonly Dictionary<string, Lazy<Mesh>> Models = new()
    {
        ["cloak"] = MeshBuilder.Later(Cloak),
        ["crown"] = MeshBuilder.Later(Crown),
        ["block"] = MeshBuilder.Later(Block),
        ["stump"] = MeshBuilder.Later(Stump),
        ["doll"] = MeshBuilder.Later(Doll),
    };

    public static Mesh Named(Reference name) => name.In(Models, "prop").Value;

    /// <summary>Fallen in folds, with its hood at the front.</summary>
    private static void Cloak(MeshBuilder mesh)
    {
        (mesh.Roughness, mesh.Softness) = (0.035f, 0.5f);
        Section folds = Section.Fluted(9, 0.22f);
        mesh.Column(
            Crimson, folds, (0.02f, 0.72f, 0.95f, -0.3f), (0.09f, 0.5f, 0.62f, -0.1f), (0.2f, 0.2f, 0.24f, 0.12f));
        mesh.Ball(Crimson * 0.85f, new Vector3(0.04f, 0.13f, 0.46f), new Vector3(0.2f, 0.12f, 0.22f), 7);
        mesh.Ball(Gold, new Vector3(-0.1f, 0.2f, 0.26f), 0.04f, 4);
    }

    private static void Crown(MeshBuilder mesh)
    {
        using MeshBuilder.Scope tipped = mesh.At(Vector3.UnitY * 0.06f, roll: 12);
        mesh.Hoop(Gold, 10, 0.2f, 0.035f);
        // Even points rise 0.24 and odd ones 0.14, so tall and short alternate. The count must
        // stay even, or two alike would meet where the ring closes.
        Vector3 TipOf(int point) => new(0, point % 2 == 0 ? 0.24f : 0.14f, 0.25f);
        mesh.Around(10, point => mesh.Spike(Gold, new(0, 0, 0.2f), TipOf(point), 0.04f));
    }

    private static void Block(MeshBuilder mesh)
    {
        mesh.Roughness = 0.02f;
        Paint stain = Paint.Sheen(0x4a1012);
        mesh.Column(Wood, Section.Fluted(6, 0.08f), (0, 0.62f), (0.15f, 0.5f), (0.66f, 0.48f, stain), (0.68f, 0.42f));
        using MeshBuilder.Scope band = mesh.At(Vector3.UnitY * 0.45f);
        // The wood is about 0.49 in radius at this height, so a hoop of 0.5 shows outside it.
        mesh.Hoop(Paint.Metal(0x2c2c30), 12, 0.5f, 0.035f);
    }

    /// <summary>What is left of the obelisk.</summary>
    private static void Stump(MeshBuilder mesh)
    {
        mesh.Roughness = 0.06f;
        mesh.Column(Stone, 8, (0, 1.6f), (0.3f, 1.55f), (0.32f, 1.15f), (0.6f, 1.1f));
        (Paint broken, Dice dice) = (Stone * 0.8f, mesh.Dice);
        // Rooted at 0.5, below the column's top at 0.6, so that the shards grow out of the stone.
        mesh.Around(4, _ => mesh.Spike(broken, new(0, 0.5f, 0.36f), new(0.1f, dice.Between(1.3f, 2.6f), 0.5f), 0.5f));
        // The rubble starts 1.9 from the middle, beyond the base's 1.6. Centres stay at 0.1, so
        // the larger pieces sink into the floor.
        mesh.Around(14, _ => mesh.Ball(broken, new(0, 0.1f, dice.Between(1.9f, 3)), dice.Between(0.1f, 0.34f), 5));
    }

    /// <summary>A child's rag doll in a crimson dress, lying on its back.</summary>
    private static void Doll(MeshBuilder mesh)
    {
        Paint linen = Paint.Matt(0xd8c8a8);
        mesh.Loft(Crimson, 6, new(0, 0.06f, -0.18f), new(0, 0.06f, 0.1f), (0, 0.13f, 0.05f), (1, 0.05f, 0.04f));
        // The head reaches back to z = 0.095, just inside the dress, which ends at 0.1.
        mesh.Ball(linen, new Vector3(0, 0.07f, 0.16f), 0.065f);
        mesh.Mirrored(() =>
        {
            mesh.Rod(linen, 4, new(0.04f, 0.06f, 0.07f), new(0.17f, 0.03f, 0), 0.02f);
            mesh.Rod(linen, 4, new(0.04f, 0.04f, -0.16f), new(0.06f, 0.03f, -0.3f), 0.022f);
        });
    }
}
