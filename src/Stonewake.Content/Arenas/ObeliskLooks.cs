/*
 * Makes the two looks that Obelisk.Build hangs under its root. Play and Menu both go through
 * Assemble, which wraps a carved mesh with a light, a halo and rising sparks in one colour; Play
 * then adds the turning splinters, the beam and the seal on the ground. Carve stacks the stone
 * from the steps up and calls Inscribe for the runes on each face. The shaft's constants are
 * shared by the column, its corner rods and the runes, so all three follow the same taper.
 */
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The obelisk as it is seen: awake during a night, and banked like an ember behind the menus.</summary>
public static class ObeliskLooks
{
    public const float FootRadius = 1.5f;
    public const float Height = 8.5f;

    private const float ShaftFoot = 1.5f;
    private const float ShaftTop = 7.3f;
    private const float FootHalfWidth = 0.6f;
    private const float TopHalfWidth = 0.42f;

    private static readonly Colour Awake = Colour.Hex(0x58d8ff);
    private static readonly Colour Banked = Colour.Hex(0xffa848);
    private static readonly Paint Stone = Paint.Sheen(0x5c6274);
    private static readonly Paint Steps = Paint.Matt(0x747884);
    private static readonly Paint Bronze = Paint.Metal(0x9c8048);
    /// <summary>
    /// Carved at first use and then shared by each look built later, so nothing should alter these
    /// meshes afterwards.
    /// </summary>
    private static readonly Lazy<Mesh> AwakeMesh = new(() => Carve(Awake, candles: false));
    private static readonly Lazy<Mesh> BankedMesh = new(() => Carve(Banked, candles: true));
    private static readonly Lazy<Mesh> Splinters = new(CarveSplinters);

    /// <summary>The strokes of each rune, as pairs of places on a keypad.</summary>
    private static readonly string[] Runes =
        ["28 59 57", "17 76 61", "28 46 19", "17 39 73", "28 84 86",
            "48 86 62 24", "17 49 43", "19 37 79", "28 86 65 53"];

    public static SceneObject Play()
    {
        SceneObject look = Assemble("Play look", AwakeMesh.Value, Awake);
        // The splinters are a child of their own because they turn, while the look's main mesh is
        // marked static. The child sits on the shaft's axis, so turning it carries them round the
        // stone.
        SceneObject crown = look.AddChild("Splinters", Vector3.UnitY * 6.2f);
        crown.Add(new MeshRenderer { Mesh = Splinters.Value, CastsShadow = false, GivesWay = true });
        crown.Add(new Fx_Rotate { rotationSpeedX = 0, rotationSpeedY = 14 });
        // The beam starts inside the capstone and fades to nothing at 45, so that neither end
        // shows.
        look.AddChild("Beacon").Add(new LineRenderer
        {
            Points = [Vector3.UnitY * (Height - 0.3f), Vector3.UnitY * 45],
            StartWidth = 0.7f,
            EndWidth = 2.5f,
            StartColour = Awake with { A = 0.5f },
            EndColour = Awake with { A = 0 },
        });
        look.AddChild("Seal").Add(new Decal
        {
            Shape = Shape.Sigil,
            Size = 7,
            Spin = 2,
            Colour = Awake with { A = 0.32f },
            Material = new Material(Shader.Additive),
        });
        return look;
    }

    public static SceneObject Menu() => Assemble("Menu look", BankedMesh.Value, Banked);

    private static SceneObject Assemble(string name, Mesh mesh, Colour light)
    {
        SceneObject look = new(name);
        look.Add(new MeshRenderer { Mesh = mesh, IsStatic = true, GivesWay = true });
        SceneObject heart = look.AddChild("Heart", Vector3.UnitY * 3.4f);
        heart.Add(new Light { Colour = light, Range = 11, Intensity = 1.25f, Flicker = 0.05f });
        heart.Add(new Billboard { Colour = light.At(0.4f), Size = 5.5f, Aspect = 1.9f, Facing = Facing.Upright });
        // The box has height but no width, so the radius of 1 to 1.9 keeps the sparks outside the
        // shaft, where they rise straight up and circle it.
        heart.Add(new ParticleSystem(Weather.Motes(light * 1.2f, rate: 9) with
        {
            Box = Vector3.UnitY * 2.5f,
            Radius = (1, 1.9f),
            Direction = Vector3.UnitY,
            Spread = 0,
            Orbit = 25,
            Wander = 0.2f,
        }));
        return look;
    }

    private static Mesh Carve(Colour light, bool candles)
    {
        MeshBuilder mesh = new();
        Paint glow = new(light, Surface.Glow);
        // Each column below starts at the height where the one before ends. Two rings at one
        // height make a flat ledge: 1.44 and 1.26 at 0.25 leave a tread 0.18 wide.
        mesh.Column(Steps, Section.Faced(8), (-0.05f, FootRadius), (0.2f, FootRadius),
            (0.25f, 1.44f), (0.25f, 1.26f), (0.45f, 1.26f), (0.5f, 1.2f));
        mesh.Column(Stone * 1.15f, Section.Square, (0.5f, 0.9f), (0.68f, 0.9f), (0.78f, 0.78f), (1.22f, 0.78f, Bronze),
            (1.3f, 0.86f), (1.4f, 0.86f, Stone), (ShaftFoot, FootHalfWidth));
        mesh.Column(Stone, Section.Square, (ShaftFoot, FootHalfWidth), (ShaftTop, TopHalfWidth, Bronze),
            (ShaftTop, 0.5f), (ShaftTop + 0.14f, 0.5f));
        // A glowing neck, 0.12 high and narrower than the stone above and below, shows as a slit
        // of light under the capstone.
        mesh.Column(glow * 0.9f, Section.Square, (ShaftTop + 0.14f, 0.3f),
            (ShaftTop + 0.26f, 0.3f, Stone), (ShaftTop + 0.26f, 0.46f), (Height, 0));
        mesh.Around(4, side =>
        {
            mesh.Rod(Stone * 1.35f, 4, new(FootHalfWidth, ShaftFoot, FootHalfWidth),
                new(TopHalfWidth, ShaftTop, TopHalfWidth), 0.075f, 0.055f);
            mesh.Spike(Bronze, new(0.78f, 1.35f, 0.78f), new(0.86f, 2.15f, 0.86f), 0.13f);
            using (mesh.At(new(0, 1, 0.79f))) mesh.Decal(glow, (0, 0.16f), (0.11f, 0), (0, -0.16f), (-0.11f, 0));
            for (int line = 0; line < 7; line++)
            {
                // Steps of two through nine runes repeat none within a face, and each face starts
                // elsewhere: face 0 reads 0, 2, 4, 6, 8, 1, 3 from the bottom, and face 1 starts
                // at 4.
                Inscribe(mesh, glow, Runes[(side * 4 + line * 2) % Runes.Length], 2.15f + line * 0.75f);
            }

            // Stands on the upper step, whose top is at 0.5, in front of the plinth's face at 0.9.
            using (mesh.At(new(0, 0.5f, 1.05f)))
            {
                if (candles) mesh.Candles(4, 0.16f);
            }
        });
        return mesh.ToMesh();
    }

    private static void Inscribe(MeshBuilder mesh, Paint glow, string rune, float height)
    {
        Vector3 Place(char key)
        {
            // Keys run from 1 to 9 with 1 at the bottom left. Key 2 gives row -1 and key 8 row 1,
            // both in the middle column, so "28" is an upright stroke 0.5 high. The division must
            // stay in whole numbers to give rows.
            float y = height + ((key - '1') / 3 - 1) * 0.25f;
            // Finds the shaft's half width at this height, 0.51 midway up, so runes narrow with
            // the stone. The extra 0.012 keeps them just in front of its surface.
            float face = Maths.Lerp(FootHalfWidth, TopHalfWidth, Maths.Progress(ShaftFoot, ShaftTop, y));
            return new Vector3(((key - '1') % 3 - 1) * face * 0.32f, y, face + 0.012f);
        }

        foreach (string stroke in rune.Split(' '))
        {
            Vector3 from = Place(stroke[0]), to = Place(stroke[1]);
            // A stroke's two keys must differ, or it has no direction.
            Vector3 along = (to - from).Normalized * 0.022f, aside = Vector3.Cross(along, Vector3.UnitZ);
            // Six corners: the sides are 0.044 apart, and each end runs 0.022 past its key to a
            // point, so strokes that meet at a key overlap.
            Vector3[] outline = [from - aside, from - along, from + aside, to + aside, to + along, to - aside];
            mesh.Face(glow, Vector3.UnitZ, outline);
        }
    }

    private static Mesh CarveSplinters()
    {
        MeshBuilder mesh = new();
        mesh.Around(7, _ =>
        {
            // Height, tilt and size vary, but the distance from the axis stays at 1.15, clear of
            // the shaft.
            using (mesh.At(new(0, mesh.Dice.Spread(0.9f), 1.15f), pitch: mesh.Dice.Spread(14),
                scale: mesh.Dice.Between(0.6f, 1.1f)))
            {
                // Pointed at both ends, with a glowing band 0.06 wide round the thickest part.
                mesh.Column(Stone * 1.3f, 4, (-0.4f, 0), (-0.03f, 0.13f, new Paint(Awake, Surface.Glow)),
                    (0.03f, 0.13f, Stone * 1.3f), (0.3f, 0));
            }
        });
        return mesh.ToMesh();
    }
}
