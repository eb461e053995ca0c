/*
 * Performs the attacks, guard strikes, finishers, magics and dodges of the weapons and checks them
 * by what reaches the training post. Expect repeats a move from several distances and compares the
 * post's record of blows with the wanted clips. Misses are gathered in a list and raised in
 * Dispose, so one run reports them all. The helpers at the end bring the player into a sprint, a
 * dodge or a guard before the strike.
 */
using Stonewake.Game;
using static Stonewake.Game.PlayerAction;

namespace Stonewake.Tests;

/// <summary>Every move of every kind of weapon, through the named inputs alone.</summary>
public sealed class MoveSetTests : PlayerTest
{
    /// <summary>From body contact to as far as a player would expect a blow to carry.</summary>
    private static readonly float[] Distances = [1.1f, 1.7f, 2.3f];

    private readonly List<string> faults = [];

    /// <summary>
    /// Guard and life tests draw on this list too, so a weapon added here joins them as well.
    /// </summary>
    public static TheoryData<int> Kinds => [TwoHand, Shield, Great, Katar, Spear];

    public override void Dispose()
    {
        // Cleans up before asserting, because a failed assertion throws and would skip whatever
        // came after it.
        base.Dispose();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory, MemberData(nameof(Kinds))]
    public void EveryAttackHitsATargetInFront(int weapon)
    {
        Begin(weapon);
        // The great weapon has a chain of two attacks instead of three and no charged form of
        // skills A to C.
        bool charges = weapon != Great;

        // Keeps tapping until the last attack of the chain has played. The limit of nine clips
        // ends the loop when the chain never gets there.
        Expect(charges ? ["attack_A", "attack_B", "attack_C"] : ["attack_A", "attack_B"], () =>
        {
            while (!Played.Contains(charges ? "attack_C" : "attack_B") && Played.Count < 9) TapAndWait(Attack, 0.1f);
        });
        Expect(["attack_D"], () => OutOfASprint(() => Hold(Attack)));
        Expect(["attack_E"], () => OutOfADodge(() => Hold(Attack)));
        Expect(["attack_A", "skill_A"], () =>
        {
            TapAndWait(Attack, 0.1f);
            Hold(Skill);
        });

        // 0.08 seconds is a tap and gives the plain skill, 1.1 seconds charges it and gives the
        // clip with the "_strong" suffix.
        foreach (var (seconds, suffix) in charges ? [(0.08f, ""), (1.1f, "_strong")] : new[] { (0.08f, "") })
        {
            Expect(["skill_A" + suffix], () => Hold(Skill, seconds));
            Expect(["skill_B" + suffix], () => OutOfASprint(() => Hold(Skill, seconds)));
            Expect(["skill_C" + suffix], () => OutOfADodge(() => Hold(Skill, seconds)));
        }
    }

    [Fact]
    public void EveryStrikeOutOfAGuardHits()
    {
        Begin(Shield);
        Expect(["defense_B"], () => HoldUntil(Guard, () => Player.guard.isDefenseBClick));
        Expect(["defense_C"], () => OutOfAGuard(() => true, () => Hold(Attack)));

        Begin(Great);
        // The strike has to wait until bReflect is over, since an attack pressed earlier is not
        // the one tested here.
        Expect(["defense_C"], () => OutOfAGuard(() => !Player.bReflect, () => Hold(Attack)));
        Expect(["skill_D"], () => OutOfAGuard(() => !Player.bReflect, () => Hold(Skill)));
        Expect([
            "skill_D_strong"], () =>
                OutOfAGuard(() => !Player.bReflect, () => HoldUntil(Skill, () => Player.swing.isCharging)));

        Begin(Katar);
        Expect(["defense_A"], () => Hold(Guard));
        // Waits for the first blow to land, the invincibility to pass and the blade's collider to
        // switch off, so that the second blow is a separate one.
        Expect(["defense_A", "defense_B"], () => OutOfAGuard(
            () => Post.Blows.Count > 0 && !Player.bDodgeInvincibility && !Player.swordAttack1!.collider.Enabled,
                () => Hold(Skill)));
    }

    [Theory, MemberData(nameof(Kinds))]
    public void EachFinisherStrikesItsVictimAndEnds(int weapon)
    {
        Begin(weapon);
        foreach (string state in (string[])["strong", "down", "press"])
        {
            // Starts each round from fresh places, then sets one of the three states and clears
            // the others, so a state left from the last round cannot pick the finisher.
            TakePlaces(postAhead: 2);
            (Post.bStun, Post.bDown, Post.bPress) = (state == "strong", state == "down", state == "press");
            Hold(Skill);
            AssertComesToRest();

            bool mayFinish = weapon != Great || state == "press";
            // The pattern demands exactly one blow with the finisher's name. For the great weapon
            // in the stunned and downed rounds that must be false, though an ordinary hit is
            // allowed.
            Assert.Equal(mayFinish, Post.Blows is [var blow] && blow == $"critical_hit_{state}");
            Assert.Equal(0, Player.Position.Y, 0.01f);
        }
    }

    [Theory, MemberData(nameof(Kinds))]
    public void EachMagicActsOnceAndSpendsOneCharge(int weapon)
    {
        Begin(weapon);
        // Listed in the order of the magic numbers, so magic 1 is checked by the first entry. The
        // list patterns also fail if a magic hits twice.
        Func<bool>[] effects =
        [
            () => Post.Blows is ["bullet"],
            () => Post.Blows is ["area"],
            () => Player.bHolyPlayer && Player.lstHolySwordEffect is [{ IsShowing: true }],
            () => Player.bRecoveryPlayer && Player.recoveryEffect.Exists(),
            () => Player.bProtectPlayer && Player.protectEffect.Exists(),
        ];

        for (int magic = 1; magic <= effects.Length; magic++)
        {
            TakePlaces(postAhead: magic == 1 ? 12 : 4);
            Equip(magic, charges: 2);
            Hold(Magic);
            AssertComesToRest();
            // Five seconds let a projectile cross the 12 units and still fall well within the time
            // of the buffs.
            Play(5);

            Assert.True(effects[magic - 1](), $"Magic {magic} had no effect.");
            Assert.Equal(1, Battle.playerMagic.iUseMagic[0]);
        }
    }

    [Theory, MemberData(nameof(Kinds))]
    public void ADodgeIsQuickFarAndBrieflyInvincibleAndComesTwiceAtMost(int weapon)
    {
        Begin(weapon);
        Lean(1, 0);
        InputFeed.Tap(Controls.NameOf(Dodge));
        PlayUntil(() => Player.dodge.bDodge);
        // The stick is released once the dodge has begun, so the distance measured below comes
        // from the dodge and not from walking on.
        Lean(0, 0);
        Assert.InRange(PlayUntil(() => !Player.bDodgeInvincibility), 0.25f, 0.4f);
        AssertComesToRest();
        Assert.InRange(Player.Position.X - Home.X, 3.4f, 4.8f);

        TakePlaces(postAhead: 30);
        // Goes on until a tap no longer starts a dodge. The energy check ends the loop if the
        // limit of two fails, and the 16 spent then show that just two were made.
        do TapAndWait(Dodge, 0.05f);
        while (Player.dodge.bDodge && Player.fEnergy > 0);
        Assert.Equal(Player.fMaxEnergy - 16, Player.fEnergy);
        Assert.True(Player.Position.Z < Home.Z - 3, "A dodge with the stick at rest steps back.");
        AssertComesToRest();

        // A second dodge and an attack at once: the attack out of the first dodge wins, and the second never plays
        // the moment that would end its invincibility.
        TakePlaces(postAhead: 30);
        InputFeed.Tap(Controls.NameOf(Dodge));
        // Waits for the moment when both an attack and another dodge are accepted. The two taps
        // that follow have no time between them, so the rules must choose.
        PlayUntil(() => Player.dodge is { isDodgeSkill: true, isDodgeContinue: true });
        InputFeed.Tap(Controls.NameOf(Dodge));
        InputFeed.Tap(Controls.NameOf(Attack));
        AssertComesToRest();
        // The great weapon does not get its attack out of this, so its dodge stands alone.
        string[] played = weapon == Great ? ["dodge_back"] : ["dodge_back", "attack_E"];
        Assert.Equal(played, Played.Where(clip => clip != "stand"));
    }

    [Fact]
    public void ASwingShowsAtOnceAndLandsSoonerTheLighterTheWeapon()
    {
        // Runs from the lightest weapon to the heaviest, an order that the last assertion relies
        // on.
        float[] landings = [.. new[] { Katar, TwoHand, Great }.Select(weapon =>
        {
            Begin(weapon);
            TakePlaces(postAhead: 1.8f);
            Press(Attack);
            Assert.InRange(PlayUntil(Player.GetAttackCheck), 0, 2f / 60);
            // Counts from the moment the swing shows, not from the press. PlayUntil returns the
            // seconds it took.
            return PlayUntil(() => Post.Blows.Count > 0);
        })];

        Assert.InRange(landings[1], 0.22f, 0.38f);
        Assert.Equal(landings.Order(), landings);
    }

    private void TapAndWait(PlayerAction action, float seconds)
    {
        Hold(action, 0.03f);
        Play(seconds);
    }

    /// <summary>
    /// Plays a moment before asking, so the condition is judged after the press has taken effect.
    /// </summary>
    private void HoldUntil(PlayerAction action, Func<bool> enough)
    {
        Press(action);
        Play(0.05f);
        PlayUntil(enough);
        Release(action);
    }

    /// <summary>
    /// Dodge stays pressed, which turns it into a sprint after 0.8 seconds, whereas the run-up
    /// below lets go and waits for the dodge's attack window.
    /// </summary>
    private void OutOfASprint(Action strike) => WithRunUp(strike, () =>
    {
        Press(Dodge);
        Play(0.8f);
    });

    private void OutOfADodge(Action strike) => WithRunUp(strike, () =>
    {
        Hold(Dodge);
        PlayUntil(() => Player.dodge.isDodgeSkill);
    });

    /// <summary>Takes the post away for the approach, and puts it back the same distance ahead for the blow.</summary>
    private void WithRunUp(Action strike, Action approach)
    {
        // Measured before the approach: with the post 1.7 ahead and a run of 5, it is put back at
        // 6.7. Moving it 20 away keeps the player from running into it. The stick stays forward
        // during the strike.
        Vector3 offset = Post.Position - Player.Position;
        Post.Position += Vector3.UnitZ * 20;
        Lean(0, 1);
        approach();
        Post.Position = Player.Position + offset;
        strike();
    }

    /// <summary>
    /// The 0.1 seconds matter for conditions such as !bReflect, which also hold before the guard is
    /// up and would otherwise pass at once.
    /// </summary>
    private void OutOfAGuard(Func<bool> ready, Action strike)
    {
        Press(Guard);
        Play(0.1f);
        PlayUntil(ready);
        strike();
    }

    private void Expect(string[] blows, Action perform)
    {
        foreach (float distance in Distances)
        {
            TakePlaces(distance);
            perform();
            AssertComesToRest();
            // Repeated hits by one clip count once, and order matters: attack_A, attack_A,
            // attack_B matches attack_A, attack_B. An extra or missing clip is a fault.
            if (Post.Blows.Distinct().SequenceEqual(blows)) continue;

            faults.Add($"Weapon {Player.iWeaponIdx} at {distance}: expected {string.Join(" ", blows)} but hit with "
                + $"[{string.Join(" ", Post.Blows)}] in {string.Join(" ", Played)}.");
        }
    }
}
