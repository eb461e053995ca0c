/*
 * Swings a blade through monsters and checks which collider takes the blow, how often, and when a
 * new swing begins. Target lays out shield, body and weak point along x, Blade makes a closed
 * edge, and Sweep carries it across them a frame at a time. A test must open the edge with
 * SetColliderShow before sweeping; the strikes then show in each Sparrer's Hits. The last test
 * covers the reach box, which keeps a list of the bodies inside it.
 */
using Stonewake.Game;

namespace Stonewake.Tests;

public sealed class HitBoxTests : FighterTest
{
    private static readonly Vector3 Left = new(-3, 0, 0), Right = new(3, 0, 0);

    /// <summary>
    /// From the left the blade meets the shield at -1 before the body at 0, and from the right the
    /// weak point at 1. With bDefense set, the same blow from the left counts on the body instead.
    /// </summary>
    [Theory]
    [InlineData(true, false, "shield")]
    [InlineData(true, true, "body")]
    [InlineData(false, false, "weak point")]
    public void ASwingStrikesEachMonsterOnceWhereItMeetsItFirst(bool fromLeft, bool guarding, string struck)
    {
        // Both stand within the blade's length, so one swing of a player must strike both.
        Sparrer[] monsters = [Target(0.4f), Target(-0.4f)];
        foreach (Sparrer monster in monsters) monster.bDefense = guarding;
        SwordAttack blade = Blade(Player());

        blade.SetColliderShow(true, false);
        Sweep(blade, fromLeft ? Left : Right);

        Assert.All(monsters, monster => Assert.Equal([struck], monster.Hits));
        Assert.All(monsters, monster => Assert.Equal(struck == "weak point", monster.bWeakHit));
    }

    [Fact]
    public void AWeakPointHitKeepsItsMarkUntilTheNextOrdinaryHitClearsIt()
    {
        Sparrer monster = Target(0);
        PlayerObj player = Player();
        SwordAttack blade = Blade(player);
        blade.SetColliderShow(true, false);
        Sweep(blade, Right);
        Assert.True(monster.bWeakHit);

        // A spell that lands before the next blow still builds up its stun three times over.
        player.motionAb = new MotionAbility { fStun = 20 };
        monster.SetRangeHit(player);
        Assert.Equal(60, monster.fTotalStun);

        // Makes the coming blow from the left count as a body hit rather than a shield hit, which
        // is the ordinary hit that clears the mark.
        monster.bDefense = true;
        blade.SetColliderShow(false, false);
        blade.SetColliderShow(true, false);
        Sweep(blade, Left);
        Assert.Equal(["weak point", "body"], monster.Hits);
        Assert.False(monster.bWeakHit);
    }

    [Fact]
    public void EachShieldColliderCountsOnItsOwnAndTheBodyNotAfterEither()
    {
        Sparrer monster = Target(0);
        // At x -2, outside the inner shield at -1, so the blade passes two shields and then the
        // body, which must add no third hit.
        SceneObject outer = monster.Owner.AddChild("outer shield", Left * 2 / 3);
        outer.Add(new ShieldAttack { charObj = monster });
        outer.Add(new SphereCollider());
        SwordAttack blade = Blade(Player());

        blade.SetColliderShow(true, false);
        Sweep(blade, Left);

        Assert.Equal(["shield", "shield"], monster.Hits);
    }

    [Fact]
    public void OnlyClosingAndOpeningStartsANewSwing()
    {
        Sparrer monster = Target(0);
        SwordAttack blade = Blade(Player());
        blade.SetColliderShow(true, false);
        Frames(1);
        // The collider is already open, so this must not forget whom the swing has struck.
        blade.SetColliderShow(true, false);
        Sweep(blade, Left);
        Assert.Single(monster.Hits);

        blade.SetColliderShow(false, false);
        blade.SetColliderShow(true, false);
        Sweep(blade, Right);
        Assert.Equal(2, monster.Hits.Count);
    }

    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 2)]
    [InlineData(true, true, 0)]
    public void AMonstersSwingStrikesAgainOnlyIfItMayAndNeverTheFallen(bool again, bool playerDown, int hits)
    {
        PlayerObj player = Player();
        // Set on the player that BattleMgr knows, not on the victim: the swing goes by the
        // battle's player when it spares the fallen.
        player.bDown = playerDown;
        BattleMgr.s_Instance = new BattleMgr { playerObj = player };
        Sparrer victim = Monster();
        // A sparrer on the player's side, so that a monster's blade may strike it and its hits are
        // still noted.
        victim.objType = eObjType.ePlayer;
        victim.Owner.Add(new SphereCollider());
        SwordAttack blade = Blade(Monster());

        // The second argument lets one swing strike the same victim again, so two sweeps give two
        // hits with it and one without.
        blade.SetColliderShow(true, again);
        Sweep(blade, Left);
        Sweep(blade, Right);

        Assert.Equal(hits, victim.Hits.Count);
    }

    [Fact]
    public void AMonstersSwingPassesAlliesAndTheReachBoxAndIsSpentOnItsFirstVictim()
    {
        Sparrer ally = Monster(new Vector3(-2, 0, 0)), first = Monster(), second = Monster(new Vector3(2, 0, 0));
        first.objType = second.objType = eObjType.ePlayer;
        Sparrer[] all = [ally, first, second];
        foreach (Sparrer each in all) each.Owner.Add(new SphereCollider());
        SceneObject reach = second.Owner.AddChild(new SceneObject("reach") { Tag = "Distance" });
        // Reaches from x -2 to 6, so the blade enters it before it comes to the first victim's
        // body at 0. If it counted as a body, the second victim would be struck first.
        reach.Add(new SphereCollider { Radius = 4, IsTrigger = true });
        SwordAttack blade = Blade(Monster());

        blade.SetColliderShow(true, false);
        Sweep(blade, Left);

        Assert.Equal([0, 1, 0], all.Select(each => each.Hits.Count));
    }

    [Fact]
    public void TheReachBoxFollowsBodiesAndHintsOnceAVisit()
    {
        Sparrer monster = Target(0);
        DistanceCheckBox reach = Spawn(new DistanceCheckBox { charObj = Player(weapon: 200) });
        reach.collider = reach.Owner.Add(new SphereCollider { Radius = 2, IsTrigger = true });
        monster.bStun = true;
        Frames(1);
        reach.RefreshCollider();
        Frames(1);
        // The monster carries three colliders but is listed once. Being stunned puts it in the
        // list without raising bCheck here; bPress does that below.
        Assert.Equal([monster], reach.colList);
        Assert.False(reach.bCheck);

        monster.bPress = true;
        Frames(1);
        Assert.True(reach.bCheck);

        // One destroyed inside never leaves, so the visit lasts until the list is refreshed.
        monster.Owner.DestroyNow();
        Frames(1);
        Assert.True(reach.bCheck);
        reach.RefreshCollider();
        Frames(2);
        Assert.False(reach.bCheck);
    }

    /// <summary>Its shield is to the left of its body, and its weak point to the right.</summary>
    private static Sparrer Target(float z)
    {
        Sparrer monster = Monster(new Vector3(0, 0, z));
        monster.Owner.Add(new SphereCollider());
        SceneObject shield = monster.Owner.AddChild("shield", -Vector3.UnitX);
        // The shield needs to be told its owner, because the collider that is struck sits on a
        // child object.
        shield.Add(new ShieldAttack { charObj = monster });
        shield.Add(new SphereCollider());
        monster.Owner.AddChild("weak", Vector3.UnitX).Add(new WeakPoint()).Owner.Add(new SphereCollider());
        return monster;
    }

    private static SwordAttack Blade(CharObj owner)
    {
        SwordAttack blade = Spawn(new SwordAttack { charObj = owner });
        // Starts disabled, so nothing is struck until SetColliderShow opens it. Two units long in
        // z, it covers targets at 0.4 and -0.4 together.
        var edge = new BoxCollider { Size = new Vector3(0.1f, 0.1f, 2), IsTrigger = true, Enabled = false };
        blade.collider = blade.Owner.Add(edge);
        return blade;
    }

    /// <summary>Right across everything in two steps.</summary>
    private static void Sweep(SwordAttack blade, Vector3 from)
    {
        // From Left the blade stands at x -9, -3, 0, 3 and 9. The outer places are clear of
        // everything, so each sweep begins and ends touching nothing.
        foreach (Vector3 place in (Vector3[])[from * 3, from, Vector3.Zero, -from, -from * 3])
        {
            // Moved before the frame runs, so the place where the blade was spawned plays no part
            // in the sweep.
            blade.Position = place;
            Frames(1);
        }
    }
}
