namespace Stonewake.Engine;

/// <summary>Layers of states that animators share. Finish building it before an animator is given it.</summary>
/// <example><code>
/// var controller = new Controller();
/// ControllerLayer body = controller.AddLayer();
/// AnimationState stand = body.Add("stand", "Stand", standClip), cut = body.Add("attack_A", "Attack", cutClip);
/// stand.To(cut, fade: 0.1f).When("attack_A");
/// cut.To(stand, fade: 0.2f).AtEnd();
/// </code></example>
public sealed class Controller
{
    private readonly List<ControllerLayer> layers = [];

    public IReadOnlyList<ControllerLayer> Layers => layers;

    public IReadOnlyCollection<string> ParameterNames => Slots.Keys;

    public IEnumerable<Clip> Clips =>
        layers.SelectMany(layer => layer.States).SelectMany(state => state.Motion?.Clips ?? []).Distinct();

    internal Dictionary<string, int> Slots { get; } = [];

    /// <summary>Adds a layer that overrides those before it whenever its state has a clip.</summary>
    public ControllerLayer AddLayer()
    {
        layers.Add(new ControllerLayer(this));
        return layers[^1];
    }

    /// <summary>Declares parameters that only code reads. Those in conditions and blends declare themselves.</summary>
    public Controller Declare(params IEnumerable<string> parameters)
    {
        foreach (string parameter in parameters) SlotOf(parameter);
        return this;
    }

    internal int SlotOf(string parameter)
    {
        Slots.TryAdd(parameter, Slots.Count);
        return Slots[parameter];
    }
}

/// <summary>One state machine. It starts in the state that was added first.</summary>
public sealed class ControllerLayer
{
    private readonly OrderedDictionary<string, AnimationState> states = [];
    private readonly Controller controller;

    internal ControllerLayer(Controller controller) => this.controller = controller;

    public IReadOnlyList<AnimationState> States => states.Values;

    internal List<Transition> FromAnyState { get; } = [];

    public AnimationState this[string name] => states[name];

    public AnimationState? Find(string name) => states.GetValueOrDefault(name);

    /// <summary>Adds a state. With no motion, the layers below show through it.</summary>
    public AnimationState Add(string name, string tag, Motion? motion = null)
    {
        states.Add(name, new AnimationState(controller, name, tag, motion));
        return states[name];
    }

    /// <summary>Tried before all other transitions, even in a fade. Only a trigger re-enters its target.</summary>
    public Transition FromAny(AnimationState target, float fade)
    {
        FromAnyState.Add(new Transition(controller, target, fade));
        return FromAnyState[^1];
    }
}
