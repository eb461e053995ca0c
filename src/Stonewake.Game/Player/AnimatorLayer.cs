namespace Stonewake.Game;

/// <summary>One layer of the player's animator, known by the tags of its states.</summary>
public readonly record struct AnimatorLayer(Animator Animator, int Index)
{
    public string? Tag => Animator.Current(Index)?.Tag;

    public bool Is(string tag) => Animator.CurrentIs(Index, tag);

    public bool Enters(string tag) => Animator.NextIs(Index, tag);

    public bool IsOrEnters(string tag) => Animator.CurrentOrNextIs(Index, tag);

    public void CrossFade(string state, float seconds) => Animator.CrossFade(state, seconds, Index);
}
