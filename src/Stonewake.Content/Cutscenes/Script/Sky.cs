namespace Stonewake.Content;

/// <summary>Another air over the arena for as long as a scene shows it.</summary>
internal sealed class Sky(Colour ambient) : Component
{
    private Colour arenasAmbient;

    public static SceneObject Build(Reference name)
    {
        Recipe recipe = name.In(ContentFiles.Load<IReadOnlyDictionary<string, Recipe>>("scenes/company/skies"), "sky");
        var sky = new SceneObject("Sky") { Active = false };
        sky.Add(recipe.Air.As<Atmosphere>());
        sky.Add(new Sky(recipe.Ambient));
        return sky;
    }

    protected override void OnEnable() => (arenasAmbient, Atmosphere.Ambient) = (Atmosphere.Ambient, ambient);

    protected override void OnDisable()
    {
        // The next arena may have brought its own light already.
        if (Atmosphere.Ambient == ambient) Atmosphere.Ambient = arenasAmbient;
    }

    private sealed record Recipe(Colour Ambient, Node Air);
}
