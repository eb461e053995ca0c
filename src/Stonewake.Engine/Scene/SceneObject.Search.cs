namespace Stonewake.Engine;

// Every search starts with the object itself and goes depth first in child order. Unless asked to, it skips
// descendants that are switched off.
public sealed partial class SceneObject
{
    /// <summary>The first component of a type on this object alone.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;

        foreach (SceneObject child in children)
        {
            if ((child.Active || includeInactive) && child.GetInChildren<T>(includeInactive) is { } match) return match;
        }

        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Branch(includeInactive).SelectMany(each => each.components.OfType<T>())];

    public SceneObject? Find(string wantedName, bool includeInactive = false) =>
        Branch(includeInactive).FirstOrDefault(each => each.Name == wantedName);

    /// <summary>This object and all below it.</summary>
    public List<SceneObject> Branch(bool includeInactive = false)
    {
        List<SceneObject> branch = [];
        Collect(branch, includeInactive);
        return branch;
    }

    private void Collect(List<SceneObject> branch, bool includeInactive)
    {
        branch.Add(this);
        foreach (SceneObject child in children)
        {
            if (child.Active || includeInactive) child.Collect(branch, includeInactive);
        }
    }
}
