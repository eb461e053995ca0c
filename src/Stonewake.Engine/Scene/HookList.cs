/*
 * Calls one step on the running components whose type overrides it. Offer admits a component and
 * sets this list's bit in its Enlisted; after each Run, DropStopped removes those that stopped and
 * clears the bit, so that a later Offer can add them again.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Stonewake.Engine;

/// <summary>The running components that override one step, in the order in which they were enabled.</summary>
internal sealed class HookList(string stepName, Action<Component> step)
{
    private static int listCount;

    /// <summary>
    /// Enlisted is an int, so at most 32 lists can have a bit of their own.
    /// </summary>
    private readonly int bit = 1 << listCount++;
    private readonly Dictionary<Type, bool> overriders = [];
    private readonly List<Component> members = [];

    public void Offer(Component component)
    {
        if ((component.Enlisted & bit) != 0 || !IsOverriddenBy(component.GetType())) return;

        component.Enlisted |= bit;
        members.Add(component);
    }

    public void Run()
    {
        // Count is read on each turn, so members added by a step are reached in the same pass.
        for (int i = 0; i < members.Count; i++)
        {
            if (members[i] is { IsRunning: true, HasStarted: true } component) World.Guarded(step, component);
        }

        DropStopped();
    }

    public void Clear() => members.Clear();

    private void DropStopped()
    {
        // Most frames nobody stops, and then nothing is written.
        int kept = 0;
        Span<Component> all = CollectionsMarshal.AsSpan(members);
        // Closes gaps in order: of A, B, C with B stopped, C moves from index 2 to 1 and kept ends
        // at 2.
        for (int i = 0; i < all.Length; i++)
        {
            Component member = all[i];
            if (!member.IsRunning) member.Enlisted &= ~bit;
            else if (kept++ != i) all[kept - 1] = member;
        }

        members.RemoveRange(kept, members.Count - kept);
    }

    private bool IsOverriddenBy(Type type)
    {
        if (overriders.TryGetValue(type, out bool overridden)) return overridden;

        MethodInfo method = type.GetMethod(stepName, BindingFlags.Instance | BindingFlags.NonPublic)!;
        return overriders[type] = method.DeclaringType != typeof(Component);
    }
}
