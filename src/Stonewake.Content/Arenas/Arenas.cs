namespace Stonewake.Content;

/// <summary>The eight arenas, in the order in which a journey comes to them.</summary>
public static class Arenas
{
    public static readonly Arena[] All =
    [
        new Cloister(), new BurningVillage(), new PalaceGarden(), new SiegeCamp(),
        new Cathedral(), new DrownedWood(), new FrozenPass(), new Caldera(),
    ];

    public static void Install()
    {
        foreach (Arena arena in All) Resources.Register($"Prefab/Stage/{arena.Name}", () => arena.Template);
        Resources.Register(Obelisk.Path, () => new Template(Obelisk.Build));
    }
}
