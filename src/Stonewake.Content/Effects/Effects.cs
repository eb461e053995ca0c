namespace Stonewake.Content;

/// <summary>Makes a template of every file under content/effects.</summary>
public static class Effects
{
    private const string WornPrefix = "Prefab/Effect/Worn/";

    /// <summary>Each folder, and the start of the paths that its effects are loaded by.</summary>
    public static IReadOnlyList<(string Folder, string Prefix)> Shelves { get; } =
    [
        ("effects/damage", "Prefab/Effect/Damage/"),
        ("effects/common", "Prefab/Effect/Common/"),
        ("effects/worn", WornPrefix),
        ("effects/bullets", "Prefab/Effect/Bullet/"),
        ("effects/impacts", "Prefab/Effect/Impact/"),
        ("effects/scenes", "Prefab/Effect/Scene/"),
    ];

    public static void Install()
    {
        foreach (var (folder, prefix) in Shelves)
        {
            ContentFiles.RegisterEach<EffectRecipe>(folder, prefix, (name, recipe) => recipe.ToTemplate(name));
        }
    }

    /// <summary>A look that a character or a camera carries, from content/effects/worn.</summary>
    public static Template Worn(Reference name) => Find(WornPrefix, name);

    /// <summary>The effect of that name, on whichever shelf it is.</summary>
    public static Template Named(Reference name) =>
        Shelves.Select(shelf => Resources.Load<Template>(shelf.Prefix + name)).OfType<Template>().FirstOrDefault()
        ?? throw name.Error($"there is no effect '{name}'");

    /// <summary>What is heard as a monster lets that effect loose, if anything.</summary>
    public static Reference? CueOf(Reference? name) => Shelves
        .Select(shelf => $"{shelf.Folder}/{name}").Where(ContentFiles.Exists)
        .Select(path => ContentFiles.Load<EffectRecipe>(path).Cue).FirstOrDefault();

    /// <summary>A copy under a parent, switched off until the rules show it.</summary>
    public static SceneObject HiddenUnder(this Template effect, SceneObject parent)
    {
        SceneObject copy = effect.Build();
        copy.Active = false;
        return parent.AddChild(copy);
    }

    /// <summary>Gives a weapon bone the glint of a charged blow, which shows each time the result is played.</summary>
    public static TimelinePlayer ChargeFlash(SceneObject weaponBone)
    {
        const float Seconds = 0.6f;
        SceneObject holder = weaponBone.AddChild("charge");
        SceneObject glint = Worn("Charge_Flash").HiddenUnder(holder);
        return holder.Add(new TimelinePlayer(new Timeline("flash", Seconds).Show(glint.Name, 0, Seconds - 0.05f)));
    }

    internal static Template? Impact(Reference? name) =>
        name is { } given ? Find("Prefab/Effect/Impact/", given) : null;

    private static Template Find(string prefix, Reference name) =>
        Resources.Load<Template>(prefix + name) ?? throw name.Error($"there is no effect '{prefix}{name}'");
}
