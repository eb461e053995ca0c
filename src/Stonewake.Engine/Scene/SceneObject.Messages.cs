using System.Reflection;

namespace Stonewake.Engine;

// Calls by name, for a sender that does not know who is listening.
public sealed partial class SceneObject
{
    private static readonly Dictionary<(Type, string), MethodInfo?> Receivers = [];

    /// <summary>Calls the method of that name, with one parameter, on each of its components that has one.</summary>
    public void Send(string message, object? argument)
    {
        for (int i = 0; i < components.Count; i++)
        {
            Receiver(components[i].GetType(), message)
                ?.Invoke(components[i], BindingFlags.DoNotWrapExceptions, null, [argument], null);
        }
    }

    private static MethodInfo? Receiver(Type type, string message)
    {
        if (Receivers.TryGetValue((type, message), out MethodInfo? known)) return known;

        return Receivers[(type, message)] = type
            .GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .FirstOrDefault(method => method.Name == message && method.GetParameters().Length == 1);
    }
}
