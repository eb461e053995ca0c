namespace Stonewake.Content;

/// <summary>Something held in a fist. Its measures are in the space of the weapon <see cref="Bone"/>.</summary>
/// <param name="StrikeFrom">With <paramref name="StrikeTo"/>, the ends of the part that hurts.</param>
/// <param name="StrikeRadius">Half the width of that part as it is drawn; a fair hit box is somewhat fatter.</param>
public sealed record Weapon(Mesh Mesh, WeaponGrip Grip, Vector3 StrikeFrom, Vector3 StrikeTo, float StrikeRadius)
{
    private static readonly ResourceCache<string, Weapon> Known = new();

    public static IEnumerable<string> Names => Pattern<Smith>.All.Keys;

    /// <summary>From the fist to the far end of the striking part.</summary>
    public float Length => StrikeTo.Length();

    /// <summary>The turn that stands it up with its flat towards +z, as it is shown in a picture.</summary>
    public Quaternion Upright => Quaternion.CreateFromRotationMatrix(Matrix4x4.Transpose(Smith.IntoFist(Grip)));

    public static Weapon Load(Reference name) =>
        Known.GetOrMake(name, _ => name.In(Pattern<Smith>.All, "weapon").Make().Work);

    /// <summary>Puts it in a fist as a model of its own, called "sword", for those who change weapons.</summary>
    public MeshRenderer AttachTo(SceneObject fist) =>
        fist.AddChild("sword").Add(new MeshRenderer { Mesh = Mesh, Material = new Material(Shader.Figure, "sword") });
}
