/*
 * Counts blows and swaps in bloodier materials as the counts rise. ChangeBloodArmor turns the two
 * counts into a level and lowers it only on a reset; WearBlood lays that level on the matching
 * renderers. Levels run from 0 to 3, so each material array needs four entries.
 */
namespace Stonewake.Game;

// The blood that gathers on armour, cloak and blade in the course of a night.
public sealed partial class PlayerObj
{
    /// <summary>One material for each level of blood, from clean to drenched.</summary>
    public Material[] bodyMaterial = [], mantoMaterial = [], swordMaterial = [];

    public int iBloodArmor, iHitCount, iCriticalCount;

    public void ChangeBloodArmor(bool bCritical, bool bInit)
    {
        if (TopSingleTone.s_Instance is { m_bActionLevel: true }) return;

        if (bInit)
        {
            iHitCount = iCriticalCount = 0;
            WearBlood(0);
            return;
        }

        if (bCritical) iCriticalCount++;
        else iHitCount++;

        // The worse count wins: 12 plain hits give 2 and one critical also gives 2, while 40 hits
        // or 5 criticals give 3.
        int level = Math.Max(
            iHitCount switch { < 10 => 1, < 40 => 2, _ => 3 },
            iCriticalCount switch { <= 0 => 0, <= 4 => 2, _ => 3 });
        if (level > iBloodArmor) WearBlood(level);
    }

    private void WearBlood(int level)
    {
        iBloodArmor = level;
        foreach (Renderer renderer in myRenderer)
        {
            string part = renderer.Owner.Name;
            if (part is "body") Swap(renderer, "player", bodyMaterial[level]);
            if (part is "body" or "cloth") Swap(renderer, "manto", mantoMaterial[level]);
            if (part is "sword") Swap(renderer, "sword", swordMaterial[level]);
        }

        static void Swap(Renderer renderer, string prefix, Material bloodied)
        {
            foreach (ref Material material in renderer.Materials.AsSpan())
            {
                // A bloodied material must keep the prefix in its name, or the next swap passes it
                // by.
                if (material.Name.StartsWith(prefix, StringComparison.Ordinal)) material = bloodied;
            }
        }
    }
}
