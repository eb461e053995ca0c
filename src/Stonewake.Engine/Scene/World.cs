namespace Stonewake.Engine;

/// <summary>The objects that are alive, and the scenes that they come from.</summary>
public static partial class World
{
    private static readonly List<SceneObject> RootList = [];
    private static readonly List<(SceneObject Object, double Deadline)> Doomed = [];
    private static readonly OrderedDictionary<string, Func<IEnumerable<SceneObject>>> Scenes = [];
    private static string? requestedScene;

    public static IReadOnlyList<SceneObject> Roots => RootList;

    public static IEnumerable<string> SceneNames => Scenes.Keys;

    /// <summary>Brings a dormant object to life as a root. Its creation and enable steps run at once.</summary>
    public static SceneObject Add(SceneObject root)
    {
        Plant(root);
        root.RefreshShowing();
        return root;
    }

    /// <summary>The first showing object of that name.</summary>
    public static SceneObject? Find(string name) =>
        RootList.Where(root => root.Active).Select(root => root.Find(name)).FirstOrDefault(found => found is not null);

    /// <summary>Names a scene: a recipe for dormant roots. Scenes are numbered in the order of registering.</summary>
    public static void RegisterScene(string name, Func<IEnumerable<SceneObject>> assemble) => Scenes[name] = assemble;

    /// <summary>The dormant roots of a scene.</summary>
    public static List<SceneObject> AssembleScene(string name) => [.. Scenes[name]()];

    /// <summary>Replaces everything that is not persistent with a scene, at the end of the frame.</summary>
    public static void LoadScene(string name) => requestedScene = name;

    public static void LoadScene(int index) => LoadScene(Scenes.GetAt(index).Key);

    /// <summary>Returns the engine to the state of a fresh process, so that one process can run many games.</summary>
    public static void Reset(int seed = 0)
    {
        while (RootList.Count > 0) RootList[^1].DestroyNow();

        Doomed.Clear();
        Scenes.Clear();
        requestedScene = null;
        ResetSteps();
        Sequences.Reset();
        Physics.Reset();
        Resources.Reset();
        Snapshot.Reset();
        UiInput.Reset();
        Time.Reset();
        Application.Reset();
        Input.Reset();
        Chance.Seed(seed);
    }

    internal static void Plant(SceneObject root)
    {
        root.IsPlanted = true;
        RootList.Add(root);
    }

    internal static void Uproot(SceneObject root)
    {
        root.IsPlanted = false;
        RootList.Remove(root);
    }

    internal static void Doom(SceneObject sceneObject, float delay) => Doomed.Add((sceneObject, Time.Now + delay));

    private static void DestroyDoomed()
    {
        for (int i = 0; i < Doomed.Count; i++)
        {
            if (Doomed[i].Deadline <= Time.Now) Guarded(static doomed => doomed.DestroyNow(), Doomed[i].Object);
        }

        Doomed.RemoveAll(static doomed => doomed.Object.IsDestroyed);
    }

    private static void LoadRequestedScene()
    {
        if (requestedScene is not { } name) return;

        requestedScene = null;
        while (RootList.FindLast(root => !root.Persistent) is { } leaving) leaving.DestroyNow();

        // Every root is in place before the first creation step, which may look for any of them by name.
        List<SceneObject> roots = AssembleScene(name);
        roots.ForEach(Plant);
        roots.ForEach(root => root.UpdateShowing());
        roots.ForEach(root => root.RefreshComponents());
    }
}
