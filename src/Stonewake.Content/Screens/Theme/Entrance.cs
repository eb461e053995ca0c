namespace Stonewake.Content;

/// <summary>Fades its object in, sliding from an offset, whenever it is shown. It runs through a pause.</summary>
public sealed class Entrance(Vector2 from, float seconds = 0.18f) : UiComponent
{
    private FadeGroup group = null!;
    private Vector2 offset;
    private float elapsed;

    protected override void OnCreate() => group = Owner.Fading();

    protected override void OnEnable() => Show(elapsed = 0);

    protected override void OnAfterFrame()
    {
        if (elapsed < seconds) Show(elapsed += Time.RealDelta);
    }

    private void Show(float time)
    {
        float remaining = 1 - Maths.Clamp01(time / seconds);
        Vector2 next = from * remaining * remaining;
        Rect.AnchoredPosition += next - offset;
        (offset, group.Opacity) = (next, 1 - remaining);
    }
}
