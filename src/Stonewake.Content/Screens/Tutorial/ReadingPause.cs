using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>
/// Keeps the book shut to its way out for a moment after play has stopped for a page, so that a blow or a dodge that was
/// meant for the fight does not close it unread.
/// </summary>
internal sealed class ReadingPause(Widget close, GuideMgr book) : Component
{
    private const float Seconds = 0.8f;

    private double opened;

    protected override void OnEnable()
    {
        opened = Time.Real;
        close.Interactable = !IsHolding;
    }

    protected override void OnAfterFrame() => close.Interactable = !IsHolding;

    private bool IsHolding => book.HoldsPlay && Time.Real - opened < Seconds;
}
