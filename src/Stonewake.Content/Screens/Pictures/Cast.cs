namespace Stonewake.Content;

/// <summary>
/// Brings on the figures of a set once it is really seen. Most loads of the scene never show the title.
/// </summary>
public sealed class Cast(Func<IEnumerable<SceneObject>> dress) : Component
{
    protected override void OnFirstFrame()
    {
        foreach (SceneObject figure in dress()) Owner.AddChild(figure);
    }
}
