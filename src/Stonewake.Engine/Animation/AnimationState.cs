namespace Stonewake.Engine;

/// <summary>A state of a controller's layer: what it plays, and the ways out of it.</summary>
public sealed class AnimationState
{
    private readonly Controller controller;
    private int? hasteSlot;
    private float hastenedSpeed;

    internal AnimationState(Controller controller, string name, string tag, Motion? motion)
    {
        this.controller = controller.Declare(motion?.ParameterNames ?? []);
        (Name, Tag, Motion) = (name, tag, motion);
    }

    public string Name { get; }

    public string Tag { get; }

    public Motion? Motion { get; }

    internal List<Transition> Exits { get; } = [];

    /// <summary>Adds a way out with a fade in seconds. Of several that hold, the first added is taken.</summary>
    public Transition To(AnimationState target, float fade)
    {
        Exits.Add(new Transition(controller, target, fade));
        return Exits[^1];
    }

    /// <summary>Plays at its own speed while the parameter is 0, and at the given multiple when it is 1.</summary>
    public AnimationState HastenedBy(string parameter, float speed)
    {
        (hasteSlot, hastenedSpeed) = (controller.SlotOf(parameter), speed);
        return this;
    }

    internal float Speed(Parameters parameters) =>
        hasteSlot is { } slot ? Maths.Lerp(1, hastenedSpeed, parameters.Values[slot]) : 1;
}
