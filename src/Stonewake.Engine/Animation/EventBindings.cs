/*
 * Resolves clip events to delegates by reflection once, so that playing one costs a dictionary
 * lookup. Bind must have seen an event's method and kind of argument before Call gets it, or the
 * lookup throws. Every component of the owner with a matching public method receives the call.
 */
using System.Reflection;

namespace Stonewake.Engine;

/// <summary>The methods on one object's components that clip events call, looked up before any is needed.</summary>
internal sealed class EventBindings(SceneObject owner)
{
    private readonly Dictionary<(string Method, bool TakesText), (Component Receiver, Delegate Call)[]> bound = [];

    /// <summary>Binds the events, and describes those that no component answers.</summary>
    public List<string> Bind(IEnumerable<ClipEvent> events)
    {
        List<string> faults = [];
        foreach (var key in events.Select(KeyOf).Distinct())
        {
            // A method without receivers keeps an empty array, so each Bind reports it and Call
            // passes over it.
            if (!bound.ContainsKey(key)) bound[key] = [.. Receivers(key.Method, key.TakesText)];
            if (bound[key].Length == 0)
            {
                faults.Add($"Nothing on {owner} answers the event {key.Method}({(key.TakesText ? "text" : "int")}).");
            }
        }

        return faults;
    }

    public void Call(in ClipEvent due)
    {
        foreach (var (receiver, call) in bound[KeyOf(due)])
        {
            // Receivers date from the binding and may be gone by now, even through the handler
            // just before.
            if (!receiver.Exists()) continue;

            try
            {
                if (call is Action<int> withNumber) withNumber(due.Number);
                else if (call is Action<string> withText) withText(due.Text!);
                else ((Action)call)();
            }
            catch (Exception fault) when (World.Survives(fault))
            {
                // Logged by the filter. The events after it may be the ones that close a window.
            }
        }
    }

    /// <summary>
    /// Only null means no text: ClipEvent(0.5f, "Step") gives ("Step", false) and passes 0.
    /// </summary>
    private static (string Method, bool TakesText) KeyOf(ClipEvent each) => (each.Method, each.Text is not null);

    private IEnumerable<(Component, Delegate)> Receivers(string name, bool takesText)
    {
        foreach (Component component in owner.Components)
        {
            // An int overload wins over one without parameters, and only one is called; a text
            // event has no fallback.
            Delegate? call = takesText
                ? Method<Action<string>>(component, name, typeof(string))
                : Method<Action<int>>(component, name, typeof(int)) ?? Method<Action>(component, name);
            if (call is not null) yield return (component, call);
        }
    }

    /// <summary>
    /// Exact binding keeps an int from matching a method that takes a long, which could not become
    /// an Action&lt;int&gt;.
    /// </summary>
    private static Delegate? Method<T>(Component component, string name, params Type[] arguments) where T : Delegate =>
        component.GetType()
            .GetMethod(name, BindingFlags.Public | BindingFlags.Instance | BindingFlags.ExactBinding, arguments)
            ?.CreateDelegate<T>(component);
}
