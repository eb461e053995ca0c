namespace Stonewake.Content;

/// <summary>How one kind of character looks: a skinned mesh on the rig, and what it holds.</summary>
public sealed class Figure
{
    public const string Folder = "figures";
    public const int TriangleBudget = 4000;

    private static readonly ResourceCache<string, Figure> Known = new();

    private readonly Outfit outfit;

    private Figure(FigureSheet sheet)
    {
        Rig = Rig.Of(sheet.Build);
        Scale = sheet.Scale;
        RightWeapon = sheet.Weapon is { } right ? Weapon.Load(right) : null;
        LeftWeapon = sheet.Offhand is { } left ? Weapon.Load(left) : null;
        outfit = new Outfit(sheet, RightWeapon, LeftWeapon);
    }

    public static IReadOnlyList<string> Names => ContentFiles.List(Folder);

    public Rig Rig { get; }

    /// <summary>The scale of its root bone, and so of everything on it, weapons included.</summary>
    public float Scale { get; }

    public Weapon? RightWeapon { get; }

    public Weapon? LeftWeapon { get; }

    /// <summary>At rest and unscaled, with its weapons in its fists.</summary>
    public Mesh Mesh => outfit.Mesh;

    /// <summary>To the top of the skull when it stands straight, in the world's units.</summary>
    public float Height => (Rig.Joint(Bone.Head).Y + 0.26f) * Scale;

    /// <summary>The point between the eyes, in the head bone's space. They lie 0.045 to either side.</summary>
    public Vector3 Eyes => Physique.Of(Rig.Build).Fit(new Vector3(0, 1.883f, 0.11f), Bone.Head) - Rig.Joint(Bone.Head);

    public static Figure Load(Reference name) => Known.GetOrMake(name, _ => new Figure(name.Load<FigureSheet>(Folder)));

    /// <summary>Gives an object its bones, a renderer on a child called "body", and any cloth.</summary>
    /// <param name="body">For skin, leather and metal.</param>
    /// <param name="cloth">For everything woven.</param>
    public DressedFigure Dress(SceneObject owner, Material? body = null, Material? cloth = null)
    {
        SceneObject[] bones = Rig.Assemble(owner);
        List<SceneObject> allBones = [.. bones];
        Cloth? swinging = outfit.Drapery.Assemble(allBones);

        SkinnedMeshRenderer renderer = owner.AddChild("body").Add(new SkinnedMeshRenderer
        {
            Mesh = Mesh,
            Materials = [body ?? new Material(Shader.Figure, "body"), cloth ?? new Material(Shader.Figure, "cloth")],
            Cloth = swinging,
        });
        renderer.Bind([.. allBones]);
        bones[(int)Bone.Root].LocalScale = new Vector3(Scale);
        if (swinging is not null) owner.Add(swinging);

        return new DressedFigure(bones, renderer);
    }
}
