using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>An effect's file: layers in the colours of a palette, and what it does besides being seen.</summary>
public sealed record EffectRecipe
{
    public Reference Palette { get; init; } = "steel";

    /// <summary>Each starts from the stock layer that its name, or its "like", names.</summary>
    public required IReadOnlyDictionary<string, Node> Layers { get; init; }

    // These three place all its layers together.
    public Vector3 At { get; init; }

    public Vector3 Turn { get; init; }

    public float Scale { get; init; } = 1;

    /// <summary>Stays upright on the floor, wherever it is spawned and whatever carries it.</summary>
    public bool Grounded { get; init; }

    /// <summary>Grows with the character that it is on.</summary>
    public bool Fitted { get; init; }

    /// <summary>Ends as soon as its owner's attack is cut short.</summary>
    public bool Cancels { get; init; }

    /// <summary>Heard where it appears. One voice serves all effects, so this is for what lands or bursts.</summary>
    public Reference? Sound { get; init; }

    /// <summary>Heard from the monster whose attack lets it loose.</summary>
    public Reference? Cue { get; init; }

    public ShotRecipe? Shot { get; init; }

    public SpellRecipe? Spell { get; init; }

    public AreaRecipe? Area { get; init; }

    public Template ToTemplate(string name)
    {
        EffectLayer[] layers = [.. Layers.Select(each => EffectLayer.Read(each.Key, each.Value, Palette))];
        Action<SceneObject>? arm = Shot?.Prepare() ?? Spell?.Prepare() ?? Area?.Prepare();
        Sound? sound = Sounds.FindIfNamed(Sound);
        return new Template(() =>
        {
            SceneObject root = new(name);
            SceneObject look = root.AddChild("look", At);
            (look.LocalRotation, look.LocalScale) = (Rotations.FromEuler(Turn), new Vector3(Scale));
            foreach (EffectLayer layer in layers) layer.AddTo(look);

            if (Grounded) root.Add<Grounded>();
            if (Fitted) root.Add<Fitted>();
            if (sound is not null) root.Add(new SoundObj { soundClip = sound });
            if (Cancels) root.Add<EffectMgr>();
            if (layers.Any(layer => layer.Gore is not null)) SortByGore(root, look, layers);
            arm?.Invoke(root);
            return root;
        });
    }

    private static void SortByGore(SceneObject root, SceneObject look, EffectLayer[] layers)
    {
        root.Add(new BloodMgr { bloodParticle = Shown(Gore.Full), bloodParticleLow = Shown(Gore.Reduced) });

        SceneObject[] Shown(Gore gore) => [.. look.Children.Where((_, i) => layers[i].Gore == gore)];
    }
}
