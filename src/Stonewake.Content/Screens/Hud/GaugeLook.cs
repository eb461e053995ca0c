namespace Stonewake.Content;

/// <summary>Colours a gauge by its tint, and lets what it has just lost linger as a pale stretch.</summary>
public sealed class GaugeLook(UiImage filling, UiImage loss, UiImage? tint = null) : Component
{
    private const float LingerSeconds = 0.5f;
    private const float DrainPerSecond = 0.6f;

    private readonly Colour ownColour = filling.Colour;
    private float lingered;

    protected override void OnAfterFrame()
    {
        if (tint is not null)
        {
            filling.Colour = tint.Colour == Colour.White ? ownColour : Colour.Lerp(tint.Colour, Palette.Bone, 0.28f);
        }

        lingered = loss.Fill > filling.Fill ? lingered + Time.Delta : 0;
        float drained = lingered > LingerSeconds ? DrainPerSecond * Time.Delta : 0;
        loss.Fill = MathF.Max(loss.Fill - drained, filling.Fill);
    }
}
