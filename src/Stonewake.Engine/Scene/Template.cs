namespace Stonewake.Engine;

/// <summary>
/// A recipe for an object. It is followed afresh for every copy, so copies share only what the recipe takes from
/// outside: do the costly work (meshes, clips, sounds) before making the template, and only the assembly inside it.
/// </summary>
public sealed class Template(Func<SceneObject> assemble)
{
    /// <summary>The template at a resource path, for a caller that cannot do without it.</summary>
    public static Template At(string path) =>
        Resources.Load<Template>(path) ?? throw new InvalidOperationException($"There is no template \"{path}\".");

    /// <summary>A dormant copy, to be adjusted and then added to the world or to a parent.</summary>
    public SceneObject Build() => assemble();

    public SceneObject Spawn() => World.Add(Build());

    public SceneObject Spawn(Vector3 position, Quaternion rotation)
    {
        SceneObject copy = Build();
        copy.SetLocalPose(position, rotation);
        return World.Add(copy);
    }

    public SceneObject SpawnUnder(SceneObject parent) => parent.AddChild(Build());
}
