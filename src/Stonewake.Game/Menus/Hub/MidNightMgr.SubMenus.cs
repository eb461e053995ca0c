namespace Stonewake.Game;

// The cross-fades between the hub's own panels and its four sub-menus.
public sealed partial class MidNightMgr
{
    private const float HalfTransition = 0.5f;

    public FadeGroup[] mainMenu = [];
    public MagicMenu magicMenu = null!;
    public RestoreMenu restoreMenu = null!;
    public WeaponMenu weaponMenu = null!, getWeaponMenu = null!;
    public FadeGroup magicCanvas = null!, restoreCanvas = null!, weaponCanvas = null!, getWeaponCanvas = null!;

    /// <summary>Keeps the pointer off everything during a cross-fade.</summary>
    public SceneObject menuBlind = null!;

    public void ShowMagicMenu() => Run(CoMagicMenu(true, false));

    public void ShowGetWeaponMenu() => Run(CoGetWeaponMenu(true));

    public void ShowRestoreMenu() => Run(CoRestoreMenu(true));

    public void ShowWeaponMenu() => Run(CoWeaponMenu(true));

    public Routine CoMagicMenu(bool bMagicMenu, bool bGuide) => bMagicMenu
        ? CoCrossFade(mainMenu, [magicCanvas], magicMenu.InitMenu, TutorialPage.Magic)
        : CoCrossFade([magicCanvas], mainMenu, guide: bGuide ? TutorialPage.Casting : null);

    public Routine CoGetWeaponMenu(bool bGetWeaponMenu) => bGetWeaponMenu
        ? CoCrossFade(mainMenu, [getWeaponCanvas], getWeaponMenu.InitMenu, TutorialPage.Armoury)
        : CoCrossFade([getWeaponCanvas], mainMenu);

    public Routine CoWeaponMenu(bool bWeaponMenu) => bWeaponMenu
        ? CoCrossFade(mainMenu, [weaponCanvas], weaponMenu.InitMenu, TutorialPage.ChangingWeapons)
        : CoCrossFade([weaponCanvas], mainMenu);

    public Routine CoRestoreMenu(bool bRestoreMenu) => bRestoreMenu
        ? CoCrossFade(mainMenu, [restoreCanvas], () => restoreMenu.InitMenu(iStageNo), TutorialPage.PastNights)
        : CoCrossFade([restoreCanvas], mainMenu);

    private static void SetOpacity(FadeGroup[] groups, float opacity)
    {
        foreach (FadeGroup group in groups) group.Opacity = opacity;
    }

    private Routine CoCrossFade(FadeGroup[] from, FadeGroup[] to, Action? setUp = null, int? guide = null)
    {
        menuBlind.Active = true;
        yield return Ramp(HalfTransition, share => SetOpacity(from, 1 - share));

        foreach (FadeGroup group in from) group.Owner.Active = false;
        setUp?.Invoke();
        foreach (FadeGroup group in to) group.Owner.Active = true;
        yield return Ramp(HalfTransition, share => SetOpacity(to, share));

        menuBlind.Active = false;
        if (guide is { } page) Battle.GuideView(page, false);
    }
}
