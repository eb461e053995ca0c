namespace Stonewake.Content;

/// <summary>
/// A place to hold the obelisk in. Its floor is level at height 0 and open as far as the ring; tall things stand beyond
/// <see cref="Rim"/>, where the camera never goes.
/// </summary>
public abstract class Arena(string name, string title)
{
    /// <summary>As far as the player may go, and a boss may jump.</summary>
    public const float RingRadius = 38;

    /// <summary>Where low walls and fences mark the edge. Monsters take shape just inside it.</summary>
    protected const float Fence = 41;

    protected const float Rim = 48;

    private const float BandStart = 39;
    private const float BandEnd = 47;

    /// <summary>Meshes are large, so only those of the base arena and of the latest other one are held on to.</summary>
    private static readonly Action<SceneObject>?[] Held = new Action<SceneObject>?[2];

    private readonly WeakReference<Action<SceneObject>> modelled = new(null!);

    public string Name => name;

    public string Title => title;

    /// <summary>Asking for it does the modelling, so that a background load leaves little for the spawn.</summary>
    public Template Template
    {
        get
        {
            Model();
            return new Template(Assemble);
        }
    }

    protected abstract Atmosphere Atmosphere();

    /// <summary>Lays the ground and all that is low enough to fight over.</summary>
    protected abstract void LayFloor(Site site);

    /// <summary>Raises the rim and the skyline.</summary>
    protected abstract void RaiseSkyline(Site site);

    private static void AddBounds(SceneObject root)
    {
        root.AddChild(new SceneObject("Ground") { Tag = "Ground", Layer = Layers.Ground })
            .Add(new BoxCollider { Centre = new Vector3(0, -1, 0), Size = new Vector3(400, 2, 400) });
        root.AddChild(new SceneObject("Ring") { Layer = Layers.IgnoreRaycast }).Add(new RingCollider
        {
            InnerRadius = RingRadius,
            OuterRadius = RingRadius + 2,
            IgnoredLayers = ~Layers.Mask(Layers.IgnoreRaycast),
        });
        root.AddChild(new SceneObject("Wall") { Tag = "Wall" })
            .Add(new RingCollider { InnerRadius = BandStart, OuterRadius = BandEnd, IsTrigger = true });
    }

    private SceneObject Assemble()
    {
        SceneObject root = new(name);
        root.Add(Atmosphere());
        AddBounds(root);
        Model()(root);
        return root;
    }

    /// <summary>Returns what furnishes a copy.</summary>
    private Action<SceneObject> Model()
    {
        lock (modelled)
        {
            if (!modelled.TryGetTarget(out Action<SceneObject>? furnish))
            {
                Site site = new(seed: name[^1], Atmosphere().MoonYaw);
                LayFloor(site);
                RaiseSkyline(site);
                modelled.SetTarget(furnish = site.Finish());
            }

            return Held[this is Cloister ? 0 : 1] = furnish;
        }
    }
}
