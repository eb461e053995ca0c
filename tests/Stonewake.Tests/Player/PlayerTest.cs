/*
 * Sets up and steers a running game for the player tests. Begin must come first, because Player,
 * Rig and Post all read from the live Battle: it starts a game whose stages hold only posts, waits
 * for one to appear, and calls TakePlaces. Tests then feed input, which lasts until it is changed
 * or released, and advance time with Play or PlayUntil. Both record each change of clip in Played,
 * which TakePlaces empties.
 */
using Stonewake.Game;
using Stonewake.Playtest;

namespace Stonewake.Tests;

/// <summary>The real game on its first night, with the player in the open, facing +z, and a post far off.</summary>
public abstract class PlayerTest : WorldTest
{
    protected const int TwoHand = 0, Shield = 100, Great = 200, Katar = 300, Spear = 400;
    protected static readonly Vector3 Home = new(12, 0, -10);

    protected static PlayerObj Player => Battle.playerObj;

    protected static CameraMove Rig => Battle.cameraMove;

    /// <summary>
    /// Takes the first monster in the list, so the cast fails if anything but a TrainingPost got
    /// there first. Posts from AddPost join behind it.
    /// </summary>
    protected static TrainingPost Post => (TrainingPost)Battle.monsterList[0];

    protected static float SoulEnergy
    {
        get => Player.Variable.fSoulEnergy;
        set => Player.Variable.fSoulEnergy = value;
    }

    /// <summary>The clips that have played since the last <see cref="TakePlaces"/>, in order.</summary>
    protected List<string> Played { get; } = [];

    protected static void Press(PlayerAction action) => InputFeed.Press(Controls.NameOf(action));

    protected static void Release(PlayerAction action) => InputFeed.Release(Controls.NameOf(action));

    protected static void Lean(float across, float ahead)
    {
        InputFeed.SetAxis("Horizontal", across);
        InputFeed.SetAxis("Vertical", ahead);
    }

    /// <summary>
    /// The offset counts from Home, not from where the player stands now. The single frame lets the
    /// new post add itself to monsterList before it is returned.
    /// </summary>
    protected static TrainingPost AddPost(Vector3 offset)
    {
        SceneObject spawned = new Template(TrainingPost.Assemble).Spawn(Home + offset, Rotations.FromYaw(180));
        TrainingPost post = spawned.Get<TrainingPost>()!;
        Frames(1);
        return post;
    }

    protected static void Equip(int magic, int charges)
    {
        Battle.iMagicSkill1 = Battle.iMagicSkill2 = Battle.iMagicSkill3 = charges;
        Battle.iMagicSkill4 = Battle.iMagicSkill5 = charges;
        (Battle.iMagicSlot1, Battle.iMagicSlot2, Battle.iMagicSlot3) = (magic, 0, 0);
        // Comes last, so that it runs with the new slots and charges in place.
        Battle.playerMagic.InitButton();
    }

    protected void Begin(int weapon = TwoHand, int seed = 0)
    {
        new PreparedGame
        {
            Seed = seed,
            Weapon = weapon,
            Table = [new StageEntry(1, 1, "Post"), new StageEntry(2, 1, "Post")],
            Prepare = () =>
            {
                // Both stage entries name "Post", and this registration makes that name build a
                // TrainingPost.
                Resources.Register(Roster.Folder + "Post", () => new Template(TrainingPost.Assemble));
                Preferences.SetInt(Setting.Auto.Key, 0);
            },
        }.Play();
        // A post joins monsterList only on its own first frame, and reading Post before then would
        // index an empty list.
        RunUntil(() => Battle.monsterList.Count > 0);
        TakePlaces(postAhead: 30);
    }

    /// <summary>
    /// Resets poses, camera and energy, but not health, conditions or buttons still held. The logs
    /// are cleared after the two settling frames, so a blow that lands during them is not counted.
    /// </summary>
    protected void TakePlaces(float postAhead)
    {
        Player.Owner.SetLocalPose(Home, Quaternion.Identity);
        Player.fEnergy = Player.fMaxEnergy;
        Rig.Reset();
        // Keeps the height Reset gave the camera and moves it only across the ground.
        Rig.Position = Home with { Y = Rig.Position.Y };
        Post.Owner.SetLocalPose(Home + Vector3.UnitZ * postAhead, Rotations.FromYaw(180));
        Frames(2);
        Post.Blows.Clear();
        Played.Clear();
    }

    protected void Play(float seconds)
    {
        // Rounds to whole frames at 60 a second: a tap of 0.08 seconds is 4.8 frames and plays 5.
        for (int frame = 0; frame < MathF.Round(seconds * 60); frame++)
        {
            Frames(1);
            // Looks once a frame and notes only changes, so a clip that restarts straight after
            // itself appears once.
            if (Played.LastOrDefault() != Player.skillName) Played.Add(Player.skillName);
        }
    }

    /// <summary>
    /// Returns the seconds waited, or 0 if the condition already holds. With the default limit the
    /// test fails after 360 frames.
    /// </summary>
    protected float PlayUntil(Func<bool> holds, float limit = 6)
    {
        int frames = 0;
        for (; !holds(); frames++)
        {
            Assert.True(frames < limit * 60, $"Still waiting after {string.Join(", ", Played.TakeLast(12))}.");
            Play(1f / 60);
        }

        return frames / 60f;
    }

    /// <summary>Holds an action's button for a while; by default as long as a finger's tap.</summary>
    protected void Hold(PlayerAction action, float seconds = 0.08f)
    {
        Press(action);
        Play(seconds);
        Release(action);
        // One more frame lets the game see the release before the caller goes on.
        Play(1f / 60);
    }

    /// <summary>Lets go of everything, and expects the player to end up standing, free, mortal and breathing.</summary>
    protected void AssertComesToRest()
    {
        InputFeed.ReleaseAll();
        // Gives whatever the releases set off time to begin, so that the wait below is not
        // satisfied too early.
        Play(0.25f);
        PlayUntil(
            () => Player is { bCriticalSkill: false, moveSpeed: 1 } && Player.GetStandCheck()
                && Player.fEnergy == Player.fMaxEnergy,
            limit: 10);
        Play(0.1f);

        (string Name, bool IsSet)[] flags =
        [
            ("invincible", Player.bDodgeInvincibility), ("dodging", Player.dodge.bDodge),
            ("guarding", Player.bDefense || Player.bReflect || Player.guard.isDefenseAClick),
            ("attacking", Player.swing is { bStartAttack: true } or { bNextAttack: true } or { bAttackIng: true }
                || Player.bMagicSkill),
            ("reeling", Player.bHitStart || Player.bStun || Player.bDown || Player.bPress),
            ("held", Player.bAttackCancel || Player.bLockRotate),
        ];
        // Gathers the names of the flags still set, so a failure tells which state stuck and which
        // clips led there.
        string stuck = string.Join(", ", flags.Where(flag => flag.IsSet).Select(flag => flag.Name));
        Assert.True(stuck == "", $"Left {stuck} after {string.Join(", ", Played.TakeLast(12))}.");
    }
}
