namespace Stonewake.Content;

/// <summary>Shows a widget's state: it lights up under the pointer, sinks when pressed and dims when off.</summary>
public sealed class WidgetLook(Widget widget, FadeGroup face, FadeGroup glow) : Component
{
    private const float GlowPerSecond = 9;
    private const float DisabledOpacity = 0.4f;

    protected override void OnEnable() => glow.Opacity = 0;

    protected override void OnAfterFrame()
    {
        WidgetState state = widget.State;
        float lit = state switch { WidgetState.Hovered => 1, WidgetState.Pressed => 0.55f, _ => 0 };
        glow.Opacity = Maths.MoveTowards(glow.Opacity, lit, GlowPerSecond * Time.RealDelta);
        face.Opacity = state == WidgetState.Disabled ? DisabledOpacity : 1;
        face.Rect.AnchoredPosition = state == WidgetState.Pressed ? new Vector2(0, -2) : Vector2.Zero;
    }
}
