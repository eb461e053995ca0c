/*
 * Turns a few numbers per garment into the bands, straps, emblems, hanging cloth and small
 * ornaments that garments are assembled from. Heights run upwards in centimetres and bearings in
 * degrees; a Profile gives the body's outline at a height, and an ease holds the shape off it. The
 * points found that way go to the mesh builder's Column, Face, Sheet, Loft, Tube and Spike. Shapes
 * follow whatever Skin was set last, and Hang sets it itself, so a shape modelled after Hang needs
 * its own On call to leave the drape.
 */
namespace Stonewake.Content;

// Shapes that many garments share.
public abstract partial class Tailor
{
    private const float BorderWidth = 4.5f;

    /// <summary>A layer that hugs the trunk.</summary>
    protected void Wrap(Paint paint, float from, float to, float ease) => Column(paint, 10, Trunk.Span(from, to, ease));

    /// <summary>A narrow band round a part of the body.</summary>
    protected void Band(Paint paint, Profile around, float height, float width, float ease, int sides = 10) =>
        Column(paint, sides, around.At(height - width / 2, ease), around.At(height + width / 2, ease));

    /// <summary>Plates that overlap downwards, each with a bright lower edge.</summary>
    protected void Lames(Paint paint, Section section, Profile around, float from, float to, int count, float ease)
    {
        float step = (to - from) / count;
        // Each plate gives two rings: a wide one at its foot and a narrow dark one at its top.
        // From 100 to 130 with 3 plates, the rings lie at 100, 110, 110, 120, 120 and 130, and the
        // change of ease at each repeated height forms the overhang.
        Column(paint, section, [.. Enumerable.Range(0, count).SelectMany(i => (Ring[])
            [around.At(from + i * step, ease + 1.8f, paint), around.At(from + (i + 1) * step, ease, paint * 0.35f)])]);
    }

    /// <summary>A ribbon that lies on a part of the body, through points given as bearing and height.</summary>
    protected void Strap(Paint paint, Profile on, float ease, float width, params (float Bearing, float Height)[] path)
    {
        Vector3[] points = Array.ConvertAll(path, each => on.Point(each.Bearing, each.Height, ease));
        // Half the ribbon's width, at right angles to both the path and the outward direction. The
        // path's direction is taken between the neighbours of a point, clamped at the ends, so
        // that two segments meeting there share one edge and leave no gap.
        Vector3 Across(int i) => width / 2 * Vector3.Cross(
            points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)],
            Vectors.FromYaw(path[i].Bearing)).Normalized;

        for (int i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            Vector3 facing = Vectors.FromYaw(path[i].Bearing) + Vectors.FromYaw(path[i - 1].Bearing);
            Face(paint, facing, from - Across(i - 1), from + Across(i - 1), to + Across(i), to - Across(i));
        }
    }

    /// <summary>A device on the front (1) or back (-1) of a surface, from its right half in width and height.</summary>
    protected void Emblem(Paint paint, Profile on, int side, float ease, params (float X, float Y)[] half)
    {
        // Keeps a corner's x and y and finds z on the ring's ellipse. With width 20 and depth 12,
        // a corner at x = 10 lies 0.87 of the depth from the centre, about 10.4. A corner wider
        // than the ring would give the root of a negative number, so the device must be narrower
        // than the body at every height.
        Vector3 Laid(Vertex corner)
        {
            Ring ring = on.At(corner.Position.Y, ease);
            float across = corner.Position.X / ring.Width;
            return corner.Position with { Z = ring.Forward + side * ring.Depth * MathF.Sqrt(1 - across * across) };
        }

        MeshBuilder flat = new();
        flat.Decal(paint, half);
        // The flat decal only serves to cut the outline into triangles; each is then laid on the
        // surface and mirrored for the left half.
        foreach (Vertex[] corners in flat.ToMesh().Vertices.Chunk(3))
        {
            Mirrored(() => Face(paint with { Variation = 0 }, Vector3.UnitZ * side, Array.ConvertAll(corners, Laid)));
        }
    }

    /// <summary>Cloth that hangs and swings.</summary>
    protected void Hang(Paint paint, Drape drape, Cut cut)
    {
        On(drape);
        // Worked out once and kept, because a ragged hem rolls dice: the border and the hem row
        // must use the same rise for the border to keep its width.
        float[] hem = [.. Enumerable.Range(0, cut.Columns + 1).Select(column => cut.Bottom + HemRise(cut, column))];
        // Rows at the joints let the cloth bend there. Joints too near the top or the border are
        // dropped: with the highest hem at 20, a joint must lie above 25.5, or rows would crowd or
        // cross.
        float[] above = [cut.Top, .. drape.Joints.Where(joint =>
            joint < cut.Top - 1 && joint > hem.Max() + BorderWidth + 1)];
        bool closed = cut.To - cut.From >= 360;

        // A closed sheet leaves out the last column, which would fall on the first.
        Vector3[] Row(Func<int, float> heightAt) =>
            [.. Enumerable.Range(0, cut.Columns + (closed ? 0 : 1)).Select(column =>
                Hanging(drape, cut, column, heightAt(column)))];

        List<Vector3[]> rows = [.. above.Select(height => Row(_ => height))];
        if (cut.Border is not null) rows.Add(Row(column => hem[column] + BorderWidth));
        rows.Add(Row(column => hem[column]));

        // A row number here means the strip below that row, so above.Length is the strip between
        // border and hem. Columns 2 and 3, 6 and 7 and so on take the stripe, and odd ones are
        // darker.
        Paint PaintAt(int row, int column) => row == above.Length && cut.Border is { } border
            ? border
            : (column / 2 % 2 == 1 ? cut.Stripe ?? paint : paint) * (column % 2 == 0 ? 1 : 0.82f);

        Sheet([.. rows], PaintAt, closed, cut.Lining);
    }

    /// <summary>Shaggy points round part of a ring: fur, straw, feathers, locks of hair.</summary>
    protected void Tufts(Paint paint, Ring ring, float from, float to, int count, float radius, float reach, float drop)
    {
        for (int i = 0; i < count; i++)
        {
            // The half step centres each tuft in its share of the arc: 4 over a full turn from 0
            // stand at 45, 135, 225 and 315.
            float bearing = from + (to - from) * (i + 0.5f) / count;
            Vector3 root = Profile.Point(ring, bearing);
            Vector3 along = Vectors.FromYaw(bearing + Dice.Spread(14)) * reach - Vector3.UnitY * drop;
            Spike(paint, root, root + along * Dice.Between(0.75f, 1.2f), radius, 3);
        }
    }

    /// <summary>
    /// Two lofts meet at the widest point, 60% of the way along and raised by a tenth of the
    /// length; both use the same cross-section there, so the seam closes.
    /// </summary>
    protected void Feather(Paint paint, Vector3 root, Vector3 tip, float width)
    {
        Vector3 bow = Vector3.UnitY * root.DistanceTo(tip) * 0.1f;
        Vector3 middle = Vector3.Lerp(root, tip, 0.6f) + bow;
        Loft(paint, 4, root, middle, (0, 0), (1, width * 0.35f, width));
        Loft(paint, 4, middle, tip, (0, width * 0.35f, width), (1, 0));
    }

    /// <summary>A tapering tube whose corners are rounded off.</summary>
    protected void Horn(Paint paint, float radius, params Vector3[] path)
    {
        // Replaces a corner with two points, each a quarter of the way to a neighbour. Two points
        // make a straight horn; a path needs at least that many.
        IEnumerable<Vector3> Rounded(int corner) =>
            [Vector3.Lerp(path[corner], path[corner - 1], 0.25f), Vector3.Lerp(path[corner], path[corner + 1], 0.25f)];

        Tube(paint, 5, radius, 0.3f, [path[0], .. Enumerable.Range(1, path.Length - 2).SelectMany(Rounded), path[^1]]);
    }

    protected void Rivets(Paint paint, Ring ring, float from, float to, int count)
    {
        for (int i = 0; i < count; i++)
        {
            float bearing = from + (to - from) * (i + 0.5f) / count;
            Vector3 place = Profile.Point(ring, bearing), outwards = Vectors.FromYaw(bearing);
            Spike(paint, place - outwards, place + outwards * 1.3f, 2, 4);
        }
    }

    protected void Chain(Vector3 from, Vector3 to, int links)
    {
        for (int i = 0; i < links; i++)
        {
            var (width, depth) = i % 2 == 0 ? (3f, 1f) : (1, 3);
            // A link covers 1.4 shares of the length, so neighbours overlap, and the first and
            // last reach slightly past the ends.
            Loft(Iron, 4, from, to, ((i - 0.2f) / links, 0), ((i + 0.5f) / links, width, depth),
                ((i + 1.2f) / links, 0));
        }
    }

    private static Vector3 Hanging(Drape drape, Cut cut, int column, float height)
    {
        float fall = Maths.Progress(cut.Top, cut.Bottom, height);
        // Flare opens quickly below the top and folds mostly near the hem: a quarter of the way
        // down, half the flare but only a sixteenth of the folds applies. Only odd columns are
        // pushed out by folds.
        float ease = cut.Ease + MathF.Sqrt(fall) * cut.Flare + fall * fall * (column % 2 * cut.Folds);
        Profile surface = height > drape.Joints[0] && drape.Anchor == Bone.Hips ? Trunk : drape.Shape;
        return surface.Point(cut.From + (cut.To - cut.From) * column / cut.Columns, height, ease);
    }

    private float HemRise(Cut cut, int column)
    {
        float offCentre = MathF.Abs(2f * column / cut.Columns - 1);
        // A quarter of the cloth's height, at most 18: cloth from 100 to 20 gets 18, from 60 to 20
        // gets 10.
        float depth = MathF.Min((cut.Top - cut.Bottom) * 0.25f, 18);
        return depth * cut.Hem switch
        {
            Hem.Ragged => column % 2 == 0 ? Dice.Between(0.5f, 1) : Dice.Between(0, 0.4f),
            Hem.Dagged => column % 2 == 0 ? 0.55f : 0,
            Hem.Pointed => offCentre,
            Hem.Forked => 1 - offCentre,
            _ => 0,
        };
    }
}
