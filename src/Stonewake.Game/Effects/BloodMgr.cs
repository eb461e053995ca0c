namespace Stonewake.Game;

/// <summary>Keeps either the full or the reduced set of a blood effect, as the options say.</summary>
public sealed class BloodMgr : Component
{
    public SceneObject[] bloodParticle = [];
    public SceneObject[] bloodParticleLow = [];

    protected override void OnFirstFrame()
    {
        if (TopSingleTone.s_Instance.IfExists() is not { } options) return;

        foreach (SceneObject unwanted in options.m_bActionLevel ? bloodParticle : bloodParticleLow)
        {
            unwanted.Active = false;
        }
    }
}
