namespace Stonewake.Engine;

/// <summary>
/// An animation of objects, for cameras, cutscenes and flashes. Every track is a pure function of time, so it can be
/// sampled anywhere. A track names its object, which is searched for below the player's; "" is the player's own.
/// </summary>
public sealed class Timeline(string name, float length)
{
    private readonly List<ClipEvent> events = [];

    public string Name => name;

    public float Length => length;

    public AfterEnd AfterEnd { get; init; }

    public IReadOnlyList<ClipEvent> Events => events;

    internal List<(string Target, Action<SceneObject, float> Apply)> Tracks { get; } = [];

    /// <summary>Adds a track that does anything to an object, given the time. Tracks apply in order.</summary>
    public Timeline Drive(string target, Action<SceneObject, float> apply)
    {
        Tracks.Add((target, apply));
        return this;
    }

    /// <summary>Feeds a curve to a component, such as a camera's field of view or a label's opacity.</summary>
    public Timeline Drive<T>(string target, Curve curve, Action<T, float> set) where T : class =>
        Drive(target, (each, time) => set(each.Get<T>()!, curve.At(time)));

    public Timeline Move(string target, Route localPosition) =>
        Drive(target, (each, time) => each.LocalPosition = localPosition.At(time));

    /// <summary>Moves a camera and keeps it on a point, both in its parent's space.</summary>
    public Timeline Film(string target, Route from, Route at) =>
        Drive(target, (each, time) => each.SetLocalPose(from.At(time), Rotations.Looking(at.At(time) - from.At(time))));

    /// <summary>Keeps an object active from one time until another, and inactive otherwise.</summary>
    public Timeline Show(string target, float from, float until = float.PositiveInfinity) =>
        Show(target, (from, until));

    public Timeline Show(string target, params (float From, float Until)[] spells) => Drive(target, (each, time) =>
    {
        bool active = false;
        foreach (var (from, until) in spells) active |= time >= from && time < until;
        each.Active = active;
    });

    /// <summary>
    /// Has a figure play clips in turn, through an animator with no controller. Their root motion becomes its local
    /// position, so give it a parent that marks where it starts and which way it faces.
    /// </summary>
    public Timeline Perform(string target, params Cue[] cues) => Drive(target, new Performance(cues).Apply);

    /// <summary>Adds an event for the components beside the player.</summary>
    public Timeline Call(ClipEvent due)
    {
        events.Insert(events.FindLastIndex(each => each.Time <= due.Time) + 1, due);
        return this;
    }

    public Timeline Call(float time, string method, int number = 0) => Call(new ClipEvent(time, method, number));
}
