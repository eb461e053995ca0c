using System.Diagnostics.CodeAnalysis;

namespace Stonewake.Engine;

/// <summary>A reference outlives what it points to, so ask whether a thing exists, not whether it is null.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? thing) => thing is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <summary>The object, or null once it is destroyed; for use with <c>?.</c> and <c>??</c>.</summary>
    public static SceneObject? IfExists(this SceneObject? sceneObject) => sceneObject.Exists() ? sceneObject : null;

    public static T? IfExists<T>(this T? component) where T : Component => component.Exists() ? component : null;
}
