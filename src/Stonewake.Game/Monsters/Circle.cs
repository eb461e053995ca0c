namespace Stonewake.Game;

/// <summary>
/// One mood of a monster: how near it likes to stand, in units of its distance scale, which handler runs as its action
/// point crosses each trigger point, and which runs at all other steps.
/// </summary>
public sealed class Circle
{
    public Circle(
        float guard, float threat, Action? idle, params ReadOnlySpan<(int[] Points, Action? Handler)> triggers)
    {
        (Guard, Threat, Idle) = (guard, threat, idle);
        foreach (var (points, handler) in triggers)
        {
            foreach (int point in points) Handlers[point] = handler;
        }

        Points = [.. Handlers.Keys.Order()];
    }

    public float Guard { get; }

    public float Threat { get; }

    public Action? Idle { get; }

    /// <summary>Ascending, from 1 to 100.</summary>
    public int[] Points { get; }

    public Dictionary<int, Action?> Handlers { get; } = [];
}
