/*
 * Checks contacts, pushing, rays and forces by building small scenes and running frames. Listeners
 * write each contact call as a line into one shared list, so a test can compare both what was told
 * and in which order; TakeHeard empties the list between stages. Most scenes are made of Fighters,
 * moved by Walk or by setting Position, and the physics then settles overlaps and reports contacts
 * as the frame runs. The last test puts all of this into one seeded crowd and compares a digest.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Stonewake.Tests;

public sealed class PhysicsTests : WorldTest
{
    /// <summary>
    /// Shared by all Listeners of a test. The test runner makes a new instance for each test, so it
    /// starts empty.
    /// </summary>
    private readonly List<string> heard = [];

    [Fact]
    public void ContactsBeginAndEndOnceOnBothSidesAndTheRoot()
    {
        SceneObject holder = Listening("holder");
        SceneObject hand = holder.AddChild("hand");
        hand.Add(new Listener(heard));
        hand.Add(new SphereCollider { IsTrigger = true });
        holder.Add(new SphereCollider { IsTrigger = true, Centre = new Vector3(0, 0.9f, 0), Radius = 0.1f });
        Listening("zone").Add(new BoxCollider { IsTrigger = true });

        Frames(3);
        // The holder is told because hand is its child, while the zone names hand, the owner of
        // the collider it met. Three frames of contact still give one begin.
        Assert.Equal(["hand +zone", "holder +zone", "zone +hand"], TakeHeard());

        holder.Position = new Vector3(10, 0, 0);
        Frames(3);
        Assert.Equal(["hand -zone", "holder -zone", "zone -hand"], TakeHeard());
    }

    [Fact]
    public void SwitchingOffGivesNoEndAndSwitchingOnANewBegin()
    {
        Collider box = Listening("box").Add(new BoxCollider { IsTrigger = true });
        Collider ball = Spawn(new SphereCollider());
        Frames(1);

        // Off and on again between two frames forgets the contact without an end, so the next
        // frame reports a second begin. Destroying the ball gives no end either.
        box.Enabled = false;
        box.Enabled = true;
        Frames(2);
        ball.Owner.DestroyNow();
        Frames(2);

        Assert.Equal(["box +SphereCollider", "box +SphereCollider"], heard);
    }

    [Fact]
    public void ASweptBladeMeetsThingsInOrderAndAHandlerMayCloseIt()
    {
        // The late target is made first, so an order taken from creation would fail the test.
        Named("late", Vectors.FromYaw(20) * 2).Add(new SphereCollider { Radius = 0.1f });
        Named("early", Vectors.FromYaw(-20) * 2).Add(new SphereCollider { Radius = 0.1f });
        SceneObject hand = Listening("blade");
        Collider blade = hand.Add(new BoxCollider
        {
            IsTrigger = true,
            Centre = new Vector3(0, 0, 1.2f),
            Size = new Vector3(0.04f, 0.04f, 2),
        });

        // The first frame settles the blade at -60 degrees, and the second sweeps it to 60, past
        // targets it touches at neither end. It is switched off before the next swing turns it
        // back, so the return is not a sweep.
        void Swing()
        {
            (hand.Rotation, blade.Enabled) = (Rotations.FromYaw(-60), true);
            Frames(1);
            hand.Rotation = Rotations.FromYaw(60);
            Frames(1);
            blade.Enabled = false;
        }

        Swing();
        Assert.Equal(["blade +early", "blade +late"], TakeHeard());

        // The handler runs during the first contact call, and the contact already found with the
        // late target must then be dropped.
        hand.Get<Listener>()!.Then = () => blade.Enabled = false;
        Swing();
        Assert.Equal(["blade +early"], TakeHeard());
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(30, false)]
    public void AFastShotHitsWhatItPassesButATeleportDoesNot(float leap, bool hits)
    {
        // The capsule sits one unit above its owner, so y -1 brings its middle to the height of
        // the shot.
        Fighter(new Vector3(0, -1, 1.5f), 50);
        SceneObject shot = Listening("shot");
        shot.Add(new SphereCollider { IsTrigger = true, Radius = 0.05f });
        Frames(1);
        // At 3 the shot ends beyond the fighter and meets it only on the way. A leap of 30 passes
        // the same spot but counts as a teleport.
        shot.Position = new Vector3(0, 0, leap);
        Frames(1);

        Assert.Equal(hits, heard.Count == 1);
    }

    [Theory]
    [InlineData(50, 0, 0.4f, 0.6f)]
    [InlineData(50, 40, 0.1f, 0.2f)]
    [InlineData(10000, 0, 0, 0.01f)]
    public void MassAndDragDecideHowFarALungeShoves(float mass, float drag, float least, float most)
    {
        RigidBody runner = Fighter(Vector3.Zero, 50);
        RigidBody target = Fighter(new Vector3(0, 0, 1), mass);
        target.Drag = drag;

        Walk(runner, new Vector3(0, 0, 20), 30);

        // Thirty frames at 20 a second make a lunge of 10, so this is the share of it the target
        // was shoved. Equal masses split each overlap in half, which gives about 0.5.
        Assert.InRange((target.Position.Z - 1) / 10, least, most);
        // Two radii of 0.5 keep the bodies 1 apart, so the pusher ends in touch with the target.
        Assert.Equal(1, target.Position.Z - runner.Position.Z, 0.01f);
        Assert.Equal(0, runner.Position.Y);
    }

    [Fact]
    public void TeleportedBodiesEaseApartAndReportOneCollision()
    {
        RigidBody stander = Fighter(Vector3.Zero, 50);
        stander.Owner.Add(new Listener(heard));
        RigidBody arriver = Fighter(new Vector3(9, 0, 0), 50);
        Frames(1);

        // Both centres now coincide, so the positions give no direction to part in, and the bodies
        // must still separate, a little each frame.
        arriver.Position = Vector3.Zero;
        Frames(1);
        Assert.InRange(arriver.Position.DistanceTo(stander.Position), 0.01f, 0.1f);

        Seconds(1);
        Assert.Equal(1, arriver.Position.DistanceTo(stander.Position), 0.01f);
        Assert.Equal(["fighter bumps fighter"], heard);
    }

    [Fact]
    public void ABoxStopsAWalkerAndAFloorDoesNot()
    {
        // The top of the floor is at y 0.05, slightly above the walker's origin, and must neither
        // stop nor lift him.
        Spawn(new BoxCollider { Size = new Vector3(100, 1, 100) }, new Vector3(0, -0.45f, 0));
        Spawn(new BoxCollider { Size = new Vector3(4, 6, 2) }, new Vector3(0, 0, 5));
        RigidBody walker = Fighter(Vector3.Zero, 50);

        Walk(walker, new Vector3(0, 0, 7.5f), 60);

        // The near face of the box is at z 4, less the walker's radius of 0.5. Unhindered he would
        // reach 7.5.
        AssertNear(new Vector3(0, 0, 3.5f), walker.Position, 0.02f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(131)]
    public void TheRingHoldsThePlayerWhileMonstersWalkInThroughTheBand(float yaw)
    {
        SceneObject arena = Named("arena");
        // The ring ignores the monster layer, so it stops the player at 38 less his radius of 0.5,
        // while the monster walks from 45 to 35 as if it were not there.
        arena.AddChild(new SceneObject("ring") { Layer = Layers.IgnoreRaycast })
            .Add(new RingCollider { InnerRadius = 38, OuterRadius = 40, IgnoredLayers = Layers.Mask(Layers.Monster) });
        arena.AddChild("band").Add(new RingCollider { InnerRadius = 39, OuterRadius = 47, IsTrigger = true });
        Vector3 outward = Vectors.FromYaw(yaw);
        RigidBody player = Fighter(outward * -30, 50, Layers.IgnoreRaycast);
        RigidBody monster = Fighter(outward * 45, 50);
        monster.Owner.Add(new Listener(heard));

        Walk(player, outward * -20, 60);
        Walk(monster, outward * -10, 60);

        AssertNear(outward * -37.5f, player.Position, 0.01f);
        AssertNear(outward * 35, monster.Position, 0.01f);
        Assert.Equal(["fighter +band", "fighter -band"], heard);
    }

    [Fact]
    public void AForceActsForOneStepAndFreezingStopsAFall()
    {
        RigidBody stone = Spawn(new RigidBody { Mass = 2, Falls = true });
        // 1200 on a mass of 2 for one step of 1/60 second gives a speed of 10, hence 10 units
        // after a second.
        stone.AddForce(new Vector3(0, 0, 1200));
        Seconds(1);
        AssertNear(new Vector3(0, -RigidBody.Gravity / 2, 10), stone.Position, 0.1f);

        Vector3 caught = stone.Position;
        stone.IsFrozen = true;
        Seconds(1);
        Assert.Equal(caught, stone.Position);
    }

    [Fact]
    public void ARayFindsTheNearestSolidOnItsLayers()
    {
        // The ray starts inside this sphere, and the box after it is a trigger; neither may count
        // as a hit.
        Spawn(new SphereCollider());
        Spawn(new BoxCollider { IsTrigger = true }, new Vector3(0, 0, 2));
        Fighter(new Vector3(0, -1, 4), 50);
        Spawn(new BoxCollider(), new Vector3(0, 0, 9));
        SceneObject mirrored = Named("mirrored", new Vector3(3, 0, 6));
        mirrored.LocalScale = new Vector3(-1, 1, 1);
        // The scale of -1 turns the centre's 3 into -3, which brings the box back to x 0 on the
        // ray, with its face at z 5.5. Without the mirroring the ray would go on to the box at 9.
        mirrored.Add(new BoxCollider { Centre = new Vector3(3, 0, 0) });
        Vector3 ahead = new(0, 0, 50);

        Assert.Equal(3.5f, Physics.CastRay(Vector3.Zero, ahead, 20)!.Value.Distance, 0.01f);
        RayHit? pastMonsters = Physics.CastRay(Vector3.Zero, ahead, 20, ~Layers.Mask(Layers.Monster));
        AssertNear(new(0, 0, 5.5f), pastMonsters!.Value.Point);
        Assert.Null(Physics.CastRay(Vector3.Zero, ahead, 3));
    }

    /// <summary>
    /// A seeded brawl of walkers with swinging blades, shots, a wall and a band, in which colliders come and go. Every
    /// contact call in order and every body's last place are summed up, so that a faster search or parting that changes
    /// any of them shows here. The figures were taken from the plain search over every pair.
    /// </summary>
    [Fact]
    public void ACrowdHearsTheSameContactsInTheSameOrderAndEndsInTheSamePlaces()
    {
        // Each draw moves the ones after it, so adding, removing or reordering a call to dice
        // changes the digest.
        var dice = new Dice(7);
        SceneObject arena = Named("arena");
        arena.Add(new Listener(heard));
        arena.AddChild(new SceneObject("wall") { Layer = Layers.IgnoreRaycast })
            .Add(new RingCollider { InnerRadius = 9, OuterRadius = 10, IgnoredLayers = Layers.Mask(Layers.Monster) });
        arena.AddChild("band").Add(new RingCollider { InnerRadius = 9.5f, OuterRadius = 12, IsTrigger = true });
        Spawn(new BoxCollider { Size = new Vector3(40, 1, 40) }, new Vector3(0, -0.5f, 0)).Owner.Layer = Layers.Ground;

        RigidBody player = Fighter(Vector3.Zero, 80, Layers.IgnoreRaycast);
        player.Owner.Name = "player";
        List<(RigidBody Body, Collider Blade)> crowd = [(player, Blade(player, Layers.PlayerWeapon))];
        for (int i = 0; i < 60; i++)
        {
            // The yaw is drawn before the distance. Walkers may start beyond the wall at 9, which
            // ignores their layer.
            Vector3 start = Vectors.FromYaw(dice.Between(0, 360)) * dice.Between(3, 11);
            RigidBody walker = Fighter(start, dice.Between(20, 80));
            walker.Owner.Name = $"w{i}";
            walker.Drag = dice.Between(0, 20);
            crowd.Add((walker, Blade(walker, Layers.MonsterWeapon)));
        }

        foreach (var (body, _) in crowd) body.Owner.Add(new Listener(heard));
        for (int frame = 0; frame < 240; frame++)
        {
            foreach (var (body, blade) in crowd)
            {
                Vector3 toCentre = (player.Position - body.Position).Flat;
                // Drawn for the player too, though he does not use it, so each turn of the loop
                // takes the same three draws.
                float pace = dice.Between(0, 6);
                if (body != player && !toCentre.IsNegligible) body.Position += toCentre.Normalized * pace / 60;
                blade.Owner.Parent!.LocalRotation = Rotations.FromYaw(dice.Between(-90, 90));
                if (dice.Value() < 0.05f) blade.Enabled = !blade.Enabled;
            }

            if (frame % 20 == 0)
            {
                SceneObject shot = Named($"shot{frame}", Vectors.FromYaw(dice.Between(0, 360)) * 8 + Vector3.UnitY);
                shot.Layer = Layers.Projectile;
                shot.Add(new SphereCollider { IsTrigger = true, Radius = 0.2f });
                // The velocity is the flat way back to the centre, so a shot gets there in one
                // second and flies half a second beyond.
                shot.Add(new RigidBody { Velocity = -shot.Position.Flat });
                shot.Destroy(1.5f);
            }

            // The player is entry 0, so this is w6. It stays in the list and goes on taking its
            // draws.
            if (frame == 120) crowd[7].Body.Owner.DestroyNow();
            // Three degrees a frame make a full circle in 120 frames, so the player walks two
            // small rounds.
            player.Position += Vectors.FromYaw(frame * 3) * 2 / 60;
            World.RunFrame();
        }

        // The round-trip format and invariant culture keep every digit and the same text under any
        // regional setting, so the smallest drift in a place shows.
        string places = string.Join(' ', crowd.Where(each => each.Body.Owner.Exists())
            .Select(each => each.Body.Position.ToString("R", CultureInfo.InvariantCulture)));
        byte[] told = Encoding.UTF8.GetBytes(string.Join('\n', heard) + places);
        string digest = Convert.ToHexStringLower(SHA256.HashData(told));
        Assert.Equal((10333, "dc42ac4a9d2f40e7"), (heard.Count, digest[..16]));
    }

    private static SceneObject Named(string name, Vector3 position = default) =>
        World.Add(new SceneObject(name) { LocalPosition = position });

    /// <summary>
    /// The capsule's centre is one unit above the position, so a fighter is placed by its feet.
    /// </summary>
    private static RigidBody Fighter(Vector3 position, float mass, int layer = Layers.Monster)
    {
        SceneObject fighter = Named("fighter", position);
        fighter.Layer = layer;
        fighter.Add(new CapsuleCollider { Centre = Vector3.UnitY });
        return fighter.Add(new RigidBody { Mass = mass });
    }

    private static void Walk(RigidBody body, Vector3 velocity, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            // The body is moved by hand and its Velocity left alone, so the physics sees only
            // where it has got to and pushes it back out of what it entered.
            body.Position += velocity / 60;
            World.RunFrame();
        }
    }

    /// <summary>A stick held out from a pivot on the body, so that it sweeps when the pivot turns.</summary>
    private Collider Blade(RigidBody body, int layer)
    {
        SceneObject pivot = body.Owner.AddChild("arm", Vector3.UnitY);
        // With its middle 1 ahead of the pivot and a length of 1.2, the blade reaches from 0.4 to
        // 1.6.
        SceneObject blade = pivot.AddChild(new SceneObject("blade") { Layer = layer, LocalPosition = Vector3.UnitZ });
        blade.Add(new Listener(heard));
        return blade.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.05f, 0.05f, 1.2f) });
    }

    private SceneObject Listening(string name) => Named(name).Add(new Listener(heard)).Owner;

    private string[] TakeHeard()
    {
        // Copied before the list is cleared, since the Listeners go on writing to that same list.
        string[] lines = [.. heard];
        heard.Clear();
        return lines;
    }

    private sealed class Listener(List<string> heard) : Component
    {
        public Action? Then { get; set; }

        protected internal override void OnTriggerBegin(Collider other) => Hear("+", other);

        protected internal override void OnTriggerEnd(Collider other) => Hear("-", other);

        protected internal override void OnCollisionBegin(Collider other) => Hear("bumps ", other);

        protected internal override void OnCollisionEnd(Collider other) => Hear("leaves ", other);

        private void Hear(string what, Collider other)
        {
            // The line is written before Then runs, so a contact is on record even if the handler
            // switches the collider off. Names are read at the time of the call.
            heard.Add($"{Owner.Name} {what}{other.Owner.Name}");
            Then?.Invoke();
        }
    }
}
