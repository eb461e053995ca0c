/*
 * Turns each clip into one row of up to nine pictures, five rows to a page. Add picks the frames,
 * then plays the clip through at 60 frames a second, running even those it does not shoot, so that
 * cloth and trails carry on between pictures. A full page is saved at once; the caller must call
 * Finish after the last clip, or a part-filled page is lost.
 */
using Stonewake.Content;

namespace Stonewake.Playtest;

/// <summary>Photographs clips as rows of frames, and saves them a page at a time.</summary>
internal sealed class FilmStrip(SheetOrder order, string title)
{
    private const int Columns = 9, RowsPerPage = 5;
    private const float Frame = 1f / 60;

    private readonly Camera camera = Studio.AddCamera(Vector3.One, Vector3.Zero, 30);
    private ContactSheet sheet = NewPage();
    private int pages;

    /// <param name="isOpen">Whether a hit box is open at a time.</param>
    /// <param name="trailOpen">Whether a trail's own box is open, if that is not the same.</param>
    public void Add(
        Animator actor,
        Clip clip,
        Func<float, bool> isOpen,
        (Animator Actor, Clip Clip)? partner = null,
        Func<TrailRenderer, float, bool>? trailOpen = null)
    {
        trailOpen ??= (_, time) => isOpen(time);
        HashSet<int> chosen = ChooseFrames(actor, clip);
        TrailRenderer[] trails = [.. actor.Owner.GetAllInChildren<TrailRenderer>()];
        foreach (TrailRenderer trail in trails) trail.Clear();

        // The first frames are not shown: they let cloth settle.
        for (int frame = -20; frame <= chosen.Max(); frame++)
        {
            float time = Math.Max(frame, 0) * Frame;
            Place(actor, clip, time);
            if (partner is var (other, answer)) Place(other, answer, time);
            foreach (TrailRenderer trail in trails)
            {
                // Emits one frame early, so that the trail has a point to start from when the box
                // opens: open from 0.10 s, it emits from about 0.083 s.
                trail.Emitting = trailOpen(trail, time) || trailOpen(trail, time + Frame);
            }

            World.RunFrame();
            actor.Owner.Get<Cloth>()?.Drape();
            partner?.Actor.Owner.Get<Cloth>()?.Drape();
            if (!chosen.Contains(frame)) continue;

            Follow(actor, partner?.Actor);
            sheet.Shoot(frame == 0 ? clip.Name : FormattableString.Invariant($"{time:0.00}"), isOpen(time));
        }

        sheet.EndRow();
        if (sheet.RowCount == RowsPerPage) Finish();
    }

    public void Finish()
    {
        // An empty page is neither saved nor numbered, so Finish may be called right after a page
        // has filled.
        if (sheet.RowCount > 0) order.Save(sheet, $"moves-{title}-{++pages}");
        sheet = NewPage();
    }

    private static ContactSheet NewPage() => new(Columns, 162, 170);

    private static void Place(Animator actor, Clip clip, float time)
    {
        actor.Show(clip, time);
        actor.Owner.LocalPosition = clip.TravelAt(time);
    }

    /// <summary>Spaced half by time and half by movement, so that a strike of six frames gets pictures too.</summary>
    private static HashSet<int> ChooseFrames(Animator actor, Clip clip)
    {
        int last = (int)MathF.Round(clip.Length / Frame);
        var moved = new float[last + 1];
        Vector3[] before = [];
        for (int frame = 0; frame <= last; frame++)
        {
            actor.Show(clip, frame * Frame);
            // Takes a point half a unit along each bone, not its origin, so that a bone swinging
            // on the spot counts as moving.
            Vector3[] now = [.. actor.Bones.Select(bone => bone.ToWorld(Vector3.UnitZ * 0.5f))];
            // The small addition keeps the total above zero in a motionless clip, since Share
            // divides by it.
            if (frame > 0) moved[frame] = moved[frame - 1] + now.Zip(before, Vector3.Distance).Sum() + 1e-4f;
            before = now;
        }

        // Runs from 0 to 1, and column 4 of 0 to 8 wants 0.5. If frames 40 to 46 of 60 hold the
        // movement from 10% to 90%, the share climbs there from 0.38 to 0.83, so three columns
        // fall within six frames.
        float Share(int frame) => (moved[frame] / moved[last] + (float)frame / last) / 2;
        return [.. Enumerable.Range(0, Columns).Select(column =>
            Enumerable.Range(0, last + 1).MinBy(frame => MathF.Abs(Share(frame) - column / (Columns - 1f))))];
    }

    private void Follow(Animator actor, Animator? partner)
    {
        SceneObject hips = actor.Bones[(int)Bone.Hips];
        float size = hips.Scale.Y;
        // Never lower than 1.12 sizes, so the view does not sink with a fighter who falls, yet
        // rises with one who is lifted.
        Vector3 centre = hips.Position.Flat + new Vector3(0, MathF.Max(1.12f * size, hips.Position.Y), 0.15f * size);
        if (partner is not null) centre.Z = (hips.Position.Z + partner.Position.Z) / 2;

        camera.Position = centre + (partner is null ? new Vector3(4.3f, 0.8f, 2.3f) : new Vector3(6, 0.8f, 0)) * size;
        camera.Owner.LookAt(centre);
    }
}
