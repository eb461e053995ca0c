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

    /// <summary>
    /// The panels that leave let the pointer through at once, and those that come take it as soon as they begin to
    /// show, so the blind is down by then. A page that opens at the end finds the panel in use; a click that was made
    /// before the page was drawn still goes to the panel.
    /// </summary>
    private Routine CoCrossFade(FadeGroup[] from, FadeGroup[] to, Action? setUp = null, int? guide = null)
    {
        menuBlind.Active = true;
        yield return Fade(from, group => group.FadeOut(HalfTransition));

        foreach (FadeGroup group in from) group.Owner.Active = false;
        setUp?.Invoke();
        foreach (FadeGroup group in to) (group.Opacity, group.Owner.Active) = (0, true);
        menuBlind.Active = false;
        yield return Fade(to, group => group.FadeIn(HalfTransition));

        // A quick click may already have sent the panel away again; its page waits for the next visit.
        bool stays = Array.TrueForAll(to, group => group.BlocksPointer);
        if (guide is { } page && stays) Battle.GuideView(page, false);
    }

    /// <summary>Fades every group alike; the result ends with the last of them.</summary>
    private static Sequence Fade(FadeGroup[] groups, Func<FadeGroup, Sequence> fade) => groups.Select(fade).ToList()[^1];
}
