using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>
/// Keeps the book shut to its way out for a moment after play has stopped for it, so that a blow or a dodge that was
/// meant for the fight does not close a page unread.
/// </summary>
internal sealed class ReadingPause(Widget close, BattleMgr battle) : Component
{
    private const float Seconds = 0.8f;

    private double opened;

    protected override void OnEnable()
    {
        opened = Time.Real;
        close.Interactable = !IsHolding;
    }

    protected override void OnAfterFrame() => close.Interactable = !IsHolding;

    private bool IsHolding => battle.gameState == eGameState.ePAUSE && Time.Real - opened < Seconds;
}
