/*
 * Builds the monster's state machine from a table and steps it through UpdateAI. AiStartForMonster
 * must run first: until then IsIn answers false, and SetState and SendStateInput do nothing.
 * Search_AI and Guard_AI do the work of the searching and chasing states.
 */
using static Stonewake.Game.eInputStateType;
using static Stonewake.Game.eStateType;

namespace Stonewake.Game;

// Whether a monster is standing, searching, chasing, stealing or done. Attacks start whatever the state.
public abstract partial class MonsterObj
{
    /// <summary>
    /// Each row lists a state's inputs and where they lead. eSKILL has no row; CoSteal enters the
    /// chase from it through SetState.
    /// </summary>
    private static readonly (eStateType State, (eInputStateType Input, eStateType Next)[] Exits)[] StateTable =
    [
        (eSTAND, [(eSTAND_SEARCH, eSEARCH)]),
        (eSEARCH, [(eSEARCH_ATTACK, eATTACK), (eSEARCH_SKILL, eSKILL), (eSEARCH_CHASE, eCHASE)]),
        (eATTACK, [(eATTACK_CHASE, eCHASE), (eATTACK_SEARCH, eSEARCH)]),
        (eCHASE, [(eCHASE_SEARCH, eSEARCH), (eCHASE_ATTACK, eATTACK), (eCHASE_SKILL, eSKILL)]),
    ];

    public FSMMgr? m_FSMMgr;

    protected bool IsIn(eStateType state) => m_FSMMgr?.GetCurrentStateInfo(state) ?? false;

    protected void SetState(eStateType state) => m_FSMMgr?.SetState((int)state);

    protected void SendStateInput(eInputStateType input) => m_FSMMgr?.StateTransition((int)input);

    protected virtual void UpdateAI()
    {
        // During a finisher the monster is held still and its state is left alone, so it resumes
        // where it was.
        if (PlayerInFinisher)
        {
            ChangeGait(Gait.Still);
            return;
        }

        // One frame can lead from standing through the search into the chase.
        if (IsIn(eSTAND)) SendStateInput(eSTAND_SEARCH);
        if (IsIn(eSEARCH)) Search_AI();
        if (IsIn(eCHASE)) Guard_AI();
    }

    private void AiStartForMonster()
    {
        m_FSMMgr = new FSMMgr((int)eSTAND);
        foreach (var (id, exits) in StateTable)
        {
            var state = new FSMState((int)id, exits.Length);
            foreach (var (input, next) in exits) state.AddTransition((int)input, (int)next);
            m_FSMMgr.AddState(state);
        }
    }
}
