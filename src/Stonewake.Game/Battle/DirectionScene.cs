namespace Stonewake.Game;

/// <summary>The staged scenes that play between fights, by name.</summary>
public static class DirectionScene
{
    public const string Folder = "Prefab/DirectionScene/";

    public const string NightEnd = "ColdMidnight_Effect";
    public const string Story = "ColdMidnight";
    public const string Warning = "warning";
    public const string Hub = "Midnight";
    public const string LastNight = "LastNight";
    public const string Wheel = "Wheel";
    public const string ReturnWheel = "Wheel_return";
    public const string Credits = "Credit";

    public const string Sleep = "Ending01";
    public const string Dawn = "Ending02";
    public const string BecomeTheStone = "Ending03";
    public const string WalkAway = "Ending04";
    public const string ReturnToTheStone = "Ending04_Restart";
    public const string ReturnAfterDawn = "Ending05_Restart";

    public static readonly IReadOnlyList<string> Endings =
        [Sleep, Dawn, BecomeTheStone, WalkAway, ReturnToTheStone, ReturnAfterDawn];

    /// <summary>Begins to load a scene that will soon be wanted, so that its start does not stall the game.</summary>
    public static void Prepare(string name) => Resources.LoadInBackground<Template>(Folder + name);

    public static SceneObject Spawn(string name) => Template.At(Folder + name).Spawn();

    /// <summary>Starts a scene and returns the component on its root that directs it.</summary>
    public static T Spawn<T>(string name) where T : Component => Spawn(name).Get<T>()
        ?? throw new InvalidOperationException($"The scene \"{name}\" carries no {typeof(T).Name}.");
}
