namespace Stonewake.Game;

/// <summary>One state of a machine: slots, each an input and the state that it leads to. 0 marks a free one.</summary>
public sealed class FSMState(int iStateID, int iTransitionNum)
{
    public readonly int m_iStateID = iStateID;

    private readonly int[] m_piInputID = new int[Math.Max(iTransitionNum, 1)];
    private readonly int[] m_piOutputStateID = new int[Math.Max(iTransitionNum, 1)];

    public int m_iTransitionNum => m_piInputID.Length;

    public void AddTransition(int iInputState, int iOutputState)
    {
        int slot = Array.IndexOf(m_piOutputStateID, 0);
        if (slot >= 0) (m_piInputID[slot], m_piOutputStateID[slot]) = (iInputState, iOutputState);
    }

    // No monster unwires a transition today; the pair to AddTransition.
    public void DeleteTransition(int iOutputState)
    {
        int slot = Array.IndexOf(m_piOutputStateID, iOutputState);
        if (slot < 0) return;

        CloseUp(m_piInputID, slot);
        CloseUp(m_piOutputStateID, slot);
    }

    public int GetOutPut(int iInputState)
    {
        // The slots are read in order, and the first free one ends the table.
        int free = Array.IndexOf(m_piInputID, 0);
        int slot = Array.IndexOf(m_piInputID, iInputState, 0, free < 0 ? m_piInputID.Length : free);
        return slot < 0 ? m_iStateID : m_piOutputStateID[slot];
    }

    private static void CloseUp(Span<int> slots, int removed)
    {
        slots[(removed + 1)..].CopyTo(slots[removed..]);
        slots[^1] = 0;
    }
}
