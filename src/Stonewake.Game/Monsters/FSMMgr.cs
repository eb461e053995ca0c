namespace Stonewake.Game;

/// <summary>A state machine driven by a table. An input that the current state does not list changes nothing.</summary>
public sealed class FSMMgr(int iStateID)
{
    public int m_iCurState = iStateID;
    public int m_iLastInputState;

    private readonly Dictionary<int, FSMState> m_dicFSMStates = [];

    public void AddState(FSMState pNewState) => m_dicFSMStates.TryAdd(pNewState.m_iStateID, pNewState);

    // No monster drops a state today; the pair to AddState.
    public void DeleteState(int iStateID) => m_dicFSMStates.Remove(iStateID);

    public FSMState? GetState(int iStateID) => m_dicFSMStates.GetValueOrDefault(iStateID);

    public void SetState(int iStateID) => m_iCurState = iStateID;

    public bool GetCurrentStateInfo(eStateType eStateID) => m_iCurState == (int)eStateID;

    public int StateTransition(int iInputState)
    {
        if (m_iCurState == 0 || GetState(m_iCurState) is not { } state) return m_iCurState;

        m_iLastInputState = iInputState;
        return m_iCurState = state.GetOutPut(iInputState);
    }
}
