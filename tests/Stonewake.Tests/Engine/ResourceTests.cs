/*
 * Checks that Resources makes a registered path once, keeps what was made until a release, and
 * then drops only what nothing else holds. Each Made carries the count at its making, so a new
 * number shows that the path was made again.
 */
using System.Runtime.CompilerServices;

namespace Stonewake.Tests;

public sealed class ResourceTests : WorldTest
{
    private int made;

    [Fact]
    public void AReleaseLetsGoOfWhatNothingHoldsAndKeepsWhatSomethingDoes()
    {
        Resources.Register("held", () => new Made(++made));
        Resources.Register("let go", () => new Made(++made));
        Made held = Resources.Load<Made>("held")!;
        WeakReference letGo = LoadUnheld("let go");

        GC.Collect();
        Assert.True(letGo.IsAlive, "Until a release, what was made is kept.");
        Assert.True(LoadsTheSame(letGo, "let go"));

        Resources.ReleaseUnused();
        GC.Collect();
        Assert.False(letGo.IsAlive);
        Assert.Same(held, Resources.Load<Made>("held"));
        // The first two loads made numbers 1 and 2, so a 3 here means that the released path was
        // made anew.
        Assert.Equal(3, Resources.Load<Made>("let go")!.Number);
        Assert.Equal(3, made);
    }

    [Fact]
    public async Task ARegisteredPathIsMadeOnceEvenWhenManyAskAtOnce()
    {
        Resources.Register("slow", () =>
        {
            // The pause keeps the first maker busy while the other loads arrive, so they meet an
            // unfinished value.
            Thread.Sleep(50);
            return new Made(Interlocked.Increment(ref made));
        });

        Made[] loads = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Task.Run(() => Resources.Load<Made>("slow")!)));
        Assert.All(loads, load => Assert.Same(loads[0], load));
        Assert.Equal(1, made);
    }

    /// <summary>Out of line, so that no local of the test holds it.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference LoadUnheld(string path) => new(Resources.Load<Made>(path));

    /// <summary>
    /// Kept out of line because the strong reference from Target could otherwise linger in the
    /// test's frame and keep the object alive.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static bool LoadsTheSame(WeakReference before, string path) =>
        ReferenceEquals(before.Target, Resources.Load<Made>(path));

    private sealed record Made(int Number);
}
