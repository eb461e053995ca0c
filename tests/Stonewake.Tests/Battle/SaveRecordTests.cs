/*
 * Checks what reaches the save, when, and how it is read back. The tests set values in the live
 * game, call the method that saves, and then read the preferences or let InitPlayerAwake load a
 * new record. They also cover saved nights that the table lacks, restarts at a chosen round, the
 * encyclopedia's page bits, and the sums behind grudge and soul energy.
 */
using Stonewake.Game;
using Stonewake.Playtest;
using static Stonewake.Game.eDataApplyType;

namespace Stonewake.Tests;

public sealed class SaveRecordTests : BattleTest
{
    /// <summary>
    /// The numbers show where a saved value came from. Level, buys and soul of 3, 3 and 3 are the
    /// old record's; 1, 2 and 300 are the player's; 0 means reset. Clearing night 9 thus keeps the
    /// player's level and soul but resets the buys, while clearing night 77 resets all three.
    /// </summary>
    [Theory]
    [InlineData(eClear, 9, "night 9, grudge 70, deaths 0, level 1, buys 0, soul 300, charges 0, slot 1")]
    [InlineData(eClear, 77, "night 77, grudge 70, deaths 0, level 0, buys 0, soul 0, charges 0, slot 1")]
    [InlineData(eStart, 0, "night 2, grudge 70, deaths 0, level 0, buys 0, soul 0, charges 0, slot 1")]
    [InlineData(eDie, 0, "night 2, grudge 70, deaths 1, level 0, buys 0, soul 0, charges 0, slot 1")]
    [InlineData(eRestore, 9, "night 9, grudge 70, deaths 0, level 1, buys 2, soul 300, charges 0, slot 1")]
    [InlineData(eRestart, 0, "night 2, grudge 70, deaths 0, level 1, buys 0, soul 300, charges 0, slot 1")]
    [InlineData(eUpdate, 0, "night 2, grudge 70, deaths 0, level 3, buys 3, soul 3, charges 0, slot 1")]
    [InlineData(eMenu, 0, "night 2, grudge 70, deaths 0, level 1, buys 2, soul 300, charges 0, slot 1")]
    [InlineData(eMagic, 0, "night 2, grudge 70, deaths 0, level 3, buys 3, soul 3, charges 4, slot 1")]
    [InlineData(eMagicSlot, 0, "night 2, grudge 0, deaths 0, level 3, buys 3, soul 3, charges 0, slot 5")]
    public void EachOccasionSavesItsOwnShareOfTheProgress(eDataApplyType occasion, int night, string expected)
    {
        new PreparedGame { Night = 2, Table = Nights(2, 9, 77) }.Resume();
        (Battle.gameData.iResistLevel, Battle.gameData.iSoulEnergyBuyCnt, Battle.gameData.fSoulEnergy) = (3, 3, 3);
        (Player.iResistLevel, Player.iSoulEnergyBuyCnt, Player.Variable.fSoulEnergy) = (1, 2, 300);
        (Battle.fGrudge, Battle.iMagicSkill5, Battle.iMagicSlot1) = (70, 4, 5);

        Battle.DataApply(night, occasion);
        Battle.iOtherNight = -1;
        // Loads the record again, so the comparison is with what was saved and not with the values
        // set above.
        Battle.InitPlayerAwake(false);

        GameData read = Battle.gameData;
        Assert.Equal(expected, $"night {read.iStartStage}, grudge {read.fGrudge}, deaths {read.iDieCount}, "
            + $"level {read.iResistLevel}, buys {read.iSoulEnergyBuyCnt}, soul {read.fSoulEnergy}, "
            + $"charges {read.iMagicSkill5}, slot {read.iMagicSlot1}");
    }

    [Fact]
    public void ATamperedMagicSlotIsEmptyWhileAnUnsetOneHasItsDefault()
    {
        // Writing through Preferences goes round PlayerPrefsMgr, so the plain 5 is not accepted
        // and slot 2 reads as 0. Slots 1 and 3 were never written and get their defaults, 1 and 3.
        new PreparedGame { Prepare = () => Preferences.SetInt("0_MagicSlot2", 5) }.Resume();
        Assert.Equal((1, 0, 3), (Battle.iMagicSlot1, Battle.iMagicSlot2, Battle.iMagicSlot3));
    }

    /// <summary>
    /// A missing night opens the next one up, not the closest by number: 6 opens 9 although 5 is
    /// nearer. Past the end of the table, 40 opens the last night, 9.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(6, 9)]
    [InlineData(40, 9)]
    public void ASavedNightOpensItsHubOrThatOfTheNearestNightInTheTable(int saved, int opened)
    {
        List<string> warnings = [];
        void Hear(LogLevel level, string line)
        {
            if (level == LogLevel.Warning) warnings.Add(line);
        }

        Log.Written += Hear;
        new PreparedGame { Night = saved, Table = Nights(1, 5, 9) }.Resume();
        // Log.Written is static, so a handler left in place would go on collecting lines from
        // later tests.
        Log.Written -= Hear;

        Assert.Equal((opened, opened), (Battle.GetStageNo(), Battle.midNightMgr!.iStageNo));
        Assert.Equal(saved != opened, warnings.Any(line => line.Contains($"no night {saved}")));
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(9, 1)]
    public void AReloadAtAChosenRoundDropsTheRoundsBeforeIt(int asked, int first)
    {
        new PreparedGame { Table = [.. Nights(1, 5), new(5, 2, Zombie), new(5, 3, Zombie)] }.Play();
        Battle.ReStart(false, 5, asked);
        Frames(3);
        // Night 5 has rounds 1 to 3. Asking for 2 leaves 2 and 3; asking for 9, which does not
        // exist, drops nothing.
        Assert.Equal(Enumerable.Range(first, 4 - first), Battle.stageElementDic[5].roundElementDic.Keys);
        Assert.Equal(1, Saved(PrefsKey.StartStage));
    }

    /// <summary>
    /// Pages are bits, one for each monster or boss. Night 31 adds a fourth boss bit to the three
    /// of night 30, and night 77 gives twelve monsters and fourteen bosses.
    /// </summary>
    [Theory]
    [InlineData(30, 0b11111, 0b111)]
    [InlineData(31, 0b11111, 0b1111)]
    [InlineData(77, 0xFFF, 0x3FFF)]
    public void AClearOpensItsEncyclopediaPagesAtOnceAndForGood(int night, int monsters, int bosses)
    {
        new PreparedGame().Resume().DataApply(night, eClear);
        Assert.Equal(bosses, Preferences.GetInt(SettingKey.BossInfo));

        // Clearing an early night afterwards must add to the open pages and never replace them
        // with its own smaller set.
        Battle.DataApply(2, eClear);
        Assert.Equal(monsters, Preferences.GetInt(SettingKey.MonsterInfo));
        Assert.Equal(bosses, Preferences.GetInt(SettingKey.BossInfo));
    }

    [Fact]
    public void GrudgeIsSavedAtOnceAndCountedUpOverThreeSeconds()
    {
        new PreparedGame { Grudge = 76, Weapon = 101 }.Play().iOtherNight = 1;
        Battle.SetGrudgeUpdate(10);
        // With this weapon and iOtherNight at 1, the 10 becomes 24, and 76 + 24 = 100 is saved
        // before the display moves.
        Assert.Equal(100, PlayerPrefsMgr.LoadValueFloat(PrefsKey.Grudge), 0.001f);

        Seconds(1.5f);
        // Halfway through the three seconds the text shows half the gain: 76 + 12 = 88.
        Assert.Equal("88", Battle.grudgeText.Text);
        Seconds(1.6f);
        Assert.Equal(("100", false), (Battle.grudgeText.Text, Battle.isUpdateGrudge));
    }

    /// <summary>
    /// Weapon 0 adds the full 5 but stops at the limit of 2000, weapon 1 adds 4, and weapon 4 adds
    /// 3 and heals 3. The last row shows that the healing comes even when the energy is already
    /// full.
    /// </summary>
    [Theory]
    [InlineData(0, 1998, 2000, 0)]
    [InlineData(1, 100, 104, 0)]
    [InlineData(4, 100, 103, 3)]
    [InlineData(4, 2000, 2000, 3)]
    public void FiveSoulEnergyIsWorthWhatTheWeaponMakesOfIt(int weapon, float before, float after, float healed)
    {
        new PreparedGame { Weapon = weapon }.Play();
        (Player.Variable.fSoulEnergy, Player.fHp) = (before, 50);
        Battle.SetSpiritualPower(5);
        Assert.Equal((after, 50 + healed), (Player.Variable.fSoulEnergy, Player.fHp));
    }
}
