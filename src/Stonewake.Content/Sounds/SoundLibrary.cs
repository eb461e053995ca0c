/*
 * Turns a sound's name into the sound or recipe it stands for. The first word decides: "music"
 * loads a piece, "voices" pairs a cry with a throat, and anything else is an effects file and an
 * entry in it. Names, Loops, Proofread and Make each apply this scheme, so a new kind of name has
 * to be added to all four.
 */
namespace Stonewake.Content;

/// <summary>What is written under content/sounds, and the name that each sound has from its place there.</summary>
public static class SoundLibrary
{
    private const string Effects = "sounds/effects", Music = "sounds/music";
    private const string Cries = "sounds/cries", Throats = "sounds/voices", Instruments = "sounds/instruments";

    public static IEnumerable<string> Names =>
    [
        .. from file in ContentFiles.List(Effects)
           from effect in Table<Recipe>($"{Effects}/{file}").Keys
           select $"{file}/{effect}",
        .. from voice in Table<Throat>(Throats).Keys
           from cry in Table<Recipe>(Cries).Keys
           select $"voices/{voice}/{cry}",
        .. ContentFiles.List(Music).Select(piece => $"music/{piece}"),
    ];

    public static bool Loops(string name) => name.Split('/') switch
    {
        ["music", var piece] => PieceOf(piece).Loops,
        ["voices", ..] => false,
        _ => Recipe(name).Loops is not null,
    };

    /// <summary>Follows every reference and reads every note of a sound, as making it would, but in no time.</summary>
    public static void Proofread(string name)
    {
        IEnumerable<Recipe> recipes = name.Split('/') switch
        {
            ["music", var piece] => PieceOf(piece).Notes().Select(each => each.Instrument).Distinct(),
            ["voices", _, var cry] => [Table<Recipe>(Cries)[cry]],
            _ => [Recipe(name)],
        };
        // Notes() is a query that runs only as it is walked, so this loop is what reads the notes
        // of a piece. The lookups inside are made for the errors they raise, and their results are
        // dropped.
        foreach (Layer layer in recipes.SelectMany(recipe => recipe.Layers.Values))
        {
            if (layer.Ring is { } material) Material(material);
            if (layer.Play is { } other) Recipe(other);
        }
    }

    /// <summary>
    /// The lookup uses a copy of the reference with a shorter name, while the sound is given the
    /// full one: "music/hub" loads "hub".
    /// </summary>
    internal static Sound Make(Reference name) => name.Name.Split('/') switch
    {
        ["music", var piece] => PieceOf(name with { Name = piece }).ToSound(name),
        ["voices", var voice, var cry] => Entry<Recipe>(Cries, name with { Name = cry }, "cry")
            .ToSound(name, Entry<Throat>(Throats, name with { Name = voice }, "voice")),
        _ => Recipe(name).ToSound(name),
    };

    /// <summary>
    /// The file is checked before it is loaded, so that an unknown file ends in the same error as
    /// an unknown effect. "ui/click" finds "click" in sounds/effects/ui; a name without exactly one
    /// slash is refused.
    /// </summary>
    internal static Recipe Recipe(Reference name) => name.Name.Split('/') switch
    {
        [var file, var effect] when ContentFiles.Exists($"{Effects}/{file}")
            && Table<Recipe>($"{Effects}/{file}").TryGetValue(effect, out Recipe? recipe) => recipe,
        _ => throw name.Error($"there is no sound called '{name}'"),
    };

    internal static Recipe Instrument(Reference name) => Entry<Recipe>(Instruments, name, "instrument");

    internal static Vector3[] Material(Reference name) => Entry<Vector3[]>("sounds/materials", name, "material");

    internal static Room Room(Reference name) => Entry<Room>("sounds/rooms", name, "room");

    private static Piece PieceOf(Reference name) => name.Load<Piece>(Music);

    private static T Entry<T>(string file, Reference name, string kind) => name.In(Table<T>(file), kind);

    private static IReadOnlyDictionary<string, T> Table<T>(string file) =>
        ContentFiles.Load<IReadOnlyDictionary<string, T>>(file);
}
