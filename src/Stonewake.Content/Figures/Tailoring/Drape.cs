namespace Stonewake.Content;

/// <summary>
/// A set of swinging strands and the surface that they lie in. All the layers that a figure wears in one place share
/// them, so a tabard never swings through the mail beneath it.
/// </summary>
/// <param name="Shape">Its rings are the strands' joints.</param>
/// <param name="Clearance">See <see cref="Cloth.Strand.Clearance"/>.</param>
public sealed record Drape(Bone Anchor, Profile Shape, float FirstBearing, float Spacing, int Strands, float Clearance)
{
    public static readonly Drape Skirt =
        new(Bone.Hips, new((14, 31, 27), (50, 27.5f, 22.5f), (78, 24.5f, 18), (106, 18.5f, 13)), 0, 45, 8, 0);

    public static readonly Drape Cloak =
        new(Bone.Chest, new((28, 42, 31, -10), (74, 37, 27, -8), (118, 31, 21, -5), (158, 25, 15, -2)), 120, 30, 5,
            0.06f);

    /// <summary>Hair, plumes and veils.</summary>
    public static readonly Drape Mane = new(Bone.Head, new((132, 14, 23), (163, 12, 19), (190, 10, 12)), 180, 0, 1,
        0.02f);

    /// <summary>The heights of a strand's joints from the top down, and of its tip.</summary>
    public float[] Joints { get; } = [.. Shape.Heights.Reverse()];

    public float BearingOf(int strand) => FirstBearing + strand * Spacing;

    /// <summary>Mostly fore and aft, so that a skirt goes with the legs and a cloak does not spread.</summary>
    public Vector3 OutwardsOf(int strand) =>
        (Vectors.FromYaw(BearingOf(strand)) * new Vector3(Anchor == Bone.Hips ? 0.2f : 0.45f, 0, 1)).Normalized;

    /// <summary>The two strands that a point lies between, and how near it is to the second.</summary>
    public (int First, int Second, float Share) StrandsAt(Vector3 point)
    {
        if (Strands == 1) return default;

        float place = (Shape.BearingOf(point) - FirstBearing) / Spacing;
        if (Strands * Spacing < 360) place = Math.Clamp(place, 0, Strands - 1);
        return ((int)place % Strands, (int)MathF.Ceiling(place) % Strands, place % 1);
    }

    public int SegmentAt(float height) => Joints[1..^1].Count(joint => height < joint - 0.5f);
}
