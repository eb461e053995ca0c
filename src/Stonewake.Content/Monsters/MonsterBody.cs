/*
 * Builds the body of one monster on its scene object and hands the pieces to the fields of
 * MonsterObj. Assemble dresses the figure first, because colliders, hit boxes, anchors and looks
 * are then hung on the bones of the dressed body. Looks come after hit boxes, since a brand is
 * worn by the first blade's object. Hit boxes and the feet's colliders start as disabled triggers,
 * to be switched on from elsewhere.
 */
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>Gives one monster its figure, colliders, hit boxes, anchors and status looks.</summary>
internal sealed class MonsterBody(MonsterKind kind, MonsterObj monster)
{
    /// <summary>The anchor that bullets leave from unless an attack names another.</summary>
    public const string Muzzle = "Fx_Muzzle";

    /// <summary>
    /// The reach of an empty hand before the figure's scale is applied.
    /// </summary>
    private const float FistLength = 0.25f;

    /// <summary>A box is this much fatter than the blade, so that a blow which looks like a hit is one.</summary>
    private const float Generosity = 0.5f;

    private readonly MonsterSheet sheet = kind.Sheet;
    private readonly Figure figure = kind.Figure;
    private readonly SceneObject root = monster.Owner;
    /// <summary>
    /// Null until Assemble dresses the figure; Part and Place look up their bones in it.
    /// </summary>
    private DressedFigure body = null!;

    public void Assemble()
    {
        body = figure.Dress(root, Veined(Shader.Berserk, "body"), Veined(Shader.BerserkCloth, "cloth"));
        monster.cloth = body.Cloth;
        monster.animator = root.Add(new Animator { Bones = body.Bones, Controller = kind.Controller });

        AddColliders();
        AddHitBoxes();
        AddAnchors();
        AddLooks();
    }

    private Material Veined(Shader shader, string name)
    {
        var material = new Material(shader, name);
        material.SetTexture(ShaderProperty.BerserkTexture, MonsterTextures.Veins(sheet.Looks.Veins));
        return material;
    }

    private void AddColliders()
    {
        monster.m_RigidBody = root.Add(new RigidBody { Mass = sheet.Mass });
        // Centred at half the height, so the capsule stands on the root: a height of 2 spans 0 to
        // 2.
        monster.bodyCollider = root.Add(new CapsuleCollider
        {
            Centre = Vector3.UnitY * figure.Height / 2,
            Height = figure.Height,
            Radius = sheet.Girth * figure.Scale,
        });

        if (sheet.WeakPoint is { } weak)
        {
            SceneObject point = Part(Bone.Chest, "weak point", Layers.Monster, weak);
            point.Add<WeakPoint>();
            monster.weakCollider = point.Add(new CapsuleCollider { Radius = 0.2f, Height = 0.5f });
        }

        if (sheet.Shielded)
        {
            // It sits on the monster's own layer, not on that of the weapons, although it hangs
            // from a weapon bone.
            SceneObject shield = Part(Bone.LeftWeapon, "shield", Layers.Monster);
            shield.Add(new BoxCollider { Centre = new(0, -0.12f, 0), Size = new(0.7f, 0.2f, 0.9f), IsTrigger = true });
            monster.shieldBlock = shield.Add<ShieldAttack>();
        }
    }

    private void AddHitBoxes()
    {
        monster.swordAttack1 = Blade(Bone.RightWeapon, figure.RightWeapon);
        monster.swordAttack2 = Blade(Bone.LeftWeapon, figure.LeftWeapon);

        // The third box is either the lash or the limbs, so a monster with a lash has no box for
        // kicks and charges.
        monster.swordAttack3 = sheet.Lash is { } reach ? Lash(reach) : Limbs();
        if (sheet.Breath is not { } breath) return;

        // Reaches from 0.3 to 4.5 ahead of the root bone and from 0.3 to 1.9 in height.
        var cone = new BoxCollider { Centre = new Vector3(0, 1.1f, 2.4f), Size = new Vector3(1.6f, 1.6f, 4.2f) };
        monster.magicAttack1 = Box<MagicAttack>(Part(Bone.Root, "breath", Layers.MonsterWeapon), cone);
        monster.magicAttack1.motion = breath.ToMotion();
    }

    /// <summary>One box serves kicks, charges and butts: the trunk, and both feet with it.</summary>
    private SwordAttack Limbs()
    {
        var trunk = new SphereCollider { Centre = new Vector3(0, 0.1f, 0.3f), Radius = 0.6f };
        SwordAttack limbs = Box<SwordAttack>(Part(Bone.Spine, "limbs", Layers.MonsterWeapon), trunk);
        // The feet come after the trunk's attack exists, because each names it as its parent.
        limbs.childCollider = [.. new[] { Bone.LeftFoot, Bone.RightFoot }.Select(foot => Foot(foot, limbs))];
        return limbs;
    }

    /// <summary>
    /// Hangs from the root and not from a bone, so it does not follow the animated limbs. Its
    /// centre lies at half the reach, so a reach of 4 covers 0 to 4 ahead.
    /// </summary>
    private SwordAttack Lash(float reach) => Box<SwordAttack>(
        root.AddChild(new SceneObject("lash") { Layer = Layers.MonsterWeapon }),
        new BoxCollider { Centre = new Vector3(0, 1.2f, reach / 2), Size = new Vector3(0.9f, 0.9f, reach) });

    /// <summary>A box from the fist to the tip, measured in the world's units along its own +z.</summary>
    private SwordAttack Blade(Bone fist, Weapon? weapon)
    {
        // Without a weapon the blow points down the fist bone's own -y.
        Vector3 tip = weapon?.StrikeTo ?? -Vector3.UnitY * FistLength;
        // The turn lays the holder's +z along the weapon, and the inverse scale cancels the
        // figure's. That is why the lengths below are multiplied by the scale: without either step
        // a large monster's box would come out at the wrong size.
        SceneObject holder = Part(fist, "blade", Layers.MonsterWeapon);
        (holder.LocalRotation, holder.LocalScale) = (Rotations.Between(Vector3.UnitZ, tip), Vector3.One / figure.Scale);

        float length = tip.Length() * figure.Scale;
        // The weapon's radius counts only up to 0.2, so a broad head does not swell the box: at a
        // scale of 1, a radius of 0.3 gives 0.9 and an empty hand 0.7.
        float width = Generosity + 2 * MathF.Min(weapon?.StrikeRadius ?? 0.1f, 0.2f) * figure.Scale;
        var size = new Vector3(width, width, length + Generosity);
        // The extra length is shared by both ends, 0.25 behind the fist and 0.25 past the tip. A
        // bare fist at a scale of 1 thus covers -0.25 to 0.5.
        var box = Box<SwordAttack>(holder, new BoxCollider { Centre = Vector3.UnitZ * length / 2, Size = size });

        // A fist that grabs or punches, or a shield that bashes, leaves no trail.
        if (weapon is null or { Grip: WeaponGrip.Shield }) return box;

        Gradient colour = sheet.Trail with { A = 0.5f };
        // The trail covers the outer part of the blade and a little beyond: a length of 1.2 leaves
        // it between 0.42 and 1.26.
        BladeTrail.AddTo(holder, Vector3.UnitZ * length * 0.35f, Vector3.UnitZ * length * 1.05f, box, () => colour);
        return box;
    }

    /// <summary>
    /// A foot carries no attack of its own but points to its parent's, and its collider is returned
    /// so that the parent can list it among its children.
    /// </summary>
    private Collider Foot(Bone foot, SwordAttack parent)
    {
        SceneObject holder = Part(foot, "kick", Layers.MonsterWeapon);
        holder.Add(new ChildAttack { parentAttack = parent });
        return holder.Add(new SphereCollider { Radius = 0.4f, IsTrigger = true, Enabled = false });
    }

    /// <summary>
    /// Overrides whatever the collider was given: a trigger does not push bodies about, and a
    /// disabled one touches nothing until it is enabled. The attack and the holder share the same
    /// collider.
    /// </summary>
    private static T Box<T>(SceneObject holder, Collider collider) where T : HitBox, new()
    {
        (collider.IsTrigger, collider.Enabled) = (true, false);
        return holder.Add(new T { collider = holder.Add(collider) });
    }

    private void AddAnchors()
    {
        monster.hudPoint = root.AddChild("hud point", Vector3.UnitY * (figure.Height + 0.35f));

        // The camera's pivot looks straight at it from a height of 2.2, so a low or bobbing one would pitch the view.
        monster.lockOnObj = root.AddChild("lock point", Vector3.UnitY * Math.Clamp(figure.Height, 2, 2.15f));

        // Aimed shots fly out of the back of their anchor.
        root.AddChild(Muzzle, new Vector3(0.1f, 1.5f, 0.9f * figure.Scale)).LocalRotation = Rotations.FromYaw(180);
        foreach (var (name, anchor) in sheet.Anchors) Place(name, anchor);
        // Volley anchors all bear one name, so they are told apart by their place in this array,
        // which keeps the sheet's order.
        monster.bulletPos = [.. sheet.Volley.Select(anchor => Place("volley", anchor))];
    }

    private SceneObject Place(string name, Anchor anchor)
    {
        // An anchor with a look is that look itself, and the name serves only a plain one. The
        // position is set afterwards, in the bone's space, for both.
        SceneObject place = anchor.Look is { } look ? Worn(look, body[anchor.On]) : body[anchor.On].AddChild(name);
        place.LocalPosition = anchor.At;
        return place;
    }

    private void AddLooks()
    {
        MonsterLooks looks = sheet.Looks;
        monster.eyeEffect = Place("eyes", new Anchor(figure.Eyes, Bone.Head, looks.Eyes));
        monster.deadEffect = Worn("Death", root);
        if (looks.Explosion is { } explosion) monster.explosionEffect = Worn(explosion, root);
        if (looks.Morale is { } morale) monster.moraleBoostEffect = Worn(morale, root);
        if (looks.Brand is { } brand) monster.fireObj = Worn(brand, monster.swordAttack1!.Owner);
        if (looks.Fire is { } fire)
        {
            // Needs a weapon in the right hand, as the fire burns at the point it strikes with.
            // Coming after the brand, it is what fireObj holds if the sheet gives both.
            monster.fireObj = Place("fire", new Anchor(figure.RightWeapon!.StrikeTo, Bone.RightWeapon, fire));
        }

        // Hood and body share one texture, and a monster with no risen veins keeps its ordinary
        // ones.
        monster.immortalityTex = monster.immortalityHoodTex = MonsterTextures.Veins(looks.Risen ?? looks.Veins);

        monster.strongAnim = Effects.ChargeFlash(body[Bone.RightWeapon]);
        root.Add<StateLooks>();
        root.Add<DeathPosture>();
    }

    private static SceneObject Worn(Reference look, SceneObject parent) => Effects.Worn(look).HiddenUnder(parent);

    /// <summary>
    /// Lies at the bone's origin unless a place is given, and moves with the bone as its child.
    /// </summary>
    private SceneObject Part(Bone bone, string name, int layer, Vector3 at = default) =>
        body[bone].AddChild(new SceneObject(name) { Layer = layer, LocalPosition = at });
}
