/*
 * Checks what levels, weapons and blood do to the player, by calling its methods directly and
 * reading the fields they change. Each test calls Begin for itself, because one of them needs
 * weapon 103. UpdatePlayer buys a level when its last argument is true and gives one back when it
 * is false, with fGrudge as the money.
 */
using Stonewake.Game;

namespace Stonewake.Tests;

public sealed class StatTests : PlayerTest
{
    private const int AttackGroup = 0, VitalityGroup = 2;

    /// <summary>
    /// On journey 1 the first level costs 400, so 500 leaves 100, and the second is refused at 599.
    /// On journey 5 the first costs 800. A level equal to the cap is refused, one above it returns
    /// true but buys nothing, and level 3 is refused whatever the cap.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2, 500, true, 1, 100)]
    [InlineData(1, 1, 2, 599, false, 1, 599)]
    [InlineData(5, 0, 2, 900, true, 1, 100)]
    [InlineData(1, 2, 2, 9000, false, 2, 9000)]
    [InlineData(1, 2, 1, 9000, true, 2, 9000)]
    [InlineData(1, 3, 2, 9000, false, 3, 9000)]
    [InlineData(1, 3, 4, 9000, false, 3, 9000)]
    public void BuyingALevel(
        int journey, int level, int cap, float grudge, bool accepted, int levelAfter, float grudgeAfter)
    {
        Begin();
        (Battle.iNowJourney, Player.iAttackLevel, Battle.fGrudge) = (journey, level, grudge);

        Assert.Equal(accepted, Player.UpdatePlayer(cap, AttackGroup, true));
        Assert.Equal((levelAfter, grudgeAfter), (Player.iAttackLevel, Battle.fGrudge));
    }

    [Fact]
    public void SellingKeepsTheBonusOfWhatRemainsAndARefundUndoesEverything()
    {
        Begin(103);
        // The empty with makes a copy, which later purchases leave alone and which compares by
        // value.
        VariableAbility plain = Player.Variable with { };
        Battle.fGrudge = 1400;
        Player.UpdatePlayer(2, VitalityGroup, true);
        Player.UpdatePlayer(2, AttackGroup, true);
        VariableAbility atLevelOne = Player.Variable with { };
        // One vitality level adds 200 times 1.4, or 280, to health. Two first levels at 400 each
        // take 1400 down to 600.
        Assert.Equal((plain.fVitality + 200 * 1.4f, 600), (Player.fMaxHp, Battle.fGrudge));

        // The second attack level uses up all 600, and selling it must bring back both the money
        // and the exact earlier stats.
        Player.UpdatePlayer(2, AttackGroup, true);
        Player.UpdatePlayer(2, AttackGroup, false);
        Assert.Equal((atLevelOne, 600), (Player.Variable, Battle.fGrudge));

        Player.UpdatePlayer(0, 0, false);
        Assert.Equal((plain, 1400), (Player.Variable, Battle.fGrudge));
    }

    [Fact]
    public void EveryWeaponShowsItsOwnModelsAndKeepsTheDamageModelInItsLimits()
    {
        Begin();
        PlayerPrefsMgr.SaveValue(PrefsKey.BlessLevel, 20);
        Player.iDefenseLevel = 1;
        Assert.Equal(21, Player.playerAbility.Count);

        foreach (int weapon in PlayerObj.WeaponModels.Keys.Reverse())
        {
            Player.ChangeWeapon(weapon);
            // Models and gWeapon run in parallel by position. Several models may share one
            // weapon's Index, hence the Distinct.
            IEnumerable<int> shown = Content.PlayerWeapons.Models.Where((_, i) => Player.gWeapon[i].Active)
                .Select(model => model.Index);
            Assert.Equal([weapon], shown.Distinct());

            float blade = Content.PlayerWeapons.For(weapon).Right.Length;
            // The damage capsule must be longer than the blade, by 0.2 to 0.7.
            Assert.InRange(((CapsuleCollider)Player.swordAttack1!.collider).Height - blade, 0.2f, 0.7f);

            const float Ward = 10;
            Assert.True(Player.Variable.fDefense + Ward < 40);
        }
    }

    [Fact]
    public void BloodGathersThroughANightUnlessGoreIsReduced()
    {
        Begin();
        // Read once and compared after later changes, so the test relies on this being the
        // renderer's live array.
        Material[] worn = Player.Owner.Find("body")!.Get<Renderer>()!.Materials;
        Player.ChangeBloodArmor(true, false);
        Assert.Same(Player.bodyMaterial[0], worn[0]);

        // With this flag off, the next two calls bring body and mantle to material 2, where the
        // same call before left the body on 0.
        TopSingleTone.s_Instance!.m_bActionLevel = false;
        Player.ChangeBloodArmor(true, false);
        Player.ChangeBloodArmor(false, false);
        Assert.Equal([Player.bodyMaterial[2], Player.mantoMaterial[2]], worn);

        Player.ChangeBloodArmor(false, true);
        Assert.Same(Player.swordMaterial[0], Player.gWeapon[0].Get<Renderer>()!.Material);
    }
}
