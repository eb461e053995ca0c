namespace Stonewake.Game;

/// <summary>A row of a weapon list: the weapon's index and whether it is owned.</summary>
public sealed record WeaponData(int idx, bool bGet);

/// <summary>A list of weapons: the shop that sells them, or the list of those owned to choose from.</summary>
public sealed class WeaponMenu : Component
{
    private const int FirstWeapon = 0;

    /// <summary>The weapons for sale, in list order, with the save keys that mark them as owned.</summary>
    private static readonly OrderedDictionary<int, string> OwnershipKeys = new()
    {
        [1] = PrefsKey.TwoHandSword2,
        [2] = PrefsKey.TwoHandSword3,
        [3] = PrefsKey.TwoHandSword4,
        [4] = PrefsKey.TwoHandSword5,
        [100] = PrefsKey.OneHandSword1,
        [101] = PrefsKey.OneHandSword2,
        [102] = PrefsKey.OneHandSword3,
        [103] = PrefsKey.OneHandSword4,
        [200] = PrefsKey.BigSword1,
        [201] = PrefsKey.BigSword2,
        [202] = PrefsKey.BigSword3,
        [203] = PrefsKey.BigSword4,
        [300] = PrefsKey.Katar1,
        [301] = PrefsKey.Katar2,
        [302] = PrefsKey.Katar3,
        [303] = PrefsKey.Katar4,
    };

    private static readonly Dictionary<eWeaponKind, int> GuidePages = new()
    {
        [eWeaponKind.OneHandSword] = 20,
        [eWeaponKind.BigSword] = 21,
        [eWeaponKind.Katar] = 23,
    };

    /// <summary>True for the shop.</summary>
    public bool bGetWeaponMenu;

    public ReuseableScroller weaponScroller = null!;
    public MidNightMgr midNightMgr = null!;
    public SceneObject weaponBtn = null!, descObj = null!;
    public UiText weaponName = null!, weaponDesc = null!;
    public UiImage weaponIcon = null!;

    /// <summary>The weapon that is described; -1 is none.</summary>
    public int iWeaponIdx = -1;

    private static BattleMgr Battle => BattleMgr.s_Instance!;

    public static float PriceOf(int weapon) => Battle.playerObj.weaponScaleElementDic[weapon].fAmount;

    public static bool CanAfford(int weapon) => PriceOf(weapon) <= Battle.fGrudge;

    public void InitMenu()
    {
        weaponScroller.Clear();
        foreach (int weapon in OwnershipKeys.Keys.Prepend(FirstWeapon).Where(IsListed))
        {
            weaponScroller.Add(new WeaponData(weapon, IsOwned(weapon)));
        }

        weaponScroller.FocusIndex(0);
        iWeaponIdx = -1;
        weaponBtn.Active = descObj.Active = false;
    }

    public void ShowWeaponBtn(int iWeapon, bool bGet)
    {
        iWeaponIdx = iWeapon;
        weaponName.Text = Battle.GetWeaponName(iWeapon);
        weaponDesc.Text = Battle.GetWeaponDesc(iWeapon);
        weaponIcon.Sprite = Battle.GetWeaponIconDic(iWeapon);
        descObj.Active = true;
        weaponBtn.Active = !bGetWeaponMenu || (!bGet && CanAfford(iWeapon));
    }

    public void WeaponSelect()
    {
        if (iWeaponIdx < 0) return;

        if (bGetWeaponMenu) Buy(iWeaponIdx);
        else Equip(iWeaponIdx);
    }

    public void SetWeaponMenu() =>
        midNightMgr.Run(bGetWeaponMenu ? midNightMgr.CoGetWeaponMenu(false) : midNightMgr.CoWeaponMenu(false));

    protected override void OnEnable() => weaponScroller.RefreshAll();

    private static bool IsOwned(int weapon) => weapon == FirstWeapon || PlayerPrefsMgr.HasKey(OwnershipKeys[weapon]);

    private bool IsListed(int weapon) =>
        (bGetWeaponMenu || IsOwned(weapon))
        && (TopSingleTone.isDevelopMode || TYPE_COMMON.FindType(weapon) != eWeaponKind.Katar);

    private void Buy(int weapon)
    {
        if (IsOwned(weapon) || !CanAfford(weapon)) return;

        PlayerPrefsMgr.SaveValue(OwnershipKeys[weapon], OwnershipKeys[weapon]);
        Battle.fGrudge -= PriceOf(weapon);
        Battle.DataApply(0, eDataApplyType.eUpdate);
        midNightMgr.RefreshGrudge();

        weaponBtn.Active = false;
        weaponScroller[weaponScroller.IndexOf(new WeaponData(weapon, false))] = new WeaponData(weapon, true);
        weaponScroller.RefreshAll();
        if (GuidePages.TryGetValue(TYPE_COMMON.FindType(weapon), out int page)) Battle.GuideView(page, false);
    }

    private void Equip(int weapon)
    {
        Battle.playerObj.ChangeWeapon(weapon);
        midNightMgr.RefreshWeapon(weapon);
        SetWeaponMenu();
    }
}
