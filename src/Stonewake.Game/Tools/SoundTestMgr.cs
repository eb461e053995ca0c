namespace Stonewake.Game;

/// <summary>
/// In the sound-test scene, stands in for the battle controller's player, lock marker and shared source.
/// </summary>
public sealed partial class SoundTestMgr : Component
{
    public static SoundTestMgr? s_Instance;

    public PlayerObj playerObj = null!;
    public SceneObject lockSphere = null!;
    public SoundSource soundObj = null!;

    protected override void OnCreate() => s_Instance = this;

    protected override void OnDestroy()
    {
        if (s_Instance == this) s_Instance = null;
    }
}
