using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>
/// A widget that the pointer can reach, by its words or else its name, at pixels from the top left, and how opaque its
/// fading pages draw it.
/// </summary>
public sealed record SeenWidget(string Name, int X, int Y, WidgetState State, float Shown);

/// <summary>The player on the ground, the way the camera looks, and how many swings have begun so far.</summary>
public sealed record SeenFighter(float X, float Z, float CameraYaw, int Swings);

/// <summary>What a test outside the window gets to know of one frame.</summary>
public sealed record Glimpse(
    long FramesDrawn, bool MouseIsCaptured, eGameState? State, SeenFighter? Fighter,
    SeenWidget[] Widgets, string[] Texts)
{
    public SeenWidget? Widget(string name) => Widgets.LastOrDefault(widget => widget.Name == name);
}
