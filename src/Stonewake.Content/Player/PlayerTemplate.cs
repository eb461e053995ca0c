/*
 * Assembles the player's scene object: body, colliders, weapons, trails, sounds and one animation
 * controller for each weapon kind. Assemble fills a PlayerObj step by step and passes it to
 * AddColliders and Arm, which hang their parts on it. The controllers are built as tasks in a
 * static field, which start when the field is first touched, by CompileAhead or by the first
 * ControllerFor. Players share those controllers, while materials are made anew for each.
 */
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>Puts the fighter together, holding the first sword.</summary>
internal static class PlayerTemplate
{
    private const float Mass = 60;
    /// <summary>Wider than she is, so that an enemy stays at sword's length and is not lost behind her cloak.</summary>
    private const float BodyRadius = 0.62f;
    private const float AimHeight = 1.3f;
    private const float FinisherReach = 3.2f;

    private static readonly Gradient SteelTrail = Colour.Hex(0xc4d8ff, 0.85f), HolyTrail = Colour.Hex(0xffd270, 0.85f);

    /// <summary>The share of the figure that is spattered at each level of the bloodied look.</summary>
    private static readonly float[] BloodLevels = [0, 0.18f, 0.42f, 0.75f];

    /// <summary>By weapon kind, from the two-hand sword. Each takes a while, so all are compiled at once.</summary>
    private static readonly Task<Controller>[] Controllers =
        [.. Enum.GetValues<eWeaponKind>()[1..].Select(kind => Task.Run(() => BuildController(kind)))];

    private static Figure Figure => Figure.Load("player");

    public static Template Load() => new(Assemble);

    /// <summary>Starts the fighter's moves compiling, which the first scene would otherwise wait for.</summary>
    public static void CompileAhead() => GC.KeepAlive(Controllers);

    /// <summary>
    /// The array leaves out the enum's first value, so the two-hand sword is at 0. This blocks
    /// until the task is done, and a build that failed throws its own exception here.
    /// </summary>
    private static Controller ControllerFor(eWeaponKind kind) =>
        Controllers[kind - eWeaponKind.TwoHandSword].GetAwaiter().GetResult();

    private static Controller BuildController(eWeaponKind kind)
    {
        // The first listed weapon of a kind stands for the whole kind when its moves are built. A
        // kind with no weapon listed throws, which comes out in ControllerFor.
        int plainest = PlayerObj.WeaponModels.Keys.First(index => TYPE_COMMON.FindType(index) == kind);
        var (right, left) = PlayerWeapons.For(plainest);
        FightingStyle style = FightingStyle.Of(kind);
        return PlayerController.Build(style, Performer.For(Figure, style.Grip, right: right, left: left));
    }

    private static SceneObject Assemble()
    {
        var root = new SceneObject("Player") { Layer = Layers.IgnoreRaycast };
        PlayerObj player = root.Add(new PlayerObj
        {
            objType = eObjType.ePlayer,
            playerAbility = PlayerTables.Blessings(),
            weaponScaleElementDic = PlayerTables.Weapons(),
            bodyMaterial = Bloodied("player"),
            mantoMaterial = Bloodied("manto"),
            swordMaterial = Bloodied("sword"),
            m_RigidBody = root.Add(new RigidBody { Mass = Mass }),
        });
        (player.Steady.fFatigue, player.Steady.fBackDamage) = (100, 100);

        // Dressed in level 0, the look without blood. The other levels wait in the player's
        // arrays.
        DressedFigure body = Figure.Dress(root, player.bodyMaterial[0], player.mantoMaterial[0]);
        player.cloth = body.Cloth;
        player.animator = root.Add(new Animator { Bones = body.Bones });

        AddColliders(player);
        Arm(player, body);
        player.strongAnim = Effects.ChargeFlash(body[Bone.RightWeapon]);
        player.stillAnim = DrainSign.AddTo(body);
        root.Add<StateLooks>();
        PlayerSounds.AddTo(root);

        // Last, so that they compile while the figure and its weapons are being modelled.
        player.controller1 = ControllerFor(eWeaponKind.TwoHandSword);
        player.controller2 = ControllerFor(eWeaponKind.OneHandSword);
        player.controller3 = ControllerFor(eWeaponKind.BigSword);
        player.controller4 = ControllerFor(eWeaponKind.Katar);
        player.controller5 = ControllerFor(eWeaponKind.Spear);

        player.Wield(WeaponId.VigilSword);
        return root;
    }

    /// <summary>
    /// The place in BloodLevels is also the number in the name: sword0 has no blood and sword3 has
    /// 0.75.
    /// </summary>
    private static Material[] Bloodied(string name) => [.. BloodLevels.Select((share, level) =>
    {
        var material = new Material(Shader.Figure, $"{name}{level}");
        material.SetFloat(ShaderProperty.Blood, share);
        return material;
    })];

    private static void AddColliders(PlayerObj player)
    {
        SceneObject root = player.Owner;
        player.hudPoint = root.AddChild("hudPoint", Vector3.UnitY * Figure.Height);
        player.lockOnObj = root.AddChild("lockOn", Vector3.UnitY * AimHeight);

        // It hangs on the aim point, because monsters aim at where their target's first collider is.
        player.lockOnObj.Layer = Layers.IgnoreRaycast;
        // The centre is measured from the aim point, not from the root. For a figure 1.8 high it
        // is 0.9 - 1.3 = -0.4, which brings the capsule's middle back to 0.9 above the root.
        player.bodyCollider = player.lockOnObj.Add(new CapsuleCollider
        {
            Centre = Vector3.UnitY * (Figure.Height / 2 - AimHeight),
            Radius = BodyRadius,
            Height = Figure.Height,
        });
        player.colliderList = [player.bodyCollider];

        // Centred half its depth ahead, so the box runs from the player's own position to 3.2 in
        // front, and from 0 to 2 in height.
        SceneObject reach = root.AddChild("reach", new Vector3(0, 1, FinisherReach / 2));
        (reach.Tag, reach.Layer) = (DistanceCheckBox.Tag, Layers.PlayerWeapon);
        player.distanceBox = reach.Add(new DistanceCheckBox
        {
            charObj = player,
            collider = reach.Add(new BoxCollider { Size = new Vector3(2.6f, 2, FinisherReach), IsTrigger = true }),
        });
    }

    private static void Arm(PlayerObj player, DressedFigure body)
    {
        player.swordAttack1 = AddHitBox(body[Bone.RightWeapon], new CapsuleCollider());
        // The left hand gets two boxes, this ball for a shield and a capsule for a second blade.
        var shield = new SphereCollider { Centre = Vector3.UnitX * 0.2f, Radius = 0.65f };
        player.swordAttack2 = AddHitBox(body[Bone.LeftWeapon], shield);
        player.swordAttack3 = AddHitBox(body[Bone.LeftWeapon], new CapsuleCollider());

        player.gWeapon = [.. PlayerWeapons.Models.Select(model =>
        {
            SceneObject held = model.Weapon.AttachTo(body[model.Fist]).Owner;
            bool isKatar = TYPE_COMMON.FindType(model.Index) == eWeaponKind.Katar;
            // A trail goes with the hit box of its own hand: the first for the right, the third
            // for a left katar. Anything else held on the left leaves none.
            if (model.Fist == Bone.RightWeapon) AddTrail(held, model.Weapon, player, player.swordAttack1);
            else if (isKatar) AddTrail(held, model.Weapon, player, player.swordAttack3);
            return held;
        })];
    }

    /// <summary>
    /// For a strike from 0 to 1 the trail runs from 0.2 to 1.1, leaving out the part by the hand
    /// and passing the tip a little. The colour is a function, so it can follow bHolyPlayer without
    /// a new trail.
    /// </summary>
    private static void AddTrail(SceneObject model, Weapon weapon, PlayerObj player, SwordAttack box) =>
        BladeTrail.AddTo(
            model, Vectors.Lerp(weapon.StrikeFrom, weapon.StrikeTo, 0.2f), weapon.StrikeTo * 1.1f, box,
            () => player.bHolyPlayer ? HolyTrail : SteelTrail);

    /// <summary>Rolled so that its x points out past the knuckles.</summary>
    private static SwordAttack AddHitBox(SceneObject fist, Collider shape)
    {
        SceneObject box = fist.AddChild("hit box");
        (box.Layer, box.LocalRotation) = (Layers.PlayerWeapon, Rotations.FromEuler(0, 0, -90));
        (shape.IsTrigger, shape.Enabled) = (true, false);
        // The collider goes on switched off, so the box touches nothing until it is enabled.
        return box.Add(new SwordAttack { collider = box.Add(shape) });
    }
}
