using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>One file of content/monsters: all that a kind is, apart from its behaviour and its figure.</summary>
public sealed record MonsterSheet
{
    /// <summary>The name of its behaviour class.</summary>
    public required Reference Behaviour { get; init; }

    public required Reference Grip { get; init; }

    public Reference Bearing { get; init; } = "upright";

    /// <summary>The grip of a second form, for one who changes weapons in mid-fight.</summary>
    public Reference? SecondGrip { get; init; }

    public required MonsterStats Stats { get; init; }

    public required Paces Pace { get; init; }

    /// <summary>By the name of the state, such as "attack_A".</summary>
    public required Dictionary<string, AttackSheet> Attacks { get; init; }

    /// <summary>The least time for which any attack shows its wind-up, unless it sets its own.</summary>
    public float Windup { get; init; } = 0.5f;

    /// <summary>The distance scale: what one unit of the behaviour's distances is in the world.</summary>
    public float DistanceScale { get; init; } = 0.5f;

    public float TurnSpeed { get; init; } = 360;

    /// <summary>Above 100 counts as heavy.</summary>
    public float Mass { get; init; } = 80;

    /// <summary>The radius of its body, before the figure's scale.</summary>
    public float Girth { get; init; } = 0.45f;

    /// <summary>A weapon index. One below 100 cuts through most of a plain guard.</summary>
    public int WeaponIndex { get; init; } = 100;

    public float Steal { get; init; }

    public float Grudge { get; init; }

    public float BossGrudge { get; init; }

    public Flesh Flesh { get; init; }

    /// <summary>From content/sounds/voices.yaml.</summary>
    public required Reference Voice { get; init; }

    public MonsterSoundSheet Sounds { get; init; } = new();

    /// <summary>The piece that a boss is fought to.</summary>
    public Reference? Music { get; init; }

    /// <summary>Whether what it holds in its left hand takes blows for it.</summary>
    public bool Shielded { get; init; }

    /// <summary>Where blows count threefold, from the chest.</summary>
    public Vector3? WeakPoint { get; init; }

    /// <summary>For a weapon that can be flung out: how far ahead its strikes with the "body" reach.</summary>
    public float? Lash { get; init; }

    /// <summary>What a breath attack does.</summary>
    public Blow? Breath { get; init; }

    public Colour Trail { get; init; } = Colour.Hex(0xd8c8b0);

    public MonsterLooks Looks { get; init; } = new();

    /// <summary>Moves to use in place of the usual ones, such as "die: die-spinning".</summary>
    public Dictionary<string, Reference> Instead { get; init; } = [];

    /// <summary>What its puddles, fogs and auras are, which decides how far they reach.</summary>
    public SpellCloud Cloud { get; init; }

    /// <summary>A puddle that it leaves as it dies.</summary>
    public Reference? Spills { get; init; }

    /// <summary>Further objects that the rules look for by name.</summary>
    public Dictionary<string, Anchor> Anchors { get; init; } = [];

    /// <summary>Where its volleys appear.</summary>
    public List<Anchor> Volley { get; init; } = [];

    /// <summary>How far from the player it stands in the three finishers, its grab and its ground grab.</summary>
    public float[]? Gaps { get; init; }

    /// <summary>The grab that an attack which seizes makes, by the attack's name, or "any" for the rest.</summary>
    public Dictionary<string, GrabSheet> Grabs { get; init; } = [];

    /// <summary>Its line in the stage editor's list. A kind without one is never placed, only called up.</summary>
    public EditorListing? Editor { get; init; }

    /// <summary>What it shows of itself as a night's boss.</summary>
    public BossFacts? Boss { get; init; }
}

/// <summary>The camera clip of a grab, the player's reaction, the state that carries it through.</summary>
public sealed record GrabSheet(int Camera, string? Reaction = null, string? Then = null, bool Ground = false)
{
    public const string AnyAttack = "any";
}

/// <summary>Place is its rank in the list, from 1.</summary>
public sealed record EditorListing(int Place, string Label, Colour Colour);

/// <summary>
/// The text id of the name on its bar, its intro and death, the slot's mark that its intro has been seen, and the
/// nights of both stage tables that end with it, as many of it at once as <c>Together</c> says. The boss warning comes
/// before those nights, and they cannot be replayed. Without scenes of its own it has the executioner's.
/// </summary>
public sealed record BossFacts
{
    public required int Name { get; init; }

    public string? Intro { get; init; }

    public string? Fatality { get; init; }

    public string? LaterFatality { get; init; }

    public string? Seen { get; init; }

    public List<int> Nights { get; init; } = [];

    public int Together { get; init; } = 1;
}

/// <summary>What a blade meets, which chooses the sound.</summary>
public enum Flesh { Bare, Cloth, Plate }

/// <summary>Units a second.</summary>
public sealed record Paces(float Run, float Walk, float Strafe);

/// <summary>A place on a bone, with the worn effect that shows there once the rules switch it on.</summary>
public sealed record Anchor(Vector3 At, Bone On = Bone.Root, Reference? Look = null);

/// <summary>The worn effects of its statuses.</summary>
public sealed record MonsterLooks
{
    public Reference Eyes { get; init; } = "Eyes";

    public Reference? Explosion { get; init; }

    public Reference? Morale { get; init; }

    /// <summary>On the head of its weapon.</summary>
    public Reference? Fire { get; init; }

    /// <summary>As <see cref="Fire"/>, but along the whole blade.</summary>
    public Reference? Brand { get; init; }

    /// <summary>The palette of the cracks that a status opens in its body.</summary>
    public Reference Veins { get; init; } = "fury";

    /// <summary>Theirs once it has risen again, if they change.</summary>
    public Reference? Risen { get; init; }
}
