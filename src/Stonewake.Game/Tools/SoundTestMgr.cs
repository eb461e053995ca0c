namespace Stonewake.Game;

/// <summary>
/// Has one character play one clip on demand, to hear and see all that the clip sets off. It stands in for the battle
/// controller's player, lock marker and shared source.
/// </summary>
public sealed class SoundTestMgr : Component
{
    public const string Scene = "SoundScene";

    public static SoundTestMgr? s_Instance;

    /// <summary>The character to test.</summary>
    public Template? obj;

    /// <summary>Its name is that of the state to play.</summary>
    public Clip? objAnim;

    /// <summary>Somebody for the character to aim at.</summary>
    public Template? player;

    public PlayerObj? playerObj;
    public float fDistance = 3;
    public SoundSource soundObj = null!;
    public SceneObject lockSphere = null!;
    public CharObj? charObj;
    public bool bPlayer;

    /// <summary>The animator layer that holds a character's attacks.</summary>
    public static int AttackLayer(bool isPlayer) => isPlayer ? 1 : 0;

    public static void Reset() => World.LoadScene(Scene);

    public void Play()
    {
        if (charObj.Exists() && objAnim is not null) charObj.animator.CrossFade(objAnim.Name, 0, AttackLayer(bPlayer));
    }

    protected override void OnCreate()
    {
        s_Instance.IfExists()?.Owner.DestroyNow();
        s_Instance = this;
    }

    protected override void OnFirstFrame()
    {
        if (obj is null) return;

        charObj = obj.Spawn(Vector3.Zero, Rotations.FromYaw(180)).Get<CharObj>()!;
        bPlayer = charObj.objType == eObjType.ePlayer;

        playerObj = player?.Spawn(new Vector3(0, 0, -fDistance / 2), Quaternion.Identity).Get<PlayerObj>();
        playerObj?.SetPlayerStat(0, 0, 0, 0);
    }

    protected override void OnFrame()
    {
        if (Input.Pressed(Control.Space)) Play();
    }

    protected override void OnDestroy()
    {
        if (s_Instance == this) s_Instance = null;
    }
}
