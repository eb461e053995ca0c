namespace Stonewake.Content;

/// <summary>Brings on a set's figures once it is really seen. Most scene loads never show the title.</summary>
public sealed class Cast(Func<IEnumerable<SceneObject>> dress) : Component
{
    protected override void OnFirstFrame()
    {
        foreach (SceneObject figure in dress()) Owner.AddChild(figure);
    }
}
