/*
 * Lets a test in another process ask what the window shows. A background task counts input lines,
 * and OnAfterFrame answers from the game's side, so a glimpse is built between frames and not in
 * the middle of one. The count is the one field both threads touch, hence Interlocked.
 */
using System.Text.Json;
using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>Answers each line on standard input with a glimpse, and closes the game when the input ends.</summary>
public sealed class Lookout : Component
{
    private int questions;
    private int swings;
    private bool wasSwinging;

    protected override void OnCreate() => Task.Run(() =>
    {
        while (Console.ReadLine() is not null) Interlocked.Increment(ref questions);
        Application.Quit();
    });

    protected override void OnAfterFrame()
    {
        BattleMgr? battle = BattleMgr.s_Instance.IfExists();
        bool isSwinging = battle?.playerObj.GetAttackCheck() == true;
        // Counts beginnings, not frames: off, on, on, off, on makes two swings.
        if (isSwinging && !wasSwinging) swings++;
        wasSwinging = isSwinging;

        // Takes all waiting lines at once, so three that arrive within one frame share a single
        // glimpse.
        if (Interlocked.Exchange(ref questions, 0) > 0) Console.WriteLine(JsonSerializer.Serialize(Look(battle)));
    }

    private static IEnumerable<T> Showing<T>() where T : Component =>
        Canvas.Showing.SelectMany(canvas => canvas.Owner.GetAllInChildren<T>());

    private static SeenWidget Describe(Widget widget)
    {
        List<UiText> texts = widget.Owner.GetAllInChildren<UiText>();
        UiText? words = texts.Find(text => text is { KeyCap: null, Text.Length: > 0 });
        Vector2 centre = widget.Rect.ScreenArea.Centre;
        string name = words?.Text ?? widget.Owner.Name;
        // Screen areas measure up from the bottom, and a glimpse down from the top: on a screen
        // 720 high, a centre at 700 becomes 20.
        return new SeenWidget(name, (int)centre.X, Screen.Height - (int)centre.Y, widget.State, Shown(widget.Owner));
    }

    /// <summary>
    /// Multiplies the opacities up to the root, so a half-faded group inside another gives 0.25. A
    /// node with no enabled group counts as 1.
    /// </summary>
    private static float Shown(SceneObject? node) =>
        node is null ? 1 : (node.Get<FadeGroup>() is { Enabled: true } group ? group.Opacity : 1) * Shown(node.Parent);

    private Glimpse Look(BattleMgr? battle) => new(
        Screen.FramesDrawn,
        Mouse.IsCaptured,
        battle?.gameState,
        battle?.playerObj.Position is { } at
            ? new SeenFighter(at.X, at.Z, Camera.Main?.Owner.Forward.Yaw ?? 0, swings)
            : null,
        [.. Showing<Widget>().Where(UiHits.CanReach).Select(Describe)],
        [.. Showing<UiText>().Select(text => text.Text)]);
}
