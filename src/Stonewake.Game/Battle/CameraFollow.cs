namespace Stonewake.Game;

/// <summary>The camera of finishers and grabs. Its rig stays on the player, to whom its clips are relative.</summary>
public sealed class CameraFollow : Component
{
    /// <summary>By camera index: the player's three finishers, then the monsters' grabs.</summary>
    public static readonly IReadOnlyList<string> ClipNames =
    [
        "Critical_Camera_Strong", "Critical_Camera_Down", "Critical_Camera_Press",
        "Camera_Maid_Dagger", "Camera_Knight_Sword", "Camera_Rebellion_General", "Camera_SungKnight_Mace",
        "Camera_Maid_Dish", "Camera_Heathen_Agent", "Camera_Heathen_Agent2", "Camera_BigMercenary_IronMace",
        "Camera_Knight_Boss", "Camera_Knight_Boss2", "Camera_Lady_Boss", "Camera_Queen_Boss", "Camera_SungKnight_Boss",
        "Camera_LordVardor_Boss", "Camera_King_Boss", "Camera_Duron_Boss", "Camera_Duron_Boss2", "Camera_Magor_Boss",
        "Camera_Black_Knight", "Camera_General_Boss",
    ];

    public TimelinePlayer cameraAnim = null!;
    public SceneObject followCamera = null!;
    public SceneObject?[] bloodList = [];
    public SceneObject?[] bloodListLow = [];

    /// <summary>One for each of <see cref="ClipNames"/>.</summary>
    public List<CameraSetting> cameraSetting = [];

    public SceneObject? PlayerPos;
    public string clipName = "";

    /// <summary>When in the running clip the blow fell, once it has.</summary>
    public float? BlowTime { get; private set; }

    public void MarkBlow() => BlowTime = cameraAnim.Elapsed;

    public void SetCriticalAnimation(int idx)
    {
        BlowTime = null;
        cameraAnim.Stop();
        clipName = ClipNames.ElementAtOrDefault(idx) ?? clipName;
        followCamera.Active = true;
        FollowPlayer();
        cameraAnim.Play(clipName);
    }

    /// <summary>Shows the clip at a time, which the caller keeps so that slow motion does not touch it.</summary>
    public void PlayCriticalAnimation(float fTime) => cameraAnim.Sample(fTime);

    /// <summary>Switches between the full and the reduced blood.</summary>
    public void ChangeActionLevel()
    {
        if (TopSingleTone.s_Instance is not { } application) return;

        Switch(bloodList, !application.m_bActionLevel);
        Switch(bloodListLow, application.m_bActionLevel);
    }

    protected override void OnFirstFrame()
    {
        PlayerPos = BattleMgr.s_Instance?.playerObj.Owner;
        ChangeActionLevel();
    }

    protected override void OnFrame() => FollowPlayer();

    private static void Switch(SceneObject?[] effects, bool on)
    {
        if (effects is not [{ } first, ..] || first.Active == on) return;

        foreach (SceneObject? effect in effects) effect?.Active = on;
    }

    private void FollowPlayer()
    {
        if (PlayerPos.Exists()) (Position, Rotation) = (PlayerPos.Position, PlayerPos.Rotation);
    }
}
