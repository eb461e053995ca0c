using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>
/// The tables that span the whole campaign, from content/tables/campaign.yaml, content/stages and the bosses' sheets.
/// </summary>
public sealed record Campaign(
    List<Campaign.Journey> Journeys,
    Dictionary<int, Campaign.Caps> StatCaps)
{
    public static Campaign Tables => ContentFiles.Load<Campaign>("tables/campaign");

    /// <summary>The nights that end with a boss, as the bosses' sheets name them.</summary>
    public List<int> BossNights { get; } =
        [.. MonsterKind.Names.SelectMany(name => MonsterKind.SheetOf(name).Boss?.Nights ?? []).Distinct().Order()];

    public static void Install()
    {
        Resources.Register(BattleMgr.FirstStageTable, () => ContentFiles.ReadText("stages/stageData.xml"));
        Resources.Register(BattleMgr.LaterStageTable, () => ContentFiles.ReadText("stages/stageData_2.xml"));
    }

    public void HandTo(BattleMgr battle)
    {
        battle.bossStage = [.. BossNights];
        foreach ((int index, Journey journey) in Journeys.Index())
        {
            battle.abilityRatioElementDic.Add(index + 1, journey.Row);
        }

        for (int night = 1; night <= battle.iLastStage; night++)
        {
            battle.stageAbilityElementDic.Add(night, CapsOn(night).Row);
        }
    }

    private Caps CapsOn(int night) => StatCaps[StatCaps.Keys.Where(from => from <= night).Max()];

    /// <summary>What a journey multiplies every monster's values by.</summary>
    public sealed record Journey(
        float Vitality = 1, float Damage = 1, float Attribute = 1, float Impact = 1, float Endurance = 1,
        float ResistBlock = 1, float ResistStun = 1, float ResistDown = 1, float Steal = 1)
    {
        public AbilityElement Row => new()
        {
            abilityRatio = [Vitality, Damage, Attribute, Impact, Endurance, ResistBlock, ResistStun, ResistDown, Steal],
        };
    }

    /// <summary>The highest levels that the hub sells.</summary>
    public sealed record Caps(int Attack, int Defence, int Vitality, int Resist)
    {
        public StageAbilityElement Row => new() { dataList = [Attack, Defence, Vitality, Resist] };
    }
}
