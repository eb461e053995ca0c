using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>What all that flies has: a trigger, a way of moving, and effects from content/effects/impacts.</summary>
public abstract record FlightRecipe
{
    public float Radius { get; init; } = 0.2f;

    /// <summary>Units a second.</summary>
    public float Speed { get; init; } = 5;

    public float Seconds { get; init; } = 5;

    /// <summary>It is thrown, and falls.</summary>
    public bool Lobbed { get; init; }

    public Reference? Hit { get; init; }

    public Reference? Ground { get; init; }

    /// <summary>The force that gives a body of mass 1 its speed in one physics step.</summary>
    protected float Force => Speed * 60;

    protected SphereCollider AddBody(SceneObject root)
    {
        root.Layer = Layers.Projectile;
        if (Lobbed) root.Add(new RigidBody { Falls = true });
        return root.Add(new SphereCollider { Radius = Radius, IsTrigger = true });
    }
}

/// <summary>A missile, which hits with its thrower's present motion.</summary>
public sealed record ShotRecipe : FlightRecipe
{
    internal Action<SceneObject> Prepare()
    {
        var (hit, ground) = (Effects.Impact(Hit), Effects.Impact(Ground));
        return root =>
        {
            AddBody(root);
            root.Add(new BulletMgr
            {
                trail = root.GetInChildren<TrailRenderer>(),
                fBulletSpeed = Speed,
                fBulletTime = Seconds,
                fBulletForce = Force,
                hitEff = hit,
                hitGroundEff = ground,
            });
        };
    }
}

/// <summary>The first three aim themselves at the player; the rest are as <see cref="MagicMgr"/> has them.</summary>
public enum SpellKind { Quickening, Aimed, Homing, Plain, BloodLump, BlackBlood, Ball, Beam, Gas }

/// <summary>A flying spell, which hits with values of its own.</summary>
public sealed record SpellRecipe : FlightRecipe
{
    /// <summary>A beam strikes by distance, so its trigger is kept clear of floor and fighters.</summary>
    private const float BeamTriggerHeight = 20;

    public SpellKind Kind { get; init; } = SpellKind.Plain;

    public Reference? Start { get; init; }

    public required Blow Power { get; init; }

    internal Action<SceneObject> Prepare()
    {
        var (start, hit, ground) = (Effects.Impact(Start), Effects.Impact(Hit), Effects.Impact(Ground));
        return root =>
        {
            SphereCollider trigger = AddBody(root);
            if (Kind == SpellKind.Beam)
            {
                trigger.Centre = Vector3.UnitY * BeamTriggerHeight;
                root.Add<RigidBody>();
            }

            root.Add(new MagicMgr
            {
                fBulletSpeed = Speed,
                fBulletTime = Seconds,
                fBulletForce = Force,
                bShockBullet = Kind <= SpellKind.Homing,
                iShockType = Kind <= SpellKind.Homing ? (int)Kind : 0,
                bBloodLump = Kind == SpellKind.BloodLump,
                bBlackBlood = Kind == SpellKind.BlackBlood,
                bExplosion = Kind == SpellKind.Ball,
                bBeam = Kind == SpellKind.Beam,
                bGas = Kind == SpellKind.Gas,
                startEff = start,
                hitEff = hit,
                hitGroundEff = ground,
                motion = Power.ToMotion(),
            });
        };
    }
}

/// <summary>A puddle, fog or aura that hurts each second. Without a power it takes its caster's motion.</summary>
public sealed record AreaRecipe(float Seconds, Blow? Power = null)
{
    internal Action<SceneObject> Prepare() => root =>
    {
        root.Add(new SphereCollider { IsTrigger = true, IgnoredLayers = Layers.Everything });
        MotionAbility motion = Power?.ToMotion() ?? new();
        root.Add(new MagicObjectMgr { fLifeTime = Seconds, bUseMotion = Power is not null, motion = motion });
    };
}
