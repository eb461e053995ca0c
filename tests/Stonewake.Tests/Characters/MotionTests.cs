/*
 * Checks how the clip that a fighter is playing selects its motion values. Playing builds a
 * fighter whose animator has one layer for each list of clips, and Play fades to a state, lets it
 * settle and returns the motionAb that results. Players look their rows up in PlayerMotions,
 * monsters in their own dictionary.
 */
using Stonewake.Game;

namespace Stonewake.Tests;

public sealed class MotionTests : FighterTest
{
    [Theory]
    [InlineData("defense_B", 103, 1.5f)]
    [InlineData("defense_B", 150, 0.5f)]
    [InlineData("attack_A", 400, 1)]
    [InlineData("attack_H", 900, 2)]
    [InlineData("critical_hit_down", 200, 1)]
    [InlineData("critical_hit_press", 200, 6)]
    public void ARowGoesByClipAndKindOfWeapon(string clip, int weapon, float damage) =>
        Assert.Equal(damage, PlayerMotions.RowOf(clip, weapon).Damage);

    [Fact]
    public void ThePlayersTopmostClipCountsAndAnUnknownOneKeepsTheLastRow()
    {
        // Layers 0 to 3 in this order, so the stranger lies above the skill and below the hit.
        CharObj player = Playing(eObjType.ePlayer, ["stand"], ["skill_C"], ["stranger"], ["hit"]);

        Play(player, "skill_C", 1);
        Assert.Equal((2.2f, 4), (player.motionAb.fDamage, player.iAttackNo));
        Play(player, "hit", 3);
        Assert.Equal((1, 4), (player.motionAb.fDamage, player.iAttackNo));
        // The end state has no clip, so layer 3 stops counting and the skill below it supplies the
        // row again. The stranger then leaves that row's 2.2 in place.
        Play(player, "end", 3);
        Play(player, "stranger", 2);
        Assert.Equal(2.2f, player.motionAb.fDamage);
        Assert.Equal(["Not Found Animation : stranger"], Errors);
        Errors.Clear();
    }

    [Fact]
    public void AMonstersUnknownClipIsNeutralAndLeavesItsTableAlone()
    {
        DBG.bDebugEnable = false;
        CharObj monster = Playing(eObjType.eMonster, ["cut", "stranger"]);
        monster.motionAbilityElementDic.Add("cut", new MotionAbility { fDamage = 3 });

        string[] clips = ["cut", "stranger", "cut"];
        // An unknown clip gives a factor of 1, and the second cut shows that the 3 in the table
        // was not overwritten.
        Assert.Equal([3, 1, 3], clips.Select(clip => Play(monster, clip, 0).fDamage).ToArray());

        // With the log off a player is told nothing, but a test still hears of the unknown clip.
        Assert.Equal(["Not Found Animation : stranger"], Errors.Distinct());
        Errors.Clear();
    }

    private static CharObj Playing(eObjType side, params string[][] clipsByLayer)
    {
        Controller controller = new();
        foreach (string[] clips in clipsByLayer)
        {
            ControllerLayer layer = controller.AddLayer();
            layer.Add("end", "End");
            foreach (string clip in clips) layer.Add(clip, "", Clip.Blank(clip, 10));
        }

        CharObj fighter = Equip(new CharObj { objType = side }, default);
        fighter.animator.Controller = controller;
        World.Add(fighter.Owner);
        return fighter;
    }

    private static MotionAbility Play(CharObj fighter, string state, int layer)
    {
        fighter.animator.CrossFade(state, 0, layer);
        // Even a fade of zero shows as next for a frame before its state is current.
        Frames(4);
        return fighter.motionAb;
    }
}
