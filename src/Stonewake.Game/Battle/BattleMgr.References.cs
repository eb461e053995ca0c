namespace Stonewake.Game;

// What the scene hands to the controller for others to use, and the developer's switches.
public sealed partial class BattleMgr
{
    /// <summary>The monsters' stat ratios by journey.</summary>
    public IntAbilityRatioElementDic abilityRatioElementDic = new();

    /// <summary>The highest stat levels that the hub sells, by night.</summary>
    public StageAbilityElementDic stageAbilityElementDic = new();

    /// <summary>The lock-on marker, which the player takes over.</summary>
    public SceneObject lockSphere = null!;

    /// <summary>The one positional source that emitters borrow.</summary>
    public SoundSource soundObj = null!;

    public UiText grudgeText = null!;
    public UiText stageText = null!;
    public UiText restartText = null!;
    public UiText typeInfoText = null!;

    public FadeGroup dieBg = null!;
    public UiImage dieImg = null!;
    public UiText dieMsg = null!;

    /// <summary>Shown while a drain finds no soul energy left and takes life instead.</summary>
    public SceneObject stillEffect = null!;

    /// <summary>The HUD's buttons and sticks, which the arrows to enemies out of view keep clear of.</summary>
    public readonly List<UiRect> hudControls = [];

    public OptionPopup optionPopup = null!;
    public MonsterInfoPopup monsterInfoPopup = null!;

    /// <summary>The hub, once it has opened.</summary>
    public MidNightMgr? midNightMgr;

    public bool bInvincibility;
    public bool bOneShot;
    public bool bEnemyInvincibility;
    public bool bEnemyInfo;
    public bool bFilmingMode;
    public bool bFrameInfo;
}
