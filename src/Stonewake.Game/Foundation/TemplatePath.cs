namespace Stonewake.Game;

/// <summary>Where the templates that every game needs are found.</summary>
public static class TemplatePath
{
    public const string Player = "Prefab/WorldObject/Player/Player";
    public const string CameraRig = "Prefab/CameraRig";
    public const string FinisherCamera = "Prefab/CriticalCamera";
    public const string LockMarker = "Prefab/LockSphere";
    public const string BaseArena = "Prefab/Stage/Stage1";
}
