/*
 * Swaps the weapon in hand. ChangeWeapon turns away unknown ids, lets Wield set the models, the
 * animator's controller, the steady values and the blade's collider, and then has InitPlayer
 * refill HP and stamina. Wield does not check its argument, so its caller needs an id that
 * WeaponModels holds.
 */
namespace Stonewake.Game;

// The twenty weapons: what each one shows, and how it moves and hits.
public sealed partial class PlayerObj
{
    private const float ShieldValue = 50;

    public SceneObject[] gWeapon = [];
    public Controller controller1 = null!, controller2 = null!, controller3 = null!;
    public Controller controller4 = null!, controller5 = null!;
    public WeaponScaleElementDic weaponScaleElementDic = [];

    /// <summary>The entries of <see cref="gWeapon"/> that each weapon shows, the main hand's first.</summary>
    public static IReadOnlyDictionary<int, int[]> WeaponModels { get; } = new Dictionary<int, int[]>
    {
        { 0, [0] }, { 1, [4] }, { 2, [5] }, { 3, [6] }, { 4, [7] },
        { 100, [1, 2] }, { 101, [8, 9] }, { 102, [10, 11] }, { 103, [12, 13] },
        { 200, [3] }, { 201, [14] }, { 202, [15] }, { 203, [16] },
        { 300, [17, 18] }, { 301, [19, 20] }, { 302, [21, 22] }, { 303, [23, 24] },
        { 400, [25] }, { 401, [26] }, { 402, [27] },
    };

    public Controller[] AllControllers => [controller1, controller2, controller3, controller4, controller5];

    public void ChangeWeapon(int idx)
    {
        // Asking for the weapon already held changes nothing, so it does not refill HP either.
        if (idx == iWeaponIdx || !WeaponModels.ContainsKey(idx)) return;

        Wield(idx);
        // True keeps the levels now in the fields instead of reading the save's.
        InitPlayer(true);
    }

    /// <summary>The part of a weapon change that leaves the abilities alone.</summary>
    public void Wield(int weapon)
    {
        // Set first, since ShapeBlade looks the shape up by iWeaponIdx.
        iWeaponIdx = weapon;
        for (int model = 0; model < gWeapon.Length; model++)
        {
            // Weapon 101 shows entries 8 and 9 and hides the rest.
            gWeapon[model].Active = WeaponModels[weapon].Contains(model);
        }

        Steady.fShield = ShieldValue;
        (animator.Controller, Steady.fBackAttack) = WeaponKind switch
        {
            eWeaponKind.TwoHandSword => (controller1, 120),
            eWeaponKind.OneHandSword => (controller2, 150),
            eWeaponKind.BigSword => (controller3, 120),
            eWeaponKind.Katar => (controller4, 150),
            _ => (controller5, 120),
        };

        ShapeBlade(swordAttack1!);
        // The katar's third box gets the same capsule as the first; the second box is not reshaped
        // here.
        if (WeaponKind == eWeaponKind.Katar) ShapeBlade(swordAttack3!);
    }

    private void ShapeBlade(SwordAttack box)
    {
        var capsule = (CapsuleCollider)box.collider;
        WeaponScaleElement shape = weaponScaleElementDic[iWeaponIdx];
        capsule.Centre = new Vector3(shape.fX, 0, shape.fZ);
        (capsule.Radius, capsule.Height, capsule.Axis) = (shape.fRadius, shape.fHeight, (Axis)shape.iDirection);
    }
}
