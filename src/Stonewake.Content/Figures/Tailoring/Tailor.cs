namespace Stonewake.Content;

/// <summary>
/// Cuts garments for the average body at rest, in centimetres above the ground: ankle 10, knee 54, hip 101, waist 118,
/// shoulder 162, chin 175, eyes 188, crown 202; fist 93, wrist 101, elbow 130.
/// </summary>
/// <param name="usual">What its garments are made of, unless a figure asks for them in something else.</param>
/// <param name="place">The bone that they sit on; without one they bend with the trunk.</param>
public abstract partial class Tailor(Dye usual, Bone? place = null) : MeshBuilder
{
    public const float Centimetre = 0.01f;

    protected static readonly Profile Trunk = Profile.Trunk;
    protected static readonly Profile Arm = Profile.Arm;
    protected static readonly Profile Leg = Profile.Leg;
    protected static readonly Profile Skull = Profile.Skull;

    /// <summary>Slits, sockets and the inside of a hood.</summary>
    protected static readonly Paint Hollow = Paint.Matt(0x07070a);

    private Garment garment = null!;
    private Dictionary<Dye, Colour> palette = null!;
    private Drapery drapery = null!;

    protected Paint Main => Dyed(garment.Dye ?? usual);

    protected Paint Hair => Dyed(Dye.Hair);

    protected Paint Eyes => Dyed(Dye.Eyes) * 0.85f;

    protected Paint Fabric => Dyed(Dye.Cloth);

    protected Paint Dark => Dyed(Dye.Dark);

    protected Paint Accent => Dyed(Dye.Accent);

    protected Paint Linen => Dyed(Dye.Linen);

    protected Paint Leather => Dyed(Dye.Leather);

    protected Paint Fur => Dyed(Dye.Fur);

    protected Paint Straw => Dyed(Dye.Straw);

    protected Paint Wood => Dyed(Dye.Wood);

    protected Paint Ivory => Dyed(Dye.Ivory);

    protected Paint Metal => Dyed(Dye.Metal);

    protected Paint Iron => Dyed(Dye.Iron);

    protected Paint Trim => Dyed(Dye.Trim);

    /// <summary>The trim's colour as thread.</summary>
    protected Paint Braid => Trim with { Surface = Surface.Skin };

    protected Paint Glow => Dyed(Dye.Glow) * 0.85f;

    internal void Brief(Garment wanted, Dictionary<Dye, Colour> colours, Drapery strands)
    {
        (garment, palette, drapery) = (wanted, colours, strands);
        Softness = 0.45f;
        if (place is { } bone) On(bone);
        else OnTrunk();
    }

    private Paint Dyed(Dye dye)
    {
        Surface surface = dye switch
        {
            Dye.Skin or Dye.Leather or Dye.Ivory => Surface.Skin,
            Dye.Metal or Dye.Iron or Dye.Trim => Surface.Metal,
            Dye.Eyes or Dye.Glow => Surface.Glow,
            _ => Surface.Cloth,
        };
        return new Paint(palette[dye], surface) { Variation = dye is Dye.Fur or Dye.Straw or Dye.Hair ? 0.16f : 0.05f };
    }
}
