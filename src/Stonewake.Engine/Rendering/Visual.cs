namespace Stonewake.Engine;

/// <summary>A component that has a part in the picture while it is running.</summary>
public abstract class Visual : Component
{
    private static readonly List<Visual> RunningList = [];

    /// <summary>All that are running, oldest first.</summary>
    public static ReadOnlySpan<Visual> Running => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(RunningList);

    protected override void OnEnable() => RunningList.Add(this);

    protected override void OnDisable() => RunningList.RemoveAt(RunningList.LastIndexOf(this));
}
