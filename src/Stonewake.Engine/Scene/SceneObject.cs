namespace Stonewake.Engine;

/// <summary>
/// A named place in the scene's tree that carries components. A new one is dormant, so that it can be put together in
/// peace; it comes to life when it is added to the <see cref="World"/> or given a parent that lives there.
/// </summary>
public sealed partial class SceneObject(string name)
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool isBeingDestroyed;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>0 to 31. Cameras and colliders choose what they see and touch by layer.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch. It shows only if all its ancestors are active too.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshShowing();
        }
    } = true;

    /// <summary>Whether it is in the world, and active along with all its ancestors.</summary>
    public bool IsShowing { get; private set; }

    /// <summary>The first of the host's pictures that can hold it, since it last began to show.</summary>
    internal long ShownFromPicture { get; private set; }

    /// <summary>A persistent root survives scene loads.</summary>
    public bool Persistent { get; set; }

    internal bool IsDestroyed { get; private set; }

    /// <summary>Whether this is one of the world's roots.</summary>
    internal bool IsPlanted { get; set; }

    private bool IsInWorld => Root.IsPlanted;

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    public SceneObject AddChild(string childName, Vector3 localPosition = default) =>
        AddChild(new SceneObject(childName) { LocalPosition = localPosition });

    /// <summary>Adopts an object, which keeps its local position, rotation and scale.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Relink(this);
        child.RefreshShowing();
        return child;
    }

    /// <summary>Changes parent, or becomes a root, without moving in the world.</summary>
    public void Reparent(SceneObject? parent)
    {
        var (position, rotation, scale) = (Position, Rotation, Scale);
        bool staysAsRoot = parent is null && IsInWorld;

        Relink(parent);
        if (staysAsRoot) World.Plant(this);
        (Position, Rotation, LocalScale) = (position, rotation, scale / (parent?.Scale ?? Vector3.One));
        RefreshShowing();
    }

    /// <summary>Moves to another place among its siblings, which is also the order in which UI is drawn.</summary>
    public void MoveToIndex(int index)
    {
        if (Parent is null) return;

        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
    }

    /// <summary>Destroys it and its children at the end of the frame, after any delay in game seconds.</summary>
    public void Destroy(float delay = 0) => World.Doom(this, delay);

    public void DestroyNow()
    {
        if (isBeingDestroyed) return;

        isBeingDestroyed = true;
        RefreshShowing();
        RunDestroySteps();
        Relink(null);
        MarkDestroyed();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Forget(Component component) => components.Remove(component);

    internal void RefreshShowing()
    {
        if (UpdateShowing()) RefreshComponents();
    }

    /// <summary>Settles the whole branch before any step runs, so that a step finds its children showing.</summary>
    internal bool UpdateShowing()
    {
        bool showing = Active && !isBeingDestroyed && (Parent?.IsShowing ?? IsPlanted);
        if (showing == IsShowing) return false;

        IsShowing = showing;
        if (showing) ShownFromPicture = Screen.FramesDrawn + 1;
        else Sequences.StopAllOn(this);
        foreach (SceneObject child in children) child.UpdateShowing();
        return true;
    }

    internal void RefreshComponents()
    {
        // A step may add or remove components and children, so one that slid into a finished place is revisited.
        for (int i = 0; i < components.Count;)
        {
            Component component = components[i];
            component.Refresh();
            if (i < components.Count && components[i] == component) i++;
        }

        for (int i = 0; i < children.Count;)
        {
            SceneObject child = children[i];
            child.RefreshComponents();
            if (i < children.Count && children[i] == child) i++;
        }
    }

    private void Relink(SceneObject? parent)
    {
        if (IsPlanted) World.Uproot(this);
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        MarkMoved();
    }

    private void RunDestroySteps()
    {
        isBeingDestroyed = true;
        for (int i = 0; i < components.Count; i++) components[i].RunDestroyStep();
        for (int i = 0; i < children.Count; i++) children[i].RunDestroySteps();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (Component component in components) component.MarkDestroyed();
        foreach (SceneObject child in children) child.MarkDestroyed();
    }
}
