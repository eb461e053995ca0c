namespace Stonewake.Content;

/// <summary>A gait at one pace. Every gait puts the left foot down at its start, so that any two blend.</summary>
internal sealed class Stride
{
    /// <summary>The most ground that the body can cover over one planted foot.</summary>
    private const float LongestContact = 0.95f;

    private readonly Gait gait;
    private readonly Bearing bearing;
    private readonly Grip grip;
    private readonly Pose carriage;
    private readonly Vector3 direction;
    private readonly float distance;
    private readonly float contact;
    private readonly float swivel;

    /// <param name="pace">In the lengths of a figure 2 tall.</param>
    public Stride(Gait gait, Performer performer, float pace)
    {
        (this.gait, bearing, grip) = (gait, performer.Bearing, performer.Grip);
        carriage = performer.Carriage(gait.Pose);
        direction = Vectors.FromYaw(gait.Heading);

        // A faster pace comes partly from longer steps and partly from more of them; large figures take their time.
        Seconds = gait.Cycle / bearing.Cadence * MathF.Pow(gait.Pace / pace, 0.4f) * MathF.Pow(performer.Scale, 0.3f);
        distance = pace * Seconds;
        contact = MathF.Min(gait.Contact * MathF.Sqrt(MathF.Max(gait.Pace / pace, 1)), 0.65f);
        contact = MathF.Min(contact, LongestContact / distance);

        // Going backwards, the pelvis faces away from the direction of travel.
        float heading = Maths.TurnBetween(0, gait.Heading);
        if (MathF.Abs(heading) > 100) heading = Maths.TurnBetween(180, heading);
        swivel = Math.Clamp(heading, -gait.Swivel, gait.Swivel);
    }

    public float Seconds { get; }

    public (Pose Pose, Foot Left, Foot Right) At(float phase)
    {
        Pose pose = carriage;
        (pose.At(Channel.GoX), pose.At(Channel.GoZ)) = (direction.X * distance * phase, direction.Z * distance * phase);

        // Support is 1 over the left foot and -1 over the right; lead is 1 while the left foot is furthest ahead.
        float support = Maths.Cos(360 * (phase - contact / 2));
        float lead = Maths.Cos(360 * (phase + 0.04f)) * MathF.CopySign(1, direction.Z + 0.1f);
        float lurch = bearing.Limp * MathF.Max(-support, 0);

        // A run is lowest over the planted foot, and a walk highest.
        float bob = Maths.Cos(720 * (phase - contact / 2)) * gait.Bounce * (contact < 0.5f ? -1 : 1);
        pose.Set(Channel.HipsX, new Vector3(-0.018f * bearing.Sway * support, bob - gait.Crouch - 0.06f * lurch, 0));
        pose.At(Channel.Twist) += swivel * 0.3f - lead * gait.Arms * 38;
        pose.At(Channel.Swivel) = swivel + lead * 9 - pose.At(Channel.Twist) * 0.45f;
        pose.At(Channel.Lean) += gait.Lean * MathF.Max(direction.Z, direction.Z / 2) - bob * 30 + 7 * lurch;
        pose.At(Channel.Side) += gait.Lean * direction.X * 0.5f - 1.3f * bearing.Sway * support + 8 * lurch;
        SwingArms(ref pose, lead, Maths.Cos(720 * (phase - contact / 2 - 0.08f)) * gait.Bounce);

        return (pose, FootAt(phase, side: -1, drag: 0), FootAt(Maths.Wrap(phase + 0.5f, 1), side: 1, bearing.Limp));
    }

    private void SwingArms(ref Pose pose, float lead, float jolt)
    {
        bool twoHanded = grip.Spacing != 0 && pose.At(Channel.Grip) > 0.5f;
        float main = gait.Arms * (grip.Main == Hold.Fist ? 1 : twoHanded ? 0.2f : 0.45f) * lead;
        float off = gait.Arms * (grip.Off == Hold.Fist ? 1 : grip.Off == Hold.Shield ? 0.25f : 0.45f) * -lead;
        pose.Add(Channel.HandX, new Vector3(-0.2f * main, 0.4f * main - 0.4f * jolt, main));
        pose.Add(Channel.OffX, new Vector3(0.2f * off, 0.4f * off - 0.4f * jolt, off));
        pose.At(Channel.BladeUp) += 30 * main - 60 * jolt;
        pose.At(Channel.OffBladeUp) += 30 * off - 60 * jolt;
    }

    private Foot FootAt(float phase, float side, float drag)
    {
        float span = distance * contact, along, height = 0, toe;
        if (phase < contact)
        {
            along = span / 2 - distance * phase;
            float share = phase / contact;
            toe = 34 * Maths.Progress(0.55f, 1, share) - 14 * Maths.Progress(0.25f, 0, share);
        }
        else
        {
            // It leaves and meets the ground moving backwards, as it does while planted.
            float share = (phase - contact) / (1 - contact);
            float carry = -MathF.Min(distance * (1 - contact), 2.8f * span);
            along = Curve.Hermite(-span / 2, carry, span / 2, carry * 0.75f, share);
            float kick = Maths.Sin(180 * MathF.Pow(share, 0.8f)), kneeDrive = 0.3f * Maths.Sin(180 * share * share);
            height = gait.Lift * (1 - 0.75f * drag) * (kick + kneeDrive);
            toe = Maths.Lerp(34, -14, Maths.Smooth(share))
                + (130 * height + 30 * drag * Maths.Sin(180 * share)) * (1 - share);
        }

        // A runner's foot lands nearly under the body and pushes off far behind it.
        along -= span * (contact < 0.5f ? 0.14f : 0);
        Vector3 track = Rotations.FromYaw(swivel) * new Vector3(side * gait.Width, 0, 0);
        float rolling = Vector3.Dot(direction, Vectors.FromYaw(swivel));
        return new Foot(
            track + direction * along + Vector3.UnitY * height,
            swivel + side * (6 + 22 * drag),
            rolling > 0 ? toe * rolling : MathF.Max(12 - toe, 0) * -rolling + 60 * height);
    }
}
