namespace Stonewake.Engine;

/// <summary>Fades its object and all below it. They catch the pointer even when unseen, unless told not to.</summary>
public sealed class FadeGroup : UiComponent
{
    public float Opacity { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Off, the pointer passes through everything in the group.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Off, the controls in the group still block the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;
}
