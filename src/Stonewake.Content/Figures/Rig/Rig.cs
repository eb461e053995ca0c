namespace Stonewake.Content;

/// <summary>The humanoid skeleton at rest, in the proportions of one build.</summary>
public sealed class Rig
{
    public const int BoneCount = (int)Bone.LeftFoot + 1;

    /// <summary>The ankle's height over a flat sole.</summary>
    public const float AnkleHeight = 0.1f;

    private static readonly Rig[] ByBuild =
    [
        new(Build.Average, shoulders: 0.235f, hips: 0.105f, trunk: 1, arms: 1, legs: 1),
        new(Build.Gaunt, shoulders: 0.205f, hips: 0.095f, trunk: 1, arms: 1.07f, legs: 1),
        new(Build.Heavy, shoulders: 0.29f, hips: 0.13f, trunk: 1.05f, arms: 1.04f, legs: 0.96f),
        new(Build.Giant, shoulders: 0.35f, hips: 0.135f, trunk: 1.16f, arms: 1.2f, legs: 0.9f),
        new(Build.Female, shoulders: 0.185f, hips: 0.1f, trunk: 0.93f, arms: 0.96f, legs: 1.02f),
    ];

    private readonly Vector3[] offsets = new Vector3[BoneCount];

    private Rig(Build build, float shoulders, float hips, float trunk, float arms, float legs)
    {
        Build = build;
        Set(Bone.Hips, 0, AnkleHeight + 0.91f * legs + 0.04f);
        Set(Bone.Spine, 0, 0.13f * trunk);
        Set(Bone.Chest, 0, 0.19f * trunk);
        Set(Bone.Neck, 0, 0.32f * trunk);
        Set(Bone.Head, 0, 0.08f);
        SetPair(Bone.RightUpperArm, shoulders, 0.25f * trunk);
        SetPair(Bone.RightForearm, 0, -0.32f * arms);
        SetPair(Bone.RightHand, 0, -0.29f * arms);
        SetPair(Bone.RightWeapon, 0, -0.08f * arms);
        SetPair(Bone.RightThigh, hips, -0.04f);
        SetPair(Bone.RightCalf, 0, -0.47f * legs);
        SetPair(Bone.RightFoot, 0, -0.44f * legs);
    }

    public Build Build { get; }

    public float UpperArmLength => Offset(Bone.RightForearm).Length();

    public float ForearmLength => Offset(Bone.RightHand).Length();

    public float ThighLength => Offset(Bone.RightCalf).Length();

    public float CalfLength => Offset(Bone.RightFoot).Length();

    public static Rig Of(Build build) => ByBuild[(int)build];

    /// <summary>The root has none.</summary>
    public static Bone? ParentOf(Bone bone) => bone switch
    {
        Bone.Root => null,
        Bone.RightUpperArm or Bone.LeftUpperArm => Bone.Chest,
        Bone.RightThigh or Bone.LeftThigh => Bone.Hips,
        _ => bone - 1,
    };

    /// <summary>The same bone on the other side of the body.</summary>
    public static Bone Opposite(Bone bone) => bone switch
    {
        >= Bone.LeftThigh => bone - 3,
        >= Bone.RightThigh => bone + 3,
        >= Bone.LeftUpperArm => bone - 4,
        >= Bone.RightUpperArm => bone + 4,
        _ => bone,
    };

    /// <summary>
    /// The name of its scene object. The rules take the first object whose name contains what they ask for, so no name
    /// may contain that of a bone that comes after it.
    /// </summary>
    public static string NameOf(Bone bone) => bone switch
    {
        Bone.Root => "dm_root",
        Bone.Hips => "Bip01",
        Bone.Chest => "Bip01 Spine1",
        Bone.RightWeapon => "dm_wp",
        Bone.LeftWeapon => "dm_offhand",
        _ => bone.ToString(),
    };

    /// <summary>From its parent's joint.</summary>
    public Vector3 Offset(Bone bone) => offsets[(int)bone];

    /// <summary>From the point on the ground between the feet.</summary>
    public Vector3 Joint(Bone bone) => Offset(bone) + (ParentOf(bone) is { } parent ? Joint(parent) : Vector3.Zero);

    /// <summary>Hangs the bones under an object, at rest, and gives them in the order of <see cref="Bone"/>.</summary>
    public SceneObject[] Assemble(SceneObject owner)
    {
        var bones = new SceneObject[BoneCount];
        foreach (Bone bone in Enum.GetValues<Bone>())
        {
            SceneObject parent = ParentOf(bone) is { } above ? bones[(int)above] : owner;
            bones[(int)bone] = parent.AddChild(NameOf(bone), Offset(bone));
        }

        return bones;
    }

    private void Set(Bone bone, float x, float y) => offsets[(int)bone] = new Vector3(x, y, 0);

    private void SetPair(Bone right, float x, float y)
    {
        Set(right, x, y);
        Set(Opposite(right), -x, y);
    }
}
