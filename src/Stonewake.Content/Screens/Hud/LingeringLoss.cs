namespace Stonewake.Content;

/// <summary>Lets what a gauge has just lost linger as a pale stretch, so that the size of a blow can be read.</summary>
public sealed class LingeringLoss(UiImage filling, UiImage loss) : Component
{
    private const float LingerSeconds = 0.5f;
    private const float DrainPerSecond = 0.6f;

    private float lingered;

    protected override void OnAfterFrame()
    {
        lingered = loss.Fill > filling.Fill ? lingered + Time.Delta : 0;
        float drained = lingered > LingerSeconds ? DrainPerSecond * Time.Delta : 0;
        loss.Fill = MathF.Max(loss.Fill - drained, filling.Fill);
    }
}
