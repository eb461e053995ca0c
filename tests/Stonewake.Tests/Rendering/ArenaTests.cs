/*
 * Checks the arenas at three levels: their meshes alone, the ring's wall with simple walkers sent
 * through it, and the scenery of a whole running game. The walkers are bare capsules moved at a
 * fixed speed, so where they end up shows what the ring did to them. The last test moves the
 * player and reads the results from material values.
 */
using Stonewake.Content;
using Stonewake.Game;
using Stonewake.Playtest;

namespace Stonewake.Tests;

public sealed class ArenaTests : WorldTest
{
    public static TheoryData<string> Names => [.. Arenas.All.Select(arena => arena.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void AnArenaKeepsToItsBudgetAndHasNothingTallToHideAFight(string name)
    {
        // Inside the ring, nothing may reach into the band between these two heights. Lower things
        // and those overhead are allowed.
        const float Lantern = 3.4f, Overhead = 9;
        Arenas.Install();
        SceneObject arena = Template.At($"Prefab/Stage/{name}").Spawn();
        List<MeshRenderer> meshes = arena.GetAllInChildren<MeshRenderer>();

        // The lower bound of 1 makes an arena without meshes fail instead of passing unseen.
        Assert.InRange(meshes.Sum(each => each.Mesh!.TriangleCount), 1, 63_000);
        Assert.DoesNotContain(
            meshes.SelectMany(each => each.Mesh!.Vertices.Select(vertex => each.Owner.ToWorld(vertex.Position))),
            point => point.Flat.Length() < Arena.RingRadius && point.Y is > Lantern and < Overhead);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(133)]
    public void TheRingStopsOnlyThePlayerAndAMonsterLeavesTheWallBandOnce(float bearing)
    {
        Arenas.All[0].Template.Spawn();
        Vector3 outwards = Vectors.FromYaw(bearing);
        // Each walker covers 10 in the two seconds. The player heads out from 35 and would reach
        // 45, but must stop between 37 and 38. The arriving monster goes from 45 to 35 and leaves
        // the wall once, and the thrown one passes from 35 to 45 unhindered.
        Walker player = Walk(Layers.IgnoreRaycast, outwards * -35, -outwards);
        Walker arriving = Walk(Layers.Monster, outwards * 45, -outwards, intangible: true);
        Walker thrownOut = Walk(Layers.Monster, outwards.Perpendicular * 35, outwards.Perpendicular);
        Seconds(2);

        Assert.InRange(player.Position.Length(), 37, 38);
        Assert.Equal((1, 35f), (arriving.WallExits, MathF.Round(arriving.Position.Length())));
        Assert.Equal(45, thrownOut.Position.Length(), 0.1f);
    }

    [Fact]
    public void GroundGrassAndWeatherFollowThePlayer()
    {
        BattleMgr battle = new PreparedGame().Play();
        GrassSpot grass = battle.stageObj.GetInChildren<GrassSpot>()!;
        Material ground = battle.stageObj.GetInChildren<GroundSpot>()!.meshRenderer[0].Material;
        Material blades = grass.meshRenderer[0].Material;
        Frames(1);
        // With the player still at the starting place the value is 1. Standing 2 from the grass
        // must bring it down to 0.4.
        Assert.Equal(1, blades.GetFloat("_SpotVelue"));

        // Steps from the grass towards the origin by 2, and keeps the place for the checks below.
        Vector3 place = battle.playerObj.Position = grass.Position - grass.Position.Normalized * 2;
        Frames(1);

        Assert.Equal(0.4f, blades.GetFloat("_SpotVelue"), 0.01f);
        Assert.Equal(grass.Position.Length() / 40, blades.GetFloat("_FarVelue"));
        // The ground takes the player's x and z divided by 50.
        AssertNear(place / 50, new Vector3(ground.GetFloat("_spotPositionX"), 0, ground.GetFloat("_spotPositionY")));
        AssertNear(place, battle.stageObj.GetInChildren<FogMove>()!.Position);
    }

    private static Walker Walk(int layer, Vector3 from, Vector3 way, bool intangible = false)
    {
        SceneObject body = new("Walker") { Layer = layer, LocalPosition = from };
        body.Add(new CapsuleCollider { Centre = Vector3.UnitY, IsTrigger = intangible });
        body.Add<RigidBody>();
        return World.Add(body).Add(new Walker(way * 5));
    }

    private sealed class Walker(Vector3 velocity) : Component
    {
        public int WallExits { get; private set; }

        /// <summary>
        /// Sets the position outright on each frame, so only a collision can hold the walker back.
        /// </summary>
        protected internal override void OnFrame() => Position += velocity * Time.Delta;

        /// <summary>
        /// Counts only colliders tagged Wall, so leaving other triggers does not matter.
        /// </summary>
        protected internal override void OnTriggerEnd(Collider other) => WallExits += other.Owner.Tag == "Wall" ? 1 : 0;
    }
}
