namespace Stonewake.Content;

/// <summary>Where a foot is, in the figure's space.</summary>
/// <param name="Toe">Degrees by which the toes point down.</param>
/// <param name="Free">0 on the ground or in a step, 1 when it hangs from its leg.</param>
internal readonly record struct Foot(Vector3 Sole, float Yaw, float Toe = 0, float Free = 0);

/// <summary>Turns poses into bones for one performer: the trunk and legs here, the arms in the other part.</summary>
internal sealed partial class Body(Performer performer)
{
    private const float PelvisShareOfTwist = 0.45f;
    private const float MostSag = 0.26f;
    private const float MostAnkleBend = 32;
    private const float ToeLength = 0.16f;
    private const float KneeRadius = 0.06f, SkullRadius = 0.11f;

    private readonly Rig rig = performer.Rig;
    private readonly Vector3[] places = new Vector3[Rig.BoneCount];
    private readonly Quaternion[] rotations = new Quaternion[Rig.BoneCount];
    private Pose pose;
    private Quaternion frame;

    private float LegLength => rig.ThighLength + rig.CalfLength;

    /// <summary>A joint's place in the figure's space, as last solved.</summary>
    public Vector3 Place(Bone bone) => places[(int)bone];

    public Quaternion Rotation(Bone bone) => rotations[(int)bone];

    public void Solve(in Pose wanted, Foot left, Foot right, Span<BonePose> bones)
    {
        pose = wanted;
        frame = Rotations.FromEuler(pose.At(Channel.Tilt), pose.At(Channel.Turn), -pose.At(Channel.Bank));
        rotations[(int)Bone.Root] = Quaternion.Identity;

        PlaceHips(left, right);
        PlaceTrunkAndLegs(left, right);
        if (DepthInGround() is var depth and > 0)
        {
            places[(int)Bone.Hips].Y += depth;
            PlaceTrunkAndLegs(left, right);
        }

        PlaceArms();

        bones[(int)Bone.Root] = new BonePose(Vector3.Zero, Quaternion.Identity);
        for (Bone bone = Bone.Hips; bone <= Bone.LeftFoot; bone++)
        {
            Bone parent = Rig.ParentOf(bone)!.Value;
            Quaternion undo = Rotation(parent).Inverted;
            bones[(int)bone] = new BonePose(undo * (Place(bone) - Place(parent)), undo * Rotation(bone));
        }
    }

    private void Put(Bone bone, Vector3 place, Quaternion rotation) =>
        (places[(int)bone], rotations[(int)bone]) = (place, rotation);

    private void Put(Bone bone, Quaternion rotation) => Put(bone, Socket(bone), rotation);

    private Vector3 Socket(Bone bone)
    {
        Bone parent = Rig.ParentOf(bone)!.Value;
        return Place(parent) + Rotation(parent) * rig.Offset(bone);
    }

    /// <summary>The trunk at a share of its twist and bend. However twisted, it leans where the body faces.</summary>
    private Quaternion Trunk(float twist, float bend) => frame
        * Rotations.FromEuler(pose.At(Channel.Lean) * bend, 0, -pose.At(Channel.Side) * bend)
        * Rotations.FromYaw(twist);

    private float PelvisTwist => pose.At(Channel.Twist) * PelvisShareOfTwist + pose.At(Channel.Swivel);

    private void PlaceHips(Foot left, Foot right)
    {
        Vector3 shift = Rotations.FromYaw(pose.At(Channel.Turn)) * pose.Vector(Channel.HipsX);
        shift.Y = shift.Y * rig.Offset(Bone.Hips).Y / Rig.Of(Build.Average).Offset(Bone.Hips).Y + pose.At(Channel.Rise);
        Put(Bone.Hips, rig.Offset(Bone.Hips) + shift, Trunk(PelvisTwist, 0.4f));
        places[(int)Bone.Hips].Y -= MathF.Max(Sag(Bone.LeftThigh, left), Sag(Bone.RightThigh, right));
    }

    /// <summary>How far the hips must sink for a leg to reach its foot. One in the air may just fall short.</summary>
    private float Sag(Bone thigh, Foot foot)
    {
        Vector3 leg = Socket(thigh) - Ankle(foot, foot.Toe);
        float reach = LegLength * (TwoBones.MostStretch - 0.005f);
        float highest = MathF.Sqrt(MathF.Max(reach * reach - leg.Flat.LengthSquared(), 0));
        float most = MathF.Max(MostSag + pose.At(Channel.HipsY) / 2, 0);
        return Math.Clamp(leg.Y - highest, 0, most) * (1 - foot.Free) * Maths.Smooth(1 - foot.Sole.Y / 0.16f);
    }

    private void PlaceTrunkAndLegs(Foot left, Foot right)
    {
        BendTrunk();
        PlaceLeg(Bone.LeftThigh, left);
        PlaceLeg(Bone.RightThigh, right);
    }

    /// <summary>Of the knees or the head, which a kneeling or rolling body rests on.</summary>
    private float DepthInGround()
    {
        float skull = (Place(Bone.Head) + Rotation(Bone.Head) * Vector3.UnitY * SkullRadius).Y - SkullRadius;
        return -MathF.Min(skull, MathF.Min(Place(Bone.LeftCalf).Y, Place(Bone.RightCalf).Y) - KneeRadius);
    }

    private void BendTrunk()
    {
        float twist = pose.At(Channel.Twist);
        Put(Bone.Spine, Trunk((PelvisTwist + twist) / 2, 0.8f));
        Put(Bone.Chest, Trunk(twist, 1.2f));

        // The eyes stay on the enemy while the trunk works.
        Quaternion gaze = frame * Rotations.FromEuler(
            pose.At(Channel.Lean) * 0.4f + pose.At(Channel.LookDown),
            twist * 0.2f + pose.At(Channel.LookRight),
            -pose.At(Channel.Side) * 0.6f);
        Put(Bone.Neck, Rotations.Slerp(Rotation(Bone.Chest), gaze, 0.45f));
        Put(Bone.Head, gaze);
    }

    private void PlaceLeg(Bone thigh, Foot foot)
    {
        Vector3 hip = Socket(thigh);
        Quaternion heading = Rotations.FromYaw(foot.Yaw);
        float tuck = pose.At(Channel.Tuck);
        Vector3 tucked = hip + frame * new Vector3(0, -0.4f, thigh == Bone.LeftThigh ? 0.2f : 0.02f) * LegLength;
        TwoBones Reach(float toe) => BendLeg(hip, Vector3.Lerp(Ankle(foot, toe), tucked, tuck), foot.Yaw);

        // A shin that slopes far forwards lifts the heel, which is what makes a lunge or a kneel.
        TwoBones leg = Reach(foot.Toe);
        Vector3 shin = heading.Inverted * (leg.Joint - leg.End);
        float slope = MathF.Atan2(shin.Z, MathF.Max(shin.Y, 0.01f)) * Maths.ToDegrees;
        float toe = MathF.Max(foot.Toe, MathF.Max(slope - MostAnkleBend, MathF.Min(foot.Toe, 0)));
        if (toe != foot.Toe) leg = Reach(toe);

        Quaternion planted = heading * Rotations.About(Vector3.UnitX, toe);
        Quaternion hanging = leg.Lower * Rotations.About(Vector3.UnitX, 15);
        Put(thigh, hip, leg.Upper);
        Put(thigh + 1, leg.Joint, leg.Lower);
        Put(thigh + 2, leg.End, Rotations.Slerp(planted, hanging, foot.Free));
    }

    private TwoBones BendLeg(Vector3 hip, Vector3 ankle, float yaw)
    {
        Quaternion facing = frame * Rotations.FromYaw(Maths.TurnBetween(pose.At(Channel.Turn), yaw) * 0.8f);
        Vector3 knee = Rotations.Between(facing * -Vector3.UnitY, ankle - hip) * facing * Vector3.UnitZ;
        return TwoBones.Solve(hip, ankle, rig.ThighLength, rig.CalfLength, knee, bulgesForwards: true);
    }

    /// <summary>The foot rocks on its toes, so that they neither slide nor sink as the heel lifts.</summary>
    private static Vector3 Ankle(Foot foot, float toe)
    {
        var pivot = new Vector3(0, 0, toe > 0 ? ToeLength : -0.05f);
        Vector3 ankle = Rotations.About(Vector3.UnitX, toe) * (Vector3.UnitY * Rig.AnkleHeight - pivot) + pivot;
        return foot.Sole + Rotations.FromYaw(foot.Yaw) * ankle;
    }
}
