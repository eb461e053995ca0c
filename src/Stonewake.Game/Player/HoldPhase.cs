namespace Stonewake.Game;

/// <summary>What is done kneeling, for as long as its button is held.</summary>
public enum HoldAction
{
    Recovery,
    Restore,
    Cure,
}

/// <summary>The kneeling actions. Their clips loop, so each latches at its working point, to be taken once.</summary>
public sealed class HoldPhase
{
    /// <summary>The action runs.</summary>
    public bool bRecovery, bReStore, bChange;

    /// <summary>It has reached its working point.</summary>
    public bool bRecoveryIng, bReStoreIng, bChangeIng;

    public bool IsKneeling => bRecovery || bReStore || bChange;

    public void Enter(HoldAction action)
    {
        switch (action)
        {
            case HoldAction.Recovery: (bRecovery, bRecoveryIng) = (true, false); break;
            case HoldAction.Restore: (bReStore, bReStoreIng) = (true, false); break;
            case HoldAction.Cure: (bChange, bChangeIng) = (true, false); break;
        }
    }

    public void Exit() => bRecovery = bReStore = bChange = false;

    /// <summary>The action that reaches its working point now, if one has yet to.</summary>
    public HoldAction? Latch()
    {
        if (bRecovery && !bRecoveryIng)
        {
            bRecoveryIng = true;
            return HoldAction.Recovery;
        }

        if (bReStore && !bReStoreIng)
        {
            bReStoreIng = true;
            return HoldAction.Restore;
        }

        if (bChange && !bChangeIng)
        {
            bChangeIng = true;
            return HoldAction.Cure;
        }

        return null;
    }
}
