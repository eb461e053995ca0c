namespace Stonewake.Game;

// What the statuses have in common: how they show, and the values that they change.
public abstract partial class MonsterObj
{
    private const float StatusEffectTime = 4;

    public SceneObject? eyeEffect;
    public SceneObject? explosionEffect;
    public SceneObject? moraleBoostEffect;

    // A status writes its value over the level row's and its end writes the row's back, so two never add up.
    private MonAbility Base => tempMonAbility;

    private IEnumerable<Material> Materials => meshRenderer.SelectMany(renderer => renderer.Materials);

    private static bool IsCloth(Material material) => material.Shader == Shader.BerserkCloth;

    /// <summary>Lights or puts out the eyes and the veins of the body.</summary>
    private void SetAblaze(bool on, bool clothToo = false)
    {
        eyeEffect?.Active = on;
        SetBerserkLook(on, clothToo);
    }

    private void SetBerserkLook(bool on, bool clothToo)
    {
        foreach (Material material in Materials)
        {
            if (clothToo || !IsCloth(material)) material.SetFloat(ShaderProperty.Berserk, on ? 1 : 0);
        }
    }

    private void Announce(string effect)
    {
        m_SoundPlayer?.Sound_Other(m_SoundPlayer.FlameSoundClip);
        ShowEffect(effect);
    }

    private SceneObject? ShowEffect(string effect, float time = StatusEffectTime) =>
        VfxEffectParent("Effect/Common/" + effect, time);

    private void SetHasteBlends(bool on)
    {
        animator.SetFloat("MoveBlend", on ? 1 : 0);
        animator.SetFloat("AttackBlend", on ? 1 : 0);
    }
}
