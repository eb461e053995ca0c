/*
 * Batters the player with random presses and hits for each kind of weapon, and checks after each
 * bout that they come to rest and can still act. A bout resets the places, equips a random magic,
 * then on each frame may call TouchSomething and TakeAHit before playing it. The choices come
 * almost wholly from dice, seeded with the weapon's number, so adding or removing one draw changes
 * everything that follows it.
 */
using Stonewake.Game;
using Stonewake.Playtest;
using static Stonewake.Game.PlayerAction;

namespace Stonewake.Tests;

public sealed class RandomPlayTests : PlayerTest
{
    /// <summary>
    /// Repeats are weights: Attack is drawn 3 times in 13, LockOn once.
    /// </summary>
    private static readonly PlayerAction[] Buttons =
        [Attack, Attack, Attack, Skill, Skill, Guard, Guard, Dodge, Dodge, Magic, Recovery, Cure, LockOn];

    private Dice dice = new(0);

    /// <summary>Bouts of a few seconds, each at its own pace, down to several presses in one frame.</summary>
    [Theory, MemberData(nameof(MoveSetTests.Kinds), MemberType = typeof(MoveSetTests))]
    public void TenMinutesOfPressesAndHitsNeverLeaveThePlayerStuck(int weapon)
    {
        Begin(weapon, seed: weapon);
        dice = new Dice(weapon);
        // Counts only the bouts themselves, so the checks between them come on top of the 600
        // seconds.
        for (float played = 0; played < 600;)
        {
            TakePlaces(postAhead: 2);
            Equip(dice.Integer(1, 5), charges: 9);
            (Post.bStun, Post.bPress) = (dice.Value() < 0.1f, dice.Value() < 0.05f);

            // Pace is the chance of yet another touch in the same frame: 0.6 averages 1.5 touches
            // a frame, 0.02 about one in 49 frames. Danger at 0.04 means some 2.4 hits a second.
            var (seconds, pace, danger) = (dice.Between(0.3f, 4), dice.Between(0.02f, 0.6f), dice.Between(0, 0.04f));
            for (int frame = 0; frame < seconds * 60; frame++)
            {
                while (dice.Value() < pace) TouchSomething();
                if (dice.Value() < danger) TakeAHit();
                // Health is put back on every frame, so that the hits of a long run do not add up
                // to a death.
                Player.fHp = Player.fMaxHp - 50;
                Play(1f / 60);
            }

            Player.ClearUpsetCondition();
            AssertComesToRest();
            AssertCanStillAct();
            played += seconds;
        }
    }

    /// <summary>
    /// Each chance applies to what the earlier ones left: 15% lean the stick, about 0.4% call
    /// InitButton, and the rest splits evenly between a tap and flipping the button. A flipped
    /// button stays down until a later flip, tap or release.
    /// </summary>
    private void TouchSomething()
    {
        string button = Controls.NameOf(dice.Pick(Buttons));
        if (dice.Value() < 0.15f) Lean(dice.Integer(-1, 1), dice.Integer(-1, 1));
        else if (dice.Value() < 0.005f) Player.InitButton();
        else if (dice.Value() < 0.5f) InputFeed.Tap(button);
        else InputFeed.SetAxis(button, Input.Held(button) ? 0 : 1);
    }

    private void TakeAHit()
    {
        float Sometimes(float amount) => dice.Value() < 0.15f ? amount : 0;

        Post.motionAb = new MotionAbility
        {
            fImpact = dice.Between(0.5f, 12),
            fStun = Sometimes(120),
            fDown = Sometimes(120),
            fPoison = Sometimes(60),
            fCurse = Sometimes(60),
        };
        (Post.fPressureRatio, Post.bBlockPenetration) = (Sometimes(100), Sometimes(1) > 0);
        // Sometimes mostly gives 0, which puts the post 2 ahead of the player, and otherwise 180,
        // which puts it behind. It stays where it is during a grab.
        if (!Player.bCriticalSkill) Post.Position = Player.Owner.ToWorld(Vectors.FromYaw(Sometimes(180)) * 2);

        switch (dice.Integer(0, 11))
        {
            case 0: Player.SetRangeHit(Post); break;
            case 1: Player.SetMagicHit(Post); break;
            case 2: Player.SetMagicHit(MagicInfo.Of(Post, Post.motionAb, 0), Post.Position, Chance.Coin()); break;
            case 3: Shoot(); break;
            // Starts a grab only when none is running and the player is not dodging, since CoGrab
            // asserts that the hold takes. Otherwise a 4 falls through to a plain hit.
            case 4 when !Player.bCriticalSkill && !Player.bDodgeInvincibility: Post.Run(CoGrab()); break;
            default: Player.SetAttackHit(Post); break;
        }
    }

    private static void Shoot()
    {
        Template bolt = Template.At("Prefab/Effect/Bullet/Fx_Bolt");
        Vector3 muzzle = Post.lockOnObj.Position;
        bolt.Spawn(muzzle, Rotations.Looking(Player.lockOnObj.Position - muzzle)).Get<BulletMgr>()!.SetAttacker(Post);
    }

    /// <summary>One grab of each kind of ending, by a real grabber: plain, on the ground, the queen's and a strong one.</summary>
    private Routine CoGrab()
    {
        int[] grabbers = [CHARTYPE.DISH_MAID, CHARTYPE.SWORD_KNIGHT, CHARTYPE.BOSS_QUEEN, CHARTYPE.BOSS_MAGOR];
        MonsterObj grabber = DuelRing.Summon(dice.Pick(grabbers), Post.Position);
        grabber.iMonType = 0;
        // Lets the summoned grabber live through a frame before it is told to grab.
        yield return Wait.Frame;

        grabber.OnCriticalStart(0);
        Assert.True(Player.bCriticalSkill || Player.IsDead(), $"{grabber.Owner.Name} did not take hold");
        yield return Wait.Seconds(0.5f);

        grabber.OnAttackCritical(grabber.grabs.AnyOther!.Value.Camera);
        // The grabber has to outlast the hold, so it is destroyed only once the player is free.
        yield return Wait.Until(() => !Player.bCriticalSkill);

        grabber.Owner.Destroy();
    }

    /// <summary>
    /// Expects the clip that belongs to the action. Everything was let go beforehand, so a dodge
    /// has no direction and goes back.
    /// </summary>
    private void AssertCanStillAct()
    {
        TakePlaces(postAhead: 30);
        PlayerAction action = dice.Pick<PlayerAction>([Attack, Guard, Dodge]);
        Hold(action, 0.2f);
        Assert.Contains(action switch { Attack => "attack_A", Guard => "defense_A", _ => "dodge_back" }, Played);
        AssertComesToRest();
    }
}
