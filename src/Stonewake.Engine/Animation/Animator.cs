namespace Stonewake.Engine;

/// <summary>Plays a controller: poses the bones, moves its object by root motion and calls the clips' events.</summary>
public sealed partial class Animator : Component
{
    private readonly DueEvents due = new();
    private LayerPlayer[] layers = [];
    private Parameters parameters = new([]);
    private EventBindings? bindings;

    /// <summary>The objects that clips pose, in the order of the clips' bones.</summary>
    public SceneObject[] Bones
    {
        get;
        set
        {
            field = value;
            Restart();
        }
    } = [];

    /// <summary>Setting it returns every layer to its first state and every parameter to zero.</summary>
    public Controller? Controller
    {
        get;
        set
        {
            field = value;
            Restart();
        }
    }

    /// <summary>Events of a controller that no component beside this one answers. Works on a dormant object.</summary>
    public List<string> UnansweredEvents(Controller controller) => new EventBindings(Owner).Bind(EventsOf(controller));

    /// <summary>Puts the bones in a pose, which lasts until a controller next writes them.</summary>
    public void Show(ReadOnlySpan<BonePose> pose)
    {
        for (int i = 0; i < Bones.Length; i++) Bones[i].SetLocalPose(pose[i].Position, pose[i].Rotation);
    }

    /// <summary>Puts the bones in a clip's pose at a time, without events or root motion.</summary>
    public void Show(Clip clip, float time)
    {
        Span<BonePose> pose = stackalloc BonePose[Bones.Length];
        ReadBones(pose);
        clip.Sample(time, pose);
        Show(pose);
    }

    internal void ReadBones(Span<BonePose> pose)
    {
        for (int i = 0; i < Bones.Length; i++) pose[i] = new BonePose(Bones[i].LocalPosition, Bones[i].LocalRotation);
    }

    protected internal override void OnAnimate()
    {
        if (Controller is null) return;

        EventBindings answering = bindings ??= Bind(Controller);
        Vector3 travel = Vector3.Zero;
        foreach (LayerPlayer layer in layers)
        {
            layer.TakeTransitions();
            Vector3 own = layer.Advance(Time.Delta, due);
            travel = travel * (1 - layer.Cover) + own;
        }

        PoseBones();
        if (travel != Vector3.Zero) Position += Rotation * (travel * Owner.Scale);

        // Last, so that a handler finds the body where the event's frame has it, and may move it or restart us.
        for (int i = 0; i < due.Count; i++) answering.Call(due[i]);
        due.Clear();
    }

    private static IEnumerable<ClipEvent> EventsOf(Controller controller) =>
        controller.Clips.SelectMany(clip => clip.Events);

    private EventBindings Bind(Controller controller)
    {
        var made = new EventBindings(Owner);
        made.Bind(EventsOf(controller)).ForEach(Log.Error);
        return made;
    }

    private void Restart()
    {
        parameters = new Parameters(Controller?.Slots ?? []);
        layers = [.. Controller?.Layers.Select(layer => new LayerPlayer(layer, parameters, Bones.Length)) ?? []];
        bindings = null;
        due.Clear();
    }

    private void PoseBones()
    {
        Span<BonePose> pose = stackalloc BonePose[Bones.Length];
        Span<BonePose> upper = stackalloc BonePose[Bones.Length];
        ReadBones(pose);
        pose.CopyTo(upper);

        int lowestSeen = layers.Length - 1;
        while (lowestSeen > 0 && layers[lowestSeen].Cover < 1) lowestSeen--;

        foreach (LayerPlayer layer in layers.AsSpan(Math.Max(lowestSeen, 0)))
        {
            if (layer.Cover <= 0) continue;

            layer.Sample(upper);
            BonePose.Mix(pose, upper, layer.Cover);
        }

        Show(pose);
    }
}
