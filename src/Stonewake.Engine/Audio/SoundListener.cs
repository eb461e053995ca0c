namespace Stonewake.Engine;

/// <summary>The ears. Of several that are showing, the one enabled last hears.</summary>
public sealed class SoundListener : Component
{
    /// <summary>Short of 1, because a sound in one ear alone is tiring.</summary>
    private const float WidestPan = 0.7f;

    private static readonly List<SoundListener> Showing = [];

    /// <summary>How loud a source is on the left and on the right.</summary>
    internal static Vector2 GainsOf(SoundSource source)
    {
        float volume = source.Mute ? 0 : source.Volume;
        if (!source.IsPositional || Showing.Count == 0) return new Vector2(volume);

        SceneObject ears = Showing[^1].Owner;
        Vector3 offset = source.Position - ears.Position;
        float distance = MathF.Max(offset.Length(), source.NearDistance);
        float loudness = source.NearDistance / distance
            * (1 - Maths.Smooth(Maths.Progress(source.NearDistance, source.FarDistance, distance)));
        float pan = WidestPan * Vector3.Dot(offset, ears.Right) / distance;

        return volume * loudness * new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan));
    }

    protected override void OnEnable() => Showing.Add(this);

    protected override void OnDisable() => Showing.Remove(this);
}
