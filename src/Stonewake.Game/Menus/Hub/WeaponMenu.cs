/*
 * Lists weapons and sells or equips the one picked, with bGetWeaponMenu deciding which. InitMenu
 * fills the scroller and clears the choice, a row's click comes in through ShowWeaponBtn, and
 * WeaponSelect then acts on iWeaponIdx. A purchase writes the ownership key, takes the grudge and
 * updates the row; equipping changes the player, has the hub store the weapon and fades back.
 * Ownership rests on the saved keys, and a row's bGet is only a copy of it.
 */
namespace Stonewake.Game;

/// <summary>A row of a weapon list: the weapon's index and whether it is owned.</summary>
public sealed record WeaponData(int idx, bool bGet);

/// <summary>A list of weapons: the shop that sells them, or the list of those owned to choose from.</summary>
public sealed class WeaponMenu : BattlePanel
{
    /// <summary>The weapons for sale, in list order, with the save keys that mark them as owned.</summary>
    private static readonly OrderedDictionary<int, string> OwnershipKeys = new()
    {
        [WeaponId.PilgrimsSabre] = PrefsKey.TwoHandSword2,
        [WeaponId.MirrorBlade] = PrefsKey.TwoHandSword3,
        [WeaponId.ThornSword] = PrefsKey.TwoHandSword4,
        [WeaponId.SoulDrinker] = PrefsKey.TwoHandSword5,
        [WeaponId.WatchmansArms] = PrefsKey.OneHandSword1,
        [WeaponId.MisersFalchion] = PrefsKey.OneHandSword2,
        [WeaponId.ReaversHook] = PrefsKey.OneHandSword3,
        [WeaponId.MoonSword] = PrefsKey.OneHandSword4,
        [WeaponId.WardensGreatsword] = PrefsKey.BigSword1,
        [WeaponId.DawnGreatsword] = PrefsKey.BigSword2,
        [WeaponId.GiantCleaver] = PrefsKey.BigSword3,
        [WeaponId.GraveSlab] = PrefsKey.BigSword4,
        [WeaponId.PlainKatars] = PrefsKey.Katar1,
        [WeaponId.TridentKatars] = PrefsKey.Katar2,
        [WeaponId.TalonKatars] = PrefsKey.Katar3,
        [WeaponId.EmberKatars] = PrefsKey.Katar4,
    };

    /// <summary>
    /// A kind without an entry opens no page after a purchase.
    /// </summary>
    private static readonly Dictionary<eWeaponKind, int> GuidePages = new()
    {
        [eWeaponKind.OneHandSword] = TutorialPage.SwordAndShield,
        [eWeaponKind.BigSword] = TutorialPage.BigSword,
        [eWeaponKind.Katar] = TutorialPage.Katars,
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

    public static float PriceOf(int weapon) => Player.weaponScaleElementDic[weapon].fAmount;

    public static bool CanAfford(int weapon) => PriceOf(weapon) <= Battle.fGrudge;

    public void InitMenu()
    {
        weaponScroller.Clear();
        // VigilSword has no ownership key, so it is put in front by hand.
        foreach (int weapon in OwnershipKeys.Keys.Prepend(WeaponId.VigilSword).Where(IsListed))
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
        weaponName.Say(() => Battle.GetWeaponName(iWeapon));
        weaponDesc.Say(() => Battle.GetWeaponDesc(iWeapon));
        weaponIcon.Sprite = Battle.GetWeaponIconDic(iWeapon);
        descObj.Active = true;
        // In the list of owned weapons the button shows for each pick; in the shop it shows only
        // for one that is not owned and costs no more than the balance.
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

    /// <summary>
    /// VigilSword is tested first, because looking it up in OwnershipKeys would throw.
    /// </summary>
    private static bool IsOwned(int weapon) =>
        weapon == WeaponId.VigilSword || PlayerPrefsMgr.HasKey(OwnershipKeys[weapon]);

    /// <summary>
    /// Katars are listed only in develop mode, even when owned.
    /// </summary>
    private bool IsListed(int weapon) =>
        (bGetWeaponMenu || IsOwned(weapon))
        && (TopSingleTone.isDevelopMode || TYPE_COMMON.FindType(weapon) != eWeaponKind.Katar);

    private void Buy(int weapon)
    {
        // Checked again at the press: once the key exists, a second press neither charges nor
        // saves.
        if (IsOwned(weapon) || !CanAfford(weapon)) return;

        // IsOwned asks only whether the key exists, so the key's own name serves as the value.
        PlayerPrefsMgr.SaveValue(OwnershipKeys[weapon], OwnershipKeys[weapon]);
        Battle.fGrudge -= PriceOf(weapon);
        Battle.DataApply(0, eDataApplyType.eUpdate);
        midNightMgr.RefreshGrudge();

        weaponBtn.Active = false;
        // Records compare by value, so a new WeaponData with false equals the row that InitMenu
        // added for this weapon while it was unowned.
        weaponScroller[weaponScroller.IndexOf(new WeaponData(weapon, false))] = new WeaponData(weapon, true);
        weaponScroller.RefreshAll();
        if (GuidePages.TryGetValue(TYPE_COMMON.FindType(weapon), out int page)) Battle.GuideView(page, false);
    }

    private void Equip(int weapon)
    {
        Player.ChangeWeapon(weapon);
        midNightMgr.RefreshWeapon(weapon);
        SetWeaponMenu();
    }
}
