namespace Stonewake.Content;

/// <summary>Where an actor's mark is at any time, and how whole and how radiant the actor is.</summary>
internal sealed class Blocking(
    List<(Direction Direction, float Time)> directions, Performance? performance, Vector3 offset, Vector3 mirror)
{
    public void Apply(SceneObject mark, Material material, float time)
    {
        (bool isOnStage, Vector3 place, Quaternion heading) = (false, Vector3.Zero, Quaternion.Identity);
        (float whole, Colour aura) = (1, Colour.Clear);
        foreach (var (direction, start) in directions)
        {
            if (start > time) break;

            if (direction.Stand is { } stand)
            {
                // The body has walked away from its mark by now, so the mark goes that far back.
                Vector3 travelled = (performance?.TravelAt(start) ?? Vector3.Zero) * mirror;
                (isOnStage, heading) = (true, Rotations.FromYaw(direction.Face));
                place = new Vector3(stand.X, 0, stand.Y) + heading * (offset - travelled);
            }

            float share = direction.Over > 0 ? Maths.Progress(start, start + direction.Over, time) : 1;
            place += (direction.Drift ?? Vector3.Zero) * Maths.Smooth(share);
            whole = Maths.Lerp(whole, direction.Whole ?? whole, share);
            aura = Colour.Lerp(aura, direction.Aura ?? aura, share);
        }

        mark.SetLocalPose(place, heading);
        mark.Active = isOnStage;
        material.SetFloat(ShaderProperty.DissolveAmount, whole);
        material.SetColour(ShaderProperty.Aura, aura);
    }
}
