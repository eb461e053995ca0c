namespace Stonewake.Content;

/// <summary>Keeps the camera beside it on a moving subject with a steady hand. A new framing is a cut.</summary>
public sealed class Cameraman(Camera camera) : Component
{
    private const float FollowTime = 0.22f;
    private const float LowestHeight = 0.22f;
    private const float ShakeDecay = 5;

    /// <summary>How far above its subject it looks, for each unit of distance, to leave room for crowns.</summary>
    private const float Headroom = 0.03f, MostHeadroom = 0.18f;

    private readonly DepthOfField lens = new();
    private Framing? framing;
    private Spot subject, second;
    private float share;
    private bool isCut;
    private Vector3 aim, anchor;
    private float front;
    private float shake;

    /// <summary>A shot whose focus somebody else pulls.</summary>
    public Framing? LeavesFocusOf { get; set; }

    public DepthOfField Lens => lens;

    /// <summary>The subject of the running shot.</summary>
    public Spot Subject => subject;

    private Vector3 Target => (subject.Point.Position + second.Point.Position) / 2;

    public static Cameraman AddTo(SceneObject parent, Camera camera)
    {
        SceneObject mount = parent.AddChild("Camera");
        mount.Add<SoundListener>();
        return mount.Add(new Cameraman(mount.Add(camera)));
    }

    /// <summary>Says what to film in this frame, and how far through its move the shot is.</summary>
    public void Film(Framing shot, Spot on, Spot? with, float shareOfShot)
    {
        isCut |= !ReferenceEquals(shot, framing);
        (framing, subject, second, share) = (shot, on, with ?? on, shareOfShot);
    }

    /// <summary>A jolt of about that many degrees, which dies away.</summary>
    public void Shake(float degrees) => shake = MathF.Max(shake, degrees);

    protected override void OnDisable() => framing = null;

    // After the animation pass, so that the subject is where this frame shows it.
    protected override void OnAfterFrame()
    {
        if (framing is null) return;

        if (isCut) (aim, anchor, front, isCut) = (Target, Target, subject.Body.Forward.Yaw, false);
        aim = Vectors.Lerp(aim, Target, Time.RealDelta / FollowTime);
        shake *= MathF.Exp(-ShakeDecay * Time.RealDelta);
        Place(framing);
        Focus(framing);
    }

    private void Place(Framing shot)
    {
        // Half eased: a move that set off from rest at every cut would look timid.
        float moved = float.Lerp(Maths.Clamp01(share), Maths.Smooth(share), 0.5f);
        float size = MathF.Max(subject.Size, second.Size);
        Vector3 view = Vector3.Lerp(shot.From, shot.To ?? shot.From, moved);
        Vector3 away = Rotations.FromEuler(-view.Y, front + view.X, 0) * Vector3.UnitZ * view.Z * size;
        Vector3 place = (shot.Planted ? anchor : aim) + away;
        Position = place with { Y = MathF.Max(place.Y, camera.Floor + LowestHeight) };

        camera.FieldOfView = shot.Fov;
        float turn = -MathF.Atan(shot.Aside * camera.HalfExtent(1).X) * Maths.ToDegrees;
        float lift = float.Lerp(shot.Lift.X, shot.Lift.Y, moved) + MathF.Min(Headroom * view.Z, MostHeadroom);
        Vector3 sight = aim + Vector3.UnitY * lift * size - Position;
        float nod = shake * Noise.Waver(Time.Real * 31), sway = shake * Noise.Waver(Time.Real * 27 + 9);
        Rotation = Rotations.FromYaw(turn) * Rotations.Looking(sight) * Rotations.FromEuler(nod, sway, shot.Roll);
    }

    private void Focus(Framing shot)
    {
        (camera.DepthOfField, lens.Strength) = (shot.Blur > 0 ? lens : null, shot.Blur);
        if (!ReferenceEquals(shot, LeavesFocusOf)) lens.FocusDistance = Position.DistanceTo(aim);
    }
}
