using Stonewake.Content;
using Stonewake.Playtest;

// The engine and the game keep their state in statics, so one process runs one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Stonewake.Tests;

/// <summary>
/// A test that starts in an empty world, and fails if anything logs an error that it does not claim, even one that a
/// player's build withholds.
/// </summary>
public abstract class WorldTest : IDisposable
{
    protected WorldTest()
    {
        FreshProcess.Begin();
        SaveKeys.Install();
        Screen.Resize(1280, 720);
        Log.Written += Record;
        Log.Withheld += Record;
    }

    /// <summary>Errors logged so far. A test that expects one checks it and clears the list.</summary>
    protected List<string> Errors { get; } = [];

    public virtual void Dispose()
    {
        Log.Written -= Record;
        Log.Withheld -= Record;
        Assert.Empty(Errors);
    }

    protected static void Frames(int count)
    {
        for (int i = 0; i < count; i++) World.RunFrame();
    }

    protected static void Seconds(float seconds) => Frames((int)MathF.Round(seconds * 60));

    protected static T Spawn<T>(T component, Vector3 position = default) where T : Component =>
        World.Add(new SceneObject(typeof(T).Name) { LocalPosition = position }).Add(component);

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(expected.DistanceTo(actual) <= tolerance, $"Expected {expected} but found {actual}.");

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error) Errors.Add(message);
    }
}
