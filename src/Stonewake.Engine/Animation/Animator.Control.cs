namespace Stonewake.Engine;

// What the rules tell an animator and ask of it. Orders act at the next animation pass. A parameter or a layer that the
// controller lacks keeps nothing and matches nothing.
public sealed partial class Animator
{
    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;

    public bool GetBool(string name) => parameters[name] != 0;

    public void SetFloat(string name, float value) => parameters[name] = value;

    public float GetFloat(string name) => parameters[name];

    /// <summary>Stays set until a transition uses it up.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    /// <summary>Fades to a state from wherever the layer is, unless a fade to it is already running.</summary>
    public void CrossFade(string state, float seconds, int layer = 0) => Layer(layer)?.Request(state, seconds);

    /// <summary>A cross-fade on the first layer whose length is a share of the current state's.</summary>
    public void CrossFadeByShare(string state, float share) => CrossFade(state, share * Duration(0));

    /// <summary>The layer's state; during a fade, the one being left.</summary>
    public AnimationState? Current(int layer) => Layer(layer)?.Current.State;

    /// <summary>The state being faded to, or null outside a fade.</summary>
    public AnimationState? Next(int layer) => Layer(layer)?.Next?.State;

    public bool CurrentIs(int layer, string tag) => Current(layer)?.Tag == tag;

    public bool NextIs(int layer, string tag) => Next(layer)?.Tag == tag;

    public bool CurrentOrNextIs(int layer, string tag) => CurrentIs(layer, tag) || NextIs(layer, tag);

    /// <summary>The current state's clip, the heaviest of a blend; null if it plays none.</summary>
    public Clip? CurrentClip(int layer) => Layer(layer)?.Current.Lead;

    /// <summary>How much of the current state has played: 1 at the end of its clip, and counting on.</summary>
    public float Progress(int layer) => Layer(layer)?.Current.Progress ?? 0;

    /// <summary>The current state's length in seconds, at its present speed.</summary>
    public float Duration(int layer) => Layer(layer)?.Current.Duration ?? 0;

    private LayerPlayer? Layer(int index) => (uint)index < layers.Length ? layers[index] : null;
}
