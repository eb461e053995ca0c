namespace Stonewake.Content;

/// <summary>A body, a grip and a bearing: all that a move needs to become a clip. Any thread may use one.</summary>
public sealed class Performer
{
    internal const string StanceName = "stance";

    /// <summary>How far past its target's middle a good strike reaches, as a share of the weapon's length.</summary>
    private const float Bite = 0.3f;

    private const float ShortestStep = 0.15f;
    private const float BareFist = 0.15f;

    /// <summary>The height at which a figure of ordinary size strikes.</summary>
    private const float StrikeHeight = 1.4f;

    private readonly string[] styles;

    public Performer(Rig rig, Reference grip, Reference? bearing = null)
    {
        Reference manner = bearing ?? "upright";
        (Rig, Grip, Bearing) = (rig, grip.In(MoveLibrary.Grips, "grip"), manner.In(MoveLibrary.Bearings, "bearing"));
        styles = [$"{grip}@{manner}", grip, .. Grip.Like, manner];
        Poses = new PoseReader(Grip, Bearing, styles);
        Stance = Carriage(StanceName);
    }

    public Rig Rig { get; }

    /// <summary>The scale of the figure's root bone. Travel and reach, in world units, include it.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>From the fist to the tip, before scaling.</summary>
    public float WeaponLength { get; init; } = 1.2f;

    public float OffWeaponLength { get; init; } = 0.6f;

    internal Grip Grip { get; }

    internal Bearing Bearing { get; }

    internal PoseReader Poses { get; }

    internal Pose Stance { get; }

    internal float Dip => MathF.Atan2(StrikeHeight * (1 - 1 / MathF.Max(Scale, 1)), 0.9f + 0.3f * WeaponLength)
        * Maths.ToDegrees;

    /// <summary>A figure, with the weapons that it comes with or with others.</summary>
    public static Performer For(
        Figure figure, Reference grip, Reference? bearing = null, Weapon? right = null, Weapon? left = null) =>
        new(figure.Rig, grip, bearing)
        {
            Scale = figure.Scale,
            WeaponLength = (right ?? figure.RightWeapon)?.Length ?? BareFist,
            OffWeaponLength = (left ?? figure.LeftWeapon)?.Length ?? BareFist,
        };

    /// <summary>Compiles a move, or a chain such as "cut + mirrored thrust". The clip is named as asked for.</summary>
    public PerformedMove Perform(Reference play, Timing? timing = null)
    {
        timing ??= new Timing();
        Move move = ScoreReader.IsPlainName(play) ? Find(play) : new Move { Source = play.Source, Play = play };
        var compiler = new ClipCompiler(this, play, timing);
        if (move.Gait is { } gait) return compiler.Compile(gait);

        Score score = new ScoreReader(this).Read(move).Retimed(timing with { Travel = timing.Travel / Scale });
        PerformedMove performed = compiler.Compile(score, move.Loops);
        return timing.HitsAt is { } distance && performed.Strikes is [{ Reach: not 0 } first, ..]
            ? compiler.Compile(score.Retimed(new Timing { Travel = TravelToHit(score, first, distance) }), move.Loops)
            : performed;
    }

    /// <summary>The bone that a limb strikes with, and the line from it to the tip in that bone's space.</summary>
    public (Bone Bone, Vector3 Extent) Striker(Limb limb) => limb switch
    {
        Limb.Right => (Bone.RightWeapon, Extent(Grip.Main, WeaponLength)),
        Limb.Left => (Bone.LeftWeapon, Extent(Grip.Off, OffWeaponLength)),
        Limb.RightFoot => (Bone.RightFoot, Vector3.UnitZ * 0.2f),
        Limb.LeftFoot => (Bone.LeftFoot, Vector3.UnitZ * 0.2f),
        _ => (Bone.Spine, Vector3.UnitZ * 0.4f),
    };

    /// <summary>Whether a limb strikes with an edge or a point, not with a foot, a fist, a shield or the body.</summary>
    public bool Cuts(Limb limb) => limb switch
    {
        Limb.Right => Armed(Grip.Main, WeaponLength),
        Limb.Left => Armed(Grip.Off, OffWeaponLength),
        _ => false,
    };

    internal Move Find(Reference name) => MoveLibrary.FindMove(name, styles);

    /// <summary>The stance with a named pose laid over it, held in this performer's bearing.</summary>
    internal Pose Carriage(Reference name)
    {
        Pose pose = default;
        Poses.Named(StanceName).Then(Poses.Named(name)).LayOver(ref pose);
        Poses.Posture.AddTo(ref pose);
        return pose;
    }

    private float TravelToHit(Score score, Strike strike, float distance)
    {
        float shortfall = (distance - MathF.Abs(strike.Reach)) / Scale + Bite * Striker(strike.Limb).Extent.Length();
        return strike.Reach > 0
            ? MathF.Max(score.Travel + shortfall, MathF.Min(score.Travel, ShortestStep))
            : score.Travel - MathF.Max(shortfall, 0);
    }

    private bool Armed(Hold hold, float length) =>
        hold == Hold.Hilt || (hold == Hold.Fist && Grip.IsPaired && length > BareFist);

    private Vector3 Extent(Hold hold, float length) => hold switch
    {
        Hold.Hilt => Vector3.UnitZ * length,
        Hold.Fist when Grip.IsPaired => -Vector3.UnitY * length,
        _ => -Vector3.UnitY * BareFist,
    };
}
