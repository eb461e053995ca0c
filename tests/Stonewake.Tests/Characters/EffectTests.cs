/*
 * Runs effects in a simulated world and checks how long they live, what they follow and what they
 * leave behind. The constructor installs the effects before each test, since xUnit makes a new
 * instance for every case. A test then spawns an effect from its template or a bare component,
 * lets game time pass with Seconds, Frames or RunFrame, and looks at what is left in the world.
 */
using Stonewake.Content;
using Stonewake.Game;

namespace Stonewake.Tests;

public sealed class EffectTests : FighterTest
{
    public EffectTests() => Effects.Install();

    [Fact]
    public void EverythingThatFliesOrSpreadsEndsByItselfAndLeavesNothing()
    {
        SceneObject floor = World.Add(new SceneObject("floor") { Layer = Layers.Ground, Tag = "Ground" });
        // One unit thick and centred half a unit down, so the top of the floor lies at height 0.
        floor.Add(new BoxCollider { Size = new Vector3(200, 1, 200), Centre = new Vector3(0, -0.5f, 0) });
        Sparrer caster = Monster();
        foreach (string name in ContentFiles.List("effects/bullets"))
        {
            SceneObject spell = Template.At($"Prefab/Effect/Bullet/{name}").Spawn(new(0, 1.5f, 0), Quaternion.Identity);
            spell.Get<Projectile>()?.SetAttacker(caster);
            spell.Get<MagicObjectMgr>()?.SetAttacker(caster, false);
        }

        int spawned = World.Roots.Count;
        Seconds(0.2f);
        // Guards the last check: an effect that vanished at once would also leave nothing behind.
        Assert.True(World.Roots.Count >= spawned);
        Seconds(20);
        Assert.Equal([floor, caster.Owner], World.Roots);
    }

    [Fact]
    public void ABeamOnTheFloorIsNotSpentBeforeItStrikes()
    {
        Spawn(new BoxCollider()).Owner.Tag = "Ground";
        SceneObject beam = Template.At("Prefab/Effect/Bullet/Fx_Beam").Spawn();
        beam.Get<MagicMgr>()!.SetAttacker(Monster());

        Seconds(1.1f);

        Assert.True(beam.Exists() && World.Find("Beam").Exists());
    }

    [Fact]
    public void AnEventsEffectKeepsItsTimeAndMayEndWithTheAttack()
    {
        Sparrer caster = Monster();
        caster.Owner.AddChild("Bip01 R Hand");
        caster.OnEffect("Fx_Dust;2.5");
        caster.OnEffectBone("Fx_Cast;R Hand");
        // Just short of the 2.5 seconds asked for in the event's text, so the dust must still be
        // there.
        Seconds(2.4f);
        Assert.True(World.Find("Fx_Dust").Exists() && World.Find("Fx_Cast")?.Parent?.Name == "Bip01 R Hand");

        caster.bAttackCancel = true;
        caster.OnEffect("Fx_Dust");
        // Brings the time to 2.6 seconds, past the end of the first dust. The second has hardly
        // begun, so only the cancelled attack can account for its absence.
        Seconds(0.2f);
        Assert.False(World.Find("Fx_Dust").Exists() || World.Find("Fx_Cast").Exists());
    }

    [Fact]
    public void AFollowingEffectStaysOnTheFloorAndGoesWithItsCharacter()
    {
        Sparrer monster = Monster();
        SceneObject shield = monster.VfxEffectParent("Effect/Common/Fx_Shield", 0)!;
        monster.Position = new Vector3(3, 2, 1);
        Frames(1);
        // The effect follows in x and z, but not up to the character's height of 2.
        AssertNear(new Vector3(3, 0, 1), shield.Position);

        monster.Owner.DestroyNow();
        Frames(1);
        Assert.False(shield.Exists());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void AScrollWrapsKeepingItsSignAndNeedsATexture(float speed)
    {
        Fx_UV scroll = Spawn(new Fx_UV { m_fScrollSpeedX = speed }), bare = Spawn(new Fx_UV());
        Material material = scroll.Owner.Add<MeshRenderer>().Material;
        material.MainTexture = new Texture(1, 1, new byte[4]);

        // Four frames of 0.3 make 1.2 turns, which wrap to 0.2, or to -0.2 when scrolling
        // backwards.
        for (int i = 0; i < 4; i++) World.RunFrame(0.3f);

        Assert.Equal(0.2f * speed, material.Offset.X, 0.001f);
        Assert.False(bare.Enabled);
    }

    [Fact]
    public void ASpawnerStopsForGoodAtItsLimit()
    {
        int made = 0;
        Spawn(new Fx_Spawner { SpawnRate = 0.5f, ObjectSpawn = new Template(() => new SceneObject($"copy {made++}")) });

        Seconds(1.2f);
        Assert.Equal(2, made);
        Seconds(5);
        // The count stays at three long after the third copy was due, and the spawner is the one
        // root left.
        Assert.Equal((3, 1), (made, World.Roots.Count));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 7)]
    public void ACurveRestartsWhenSwitchedOn(bool cachesStart, float x)
    {
        Fx_CurveControl slide = Spawn(
            new Fx_CurveControl
            {
                useOnEnable = true,
                cacheStartPos = cachesStart,
                curveX = Curve.Linear((0, 0), (2, 2)),
            },
            new Vector3(5, 0, 0));
        Seconds(1);
        slide.Enabled = false;
        slide.Enabled = true;
        Seconds(1);

        // Without the cached start the second run sets out from where the first ended: 5 + 1 + 1 =
        // 7. With it, x is the curve's own value after one second, 1.
        Assert.Equal(x, slide.Position.X, 0.01f);
    }
}
