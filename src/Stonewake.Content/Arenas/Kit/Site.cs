using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>An arena in the making: its meshes, and the fires and weather that will live in every copy of it.</summary>
public sealed class Site(int seed, float moonYaw)
{
    private readonly List<Action<SceneObject>> fittings = [];

    /// <summary>All that stands and casts a shadow.</summary>
    public MeshBuilder Mesh { get; private set; } = new(seed);

    /// <summary>What lies on the earth.</summary>
    public MeshBuilder Paving { get; private set; } = new(seed + 100);

    public MeshBuilder Earth { get; private set; } = new(seed + 200);

    /// <summary>Scattered growth that sways.</summary>
    public MeshBuilder Weeds { get; private set; } = new(seed + 300);

    public Dice Dice => Mesh.Dice;

    /// <summary>How many degrees a bearing is from the moon's, which the skyline should leave clear.</summary>
    public float OffTheMoon(float bearing) => MathF.Abs(Maths.TurnBetween(bearing, moonYaw));

    /// <summary>Models something on a bearing from the obelisk, with its front (+z) towards it.</summary>
    public void Place(float bearing, float distance, Action<MeshBuilder> model, float turn = 0, float scale = 1)
    {
        using (Mesh.At(Vectors.FromYaw(bearing) * distance, yaw: bearing + 180 + turn, scale: scale)) model(Mesh);
    }

    /// <summary>Models things evenly round a circle, the first of them half a step from north.</summary>
    public void Circle(int count, float distance, Action<MeshBuilder, int> model)
    {
        for (int i = 0; i < count; i++) Place(360 * (i + 0.5f) / count, distance, mesh => model(mesh, i));
    }

    /// <summary>Strews things round a band, each turned and sized by chance, and never all on one side.</summary>
    public void Scatter(int count, Between distance, Between scale, Action<MeshBuilder> model)
    {
        for (int i = 0; i < count; i++)
        {
            Place(360 * (i + Dice.Value()) / count, distance.Draw(Dice), model, Dice.Spread(180), scale.Draw(Dice));
        }
    }

    /// <summary>Gives every copy an object at a point of the mesh's present frame.</summary>
    public void Fit(string name, Vector3 point, Action<SceneObject> furnish)
    {
        Vector3 position = Mesh.Placed(point);
        fittings.Add(root => furnish(root.AddChild(name, position)));
    }

    /// <summary>Closes the meshes, and returns what adds them and the fittings to a copy.</summary>
    public Action<SceneObject> Finish()
    {
        // Little light gets into the angle between a thing and the ground.
        foreach (ref Vertex vertex in Mesh.Vertices)
        {
            if (vertex.Surface != Surface.Glow) vertex.Colour *= Maths.Lerp(0.72f, 1, vertex.Position.Y / 0.8f);
        }

        Mesh scenery = Mesh.ToMesh(), weeds = Weeds.ToMesh(), paving = Paving.ToMesh(), earth = Earth.ToMesh();

        // A fitting may hold on to the site, which must not keep the builders' copies of the meshes alive.
        Mesh = Paving = Earth = Weeds = new MeshBuilder();
        return root =>
        {
            AddStatic(root.AddChild("Scenery"), scenery, new Material(Shader.Lit));
            AddStatic(root.AddChild("Weeds"), weeds, new Material(Shader.Grass));

            SceneObject floor = root.AddChild("Floor");
            Material ground = new(Shader.Ground);
            ground.SetFloat(ShaderProperty.GroundReach, floor.Add<GroundSpot>().MapSize / 2);
            AddStatic(floor.AddChild("Paving"), paving, ground);
            AddStatic(floor.AddChild("Earth"), earth, ground);

            foreach (Action<SceneObject> fit in fittings) fit(root);
        };
    }

    private static void AddStatic(SceneObject holder, Mesh mesh, Material material) =>
        holder.Add(new MeshRenderer { Mesh = mesh, IsStatic = true, Material = material });
}
