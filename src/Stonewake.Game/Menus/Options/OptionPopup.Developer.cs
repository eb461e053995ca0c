/*
 * Turns typed numbers, a dropdown choice and toggles into direct changes to the battle, the player
 * and the stored preferences. The stage, round, journey and grudge fields go through NumberIn,
 * whose null makes the handler return before it touches anything. Changes to the grudge and the
 * blessings end in RebuildHub, which restarts the battle only while it is resting.
 */
using System.Globalization;

namespace Stonewake.Game;

// The developer menu. A field that does not hold a usable whole number changes nothing.
public sealed partial class OptionPopup
{
    /// <summary>The weapon of each option of the dropdown.</summary>
    public static readonly int[] weaponIndex =
        [0, 1, 2, 3, 4, 100, 101, 102, 103, 200, 201, 202, 203, 300, 301, 302, 303, 400, 401, 402];

    public SceneObject devMenu = null!, devBtn = null!;
    public InputField stageField = null!, roundField = null!;
    public InputField vnumField = null!, journeyField = null!, grudgeField = null!;
    public Dropdown weaponDropdown = null!;

    public void SetDevMenu()
    {
        devMenu.Active = true;
        // This flips on each call, while the menu itself is only ever opened here.
        Battle.bFrameInfo = !Battle.bFrameInfo;
    }

    public void LoadStage()
    {
        if (NumberIn(stageField) is not { } night || !Battle.TableHasNight(night)) return;
        // An empty round field stands for round 1, but text that does not parse stops the load.
        // Zero and negative rounds are raised to 1 below.
        if ((roundField.Text == "" ? 1 : NumberIn(roundField)) is not { } round) return;

        Battle.ReStart(false, night, Math.Max(round, 1));
    }

    public void JourneyMove()
    {
        if (NumberIn(journeyField) is not (> 0 and var journey)) return;

        SlotJourney.Begin(journey);
        Battle.ReStart(false, 1, 0);
    }

    /// <summary>Replaces the grudge.</summary>
    public void GrudgeAdd()
    {
        if (NumberIn(grudgeField) is not (>= 0 and var grudge)) return;

        Battle.fGrudge = grudge;
        Battle.DataApply(0, eDataApplyType.eUpdate);
        RebuildHub();
    }

    public void CharGenerate()
    {
        // Text that does not parse is looked up as number 0, so the roster's answer alone decides
        // whether anything is spawned.
        if (Roster.NameOf(NumberIn(vnumField) ?? 0) is not { } name) return;

        SceneObject? spawned = Resources.Load<Template>(Roster.Folder + name)?.Spawn(Vector3.Zero, Quaternion.Identity);
        if (spawned?.Get<MonsterObj>() is not { } monster) return;

        monster.SetMonType(1, true);
        monster.iLevel = 1;
    }

    public void InitBless()
    {
        PlayerPrefsMgr.DeleteKey(PrefsKey.BlessLevel);
        PlayerPrefsMgr.Save();
        RebuildHub();
    }

    public void WeaponClickChange()
    {
        // The dropdown must list its options in the order of weaponIndex: option 5 gives weapon
        // 100.
        Player.ChangeWeapon(weaponIndex[weaponDropdown.Value]);
        DBG.Log($"WeaponClickChange : {weaponDropdown.Value}");
    }

    public void InvincibilityCheck(bool bCheck) => Battle.bInvincibility = bCheck;

    public void OneShotCheck(bool bCheck) => Battle.bOneShot = bCheck;

    public void EnemyInvincibilityCheck(bool bCheck) => Battle.bEnemyInvincibility = bCheck;

    public void EnemyInfoCheck(bool bCheck) => Battle.bEnemyInfo = bCheck;

    public void FilmingModeCheck(bool bCheck)
    {
        Battle.bFilmingMode = bCheck;
        Battle.SetFilmingMode();
    }

    /// <summary>
    /// Null covers empty text, stray characters and numbers too large for an int.
    /// </summary>
    private static int? NumberIn(InputField field) =>
        int.TryParse(field.Text, CultureInfo.InvariantCulture, out int number) ? number : null;

    private static void RebuildHub()
    {
        if (Battle.isResting()) Battle.ReStart(false, Battle.GetStageNo(), Battle.GetRoundNo());
    }

    private void ShowCurrentWeapon()
    {
        // A weapon outside the table gives -1 and leaves the dropdown as it was; weapon 101
        // selects option 6.
        int option = Array.IndexOf(weaponIndex, Player.iWeaponIdx);
        if (option >= 0) weaponDropdown.Value = option;
    }
}
