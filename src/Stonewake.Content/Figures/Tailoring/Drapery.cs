/*
 * Hands out numbers for the cloth bones that garments bind to, then builds those bones and what
 * swings them. Bind turns a point into two links and a share, and Number adds a link on first use.
 * The list of links only grows, so numbers already given stay valid. Assemble belongs after the
 * last Bind, since a link added later would have no bone.
 */
namespace Stonewake.Content;

/// <summary>The cloth bones that one figure's garments have called for. They are numbered on from the rig's.</summary>
internal sealed class Drapery(Physique physique)
{
    private static readonly (Bone From, Bone To, float Radius)[] Obstacles =
    [
        (Bone.Hips, Bone.Neck, 0.13f),
        (Bone.RightThigh, Bone.RightCalf, 0.135f),
        (Bone.LeftThigh, Bone.LeftCalf, 0.135f),
        (Bone.RightCalf, Bone.RightFoot, 0.135f),
        (Bone.LeftCalf, Bone.LeftFoot, 0.135f),
    ];

    private readonly List<Link> links = [];

    /// <summary>For a point in centimetres.</summary>
    public Binding Bind(Drape drape, Vector3 point)
    {
        var (first, second, share) = drape.StrandsAt(point);
        // A skirt point at bearing 60 and height 60 lies a third of the way from strand 1 to
        // strand 2, in segment 1.
        int segment = drape.SegmentAt(point.Y);
        return new Binding(Number(new Link(drape, first, segment)), Number(new Link(drape, second, segment)), share);
    }

    /// <summary>The bone of the rig that a bone is, or hangs from.</summary>
    public Bone AnchorOf(int bone) => bone < Rig.BoneCount ? (Bone)bone : links[bone - Rig.BoneCount].Drape.Anchor;

    /// <summary>Adds its bones to those of an assembled rig, and gives what swings them, if there are any.</summary>
    public Cloth? Assemble(List<SceneObject> bones)
    {
        if (links.Count == 0) return null;

        // Bones are added in the order of the links, so the list must hold just the rig's bones on
        // entry for Number to index it.
        foreach (Link link in links)
        {
            Bone anchor = link.Drape.Anchor;
            bones.Add(link.Segment == 0
                ? bones[(int)anchor].AddChild("Cloth", Joint(link) - Rig.Of(physique.Build).Joint(anchor))
                : bones[Number(link.Above)].AddChild("Cloth", Joint(link) - Joint(link.Above)));
        }

        return new Cloth
        {
            Strands = [.. links.GroupBy(link => (link.Drape, link.Strand)).Select(chain => Strand([.. chain], bones))],
            Obstacles = Array.ConvertAll(Obstacles, each => new Cloth.Obstacle(
                bones[(int)each.From], bones[(int)each.To], each.Radius * physique.Girth(each.From))),
        };
    }

    private Cloth.Strand Strand(Link[] chain, List<SceneObject> bones)
    {
        Link last = chain[^1];
        // A chain ends at the deepest segment that was bound, and its tip is the drape's next
        // joint. There is one, because SegmentAt stops short of the last joint.
        Vector3 tip = Joint(last with { Segment = last.Segment + 1 }) - Joint(last);
        Vector3 outwards = last.Drape.OutwardsOf(last.Strand);
        return new Cloth.Strand(Array.ConvertAll(chain, link => bones[Number(link)]), tip, outwards)
        {
            Clearance = last.Drape.Clearance,
        };
    }

    private Vector3 Joint(Link link)
    {
        var (drape, strand, segment) = link;
        return physique.Fit(drape.Shape.Point(drape.BearingOf(strand), drape.Joints[segment]) * Tailor.Centimetre,
            drape.Anchor);
    }

    private int Number(Link link)
    {
        if (!links.Contains(link))
        {
            // The parent goes in first, so Assemble can build from the top down. In an empty list,
            // segment 1 of a strand makes its segment 0 bone 20 and itself bone 21.
            if (link.Segment > 0) Number(link.Above);
            links.Add(link);
        }

        return Rig.BoneCount + links.IndexOf(link);
    }

    private readonly record struct Link(Drape Drape, int Strand, int Segment)
    {
        public Link Above => this with { Segment = Segment - 1 };
    }
}
