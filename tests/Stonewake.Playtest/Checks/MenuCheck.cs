/*
 * Stages each sitting of the encyclopedia and reads the texts of each weapon through a battle
 * manager, reporting a wrong number of sittings or an empty text.
 */
using Stonewake.Content;
using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>Every entry of the encyclopedia can be posed, and every weapon on sale is named and described.</summary>
public sealed class MenuCheck : ICheck
{
    public void Run(Report report)
    {
        int entries = MenuTexts.MonsterNames.Length + MenuTexts.BossNames.Length;
        if (Portraits.Sittings.Count != entries) report.Problem($"content/encyclopedia.yaml needs {entries} entries");
        foreach (Portraits.Sitting sitting in Portraits.Sittings) report.Attempt(sitting.Figure, () => sitting.Stage());

        World.Add(ApplicationObject.Build());
        var battle = new BattleMgr();
        foreach (var (weapon, icon) in BattleMgr.WeaponIconNames)
        {
            // Splitting at blank lines exposes a missing part: a description that ends in a blank
            // line yields "" last and is reported.
            string[] texts = [battle.GetWeaponName(weapon), .. battle.GetWeaponDesc(weapon).Split("\n\n")];
            if (texts.Contains("")) report.Problem($"the weapon {icon} lacks a text");
        }
    }
}
