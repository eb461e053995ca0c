namespace Stonewake.Content;

/// <summary>The flesh of a build. Every garment is cut for the average body and stretched to fit by this.</summary>
public sealed record Physique(Build Build, float Hips, float Waist, float Chest, float Arms, float Legs, float Head)
{
    private static readonly Rig Average = Rig.Of(Build.Average);

    private static readonly Physique[] ByBuild =
    [
        new(Build.Average, Hips: 1, Waist: 1, Chest: 1, Arms: 1, Legs: 1, Head: 1.06f),
        new(Build.Gaunt, Hips: 0.88f, Waist: 0.8f, Chest: 0.87f, Arms: 0.8f, Legs: 0.82f, Head: 1.04f),
        new(Build.Heavy, Hips: 1.28f, Waist: 1.45f, Chest: 1.25f, Arms: 1.32f, Legs: 1.26f,
            Head: 1.06f) { Belly = 0.05f },
        new(Build.Giant, Hips: 1.25f, Waist: 1.32f, Chest: 1.48f, Arms: 1.65f, Legs: 1.32f, Head: 1.12f),
        new(Build.Female, Hips: 0.96f, Waist: 0.72f, Chest: 0.79f, Arms: 0.76f, Legs: 0.88f, Head: 1) { Bust = 0.04f },
    ];

    private float Belly { get; init; }

    private float Bust { get; init; }

    public static Physique Of(Build build) => ByBuild[(int)build];

    /// <summary>How much thicker than on the average body things are around a bone.</summary>
    public float Girth(Bone bone) => bone switch
    {
        Bone.Root or Bone.Hips => Hips,
        Bone.Spine => Waist,
        Bone.Chest or Bone.Neck => Chest,
        Bone.Head => Head,
        Bone.RightHand or Bone.LeftHand => (1 + Arms) / 2,
        Bone.RightFoot or Bone.LeftFoot => (1 + Legs) / 2,
        < Bone.RightThigh => Arms,
        _ => Legs,
    };

    /// <summary>Where a point of the average body that follows a bone lies on this one.</summary>
    public Vector3 Fit(Vector3 point, Bone bone)
    {
        Rig rig = Rig.Of(Build);
        Vector3 fromJoint = point - Average.Joint(bone);
        Vector3 fitted = rig.Joint(bone) + fromJoint * Girth(bone);
        if (bone == Bone.Head) return fitted;

        if (bone is >= Bone.RightUpperArm and < Bone.RightThigh)
        {
            // What stands above the shoulder grows with the arm's bulk, not with its length.
            bool isAboveShoulder = bone is Bone.RightUpperArm or Bone.LeftUpperArm && fromJoint.Y > 0;
            float stretch = isAboveShoulder ? Arms : rig.UpperArmLength / Average.UpperArmLength;
            return fitted with { Y = rig.Joint(bone).Y + fromJoint.Y * stretch };
        }

        if (bone <= Bone.Chest) fitted.Z += Swell(point, 1.48f, 0.12f) * Bust + Swell(point, 1.2f, 0.26f) * Belly;
        return fitted with { Y = Height(point.Y, rig) };
    }

    private static float Swell(Vector3 point, float height, float spread) =>
        Maths.Smooth(1 - MathF.Abs(point.Y - height) / spread) * Maths.Progress(0.02f, 0.12f, point.Z);

    private static float Height(float height, Rig rig)
    {
        var (low, high) = height < Average.Joint(Bone.Hips).Y ? (Bone.RightFoot, Bone.Hips) : (Bone.Hips, Bone.Neck);
        var (from, to) = (Average.Joint(low).Y, Average.Joint(high).Y);
        float within = Math.Clamp(height, from, to);
        return Maths.Lerp(rig.Joint(low).Y, rig.Joint(high).Y, Maths.Progress(from, to, within)) + height - within;
    }
}
