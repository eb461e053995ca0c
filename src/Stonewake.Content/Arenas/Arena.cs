namespace Stonewake.Content;

/// <summary>
/// A place to hold the obelisk in. Its floor is level at height 0 and open as far as the ring; tall things stand beyond
/// <see cref="Rim"/>, where the camera never goes.
/// </summary>
public abstract class Arena
{
    /// <summary>As far as the player may go, and a boss may jump.</summary>
    public const float RingRadius = 38;

    /// <summary>Where low walls and fences mark the edge. Monsters take shape just inside it.</summary>
    protected const float Fence = 41;

    protected const float Rim = 48;

    private const float BandStart = 39;
    private const float BandEnd = 47;

    private readonly Lazy<Template> template;

    protected Arena(string name, string title)
    {
        (Name, Title) = (name, title);
        template = new Lazy<Template>(Model);
    }

    public string Name { get; }

    public string Title { get; }

    public Template Template => template.Value;

    protected abstract Atmosphere Air();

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

    private Template Model()
    {
        Site site = new(seed: Name[^1], Air().MoonYaw);
        LayFloor(site);
        RaiseSkyline(site);
        Action<SceneObject> furnish = site.Finish();
        return new Template(() =>
        {
            SceneObject root = new(Name);
            root.Add(Air());
            AddBounds(root);
            furnish(root);
            return root;
        });
    }
}
