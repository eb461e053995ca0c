using Stonewake.Game;

namespace Stonewake.Content;

public enum LayerKind { Particles, Picture, Decal, Light, Trail, Prop }

/// <summary>The setting of the blood option under which a layer shows.</summary>
public enum Gore { Full, Reduced }

/// <summary>One layer of an effect. These are the keys that all kinds share; the others belong to its kind.</summary>
internal sealed record EffectLayer
{
    private const string LikeKey = "like";

    private static readonly HashSet<string> SharedKeys =
        ["kind", "at", "turn", "scale", "rotate", "palette", "colours", "glow", "opacity", "gore"];

    private string name = "";
    private Action<SceneObject> dress = null!;

    public LayerKind Kind { get; init; }

    public Vector3 At { get; init; }

    /// <summary>Pitch, yaw and roll.</summary>
    public Vector3 Turn { get; init; }

    public float Scale { get; init; } = 1;

    /// <summary>Degrees a second about its own axes.</summary>
    public Vector3 Rotate { get; init; }

    /// <summary>In place of the effect's.</summary>
    public Reference? Palette { get; init; }

    /// <summary>The palette's colours that it passes through in its life.</summary>
    public Tone[] Colours { get; init; } = [Tone.Body];

    /// <summary>Brightens them; above 1 they bloom.</summary>
    public float Glow { get; init; } = 1;

    public float Opacity { get; init; } = 1;

    public Gore? Gore { get; init; }

    public static EffectLayer Read(string name, Node written, Reference effectPalette)
    {
        Node node = OverStock(name, written);
        EffectLayer layer = Keys(node, SharedKeys.Contains).As<EffectLayer>();
        EffectPalette palette = EffectPalette.Named(layer.Palette ?? effectPalette);
        Colour[] stops = [.. layer.Colours.Select(tone => (palette[tone] * layer.Glow).At(layer.Opacity))];
        Node ownKeys = Keys(node, key => key != LikeKey && !SharedKeys.Contains(key));

        layer.name = name;
        layer.dress = LayerLooks.Read(layer.Kind, ownKeys, new Gradient(stops));
        return layer;
    }

    public void AddTo(SceneObject effect)
    {
        SceneObject place = effect.AddChild(name, At);
        (place.LocalRotation, place.LocalScale) = (Rotations.FromEuler(Turn), new Vector3(Scale));
        if (Rotate != default)
        {
            var (x, y, z) = (Rotate.X, Rotate.Y, Rotate.Z);
            place.Add(new Fx_Rotate { rotationSpeedX = x, rotationSpeedY = y, rotationSpeedZ = z });
        }

        dress(place);
    }

    private static Node OverStock(string name, Node written)
    {
        Reference stock = written.Entries.TryGetValue(LikeKey, out Entry like)
            ? Reference.Read(like.Value)
            : new Reference(name, written.Source);
        var shelf = ContentFiles.Load<IReadOnlyDictionary<string, Node>>("effects/layers");
        return Inheritance.Merge(stock.In(shelf, "stock layer"), written);
    }

    private static MapNode Keys(Node node, Func<string, bool> wanted) =>
        new(node.Source, new(node.Entries.Where(entry => wanted(entry.Key))));
}
