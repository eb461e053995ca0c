/*
 * Places both arms and weapons for the pose being solved. PlaceArms picks a target for each hand,
 * brings it within reach, keeps weapons off the ground, and joins the hands on one weapon if the
 * grip shares it; PlaceArm then bends each arm to its fist. It reads the pose, frame and bone
 * places held by the rest of the class, so the hips, chest and head must be solved first.
 */
namespace Stonewake.Content;

// The weapons go where the pose has them, as far as the arms and the ground allow, and the arms follow.
internal sealed partial class Body
{
    private const float AverageArm = 0.69f;
    private const float AverageShoulders = 0.235f;
    private const float ShoulderGive = 0.05f;
    private const float LoosestHold = 38;
    private const float NearestToShoulder = 0.24f;
    private const float GroundClearance = 0.06f;

    private readonly Grip grip = performer.Grip;
    /// <summary>
    /// Zero for a figure of scale 1 or less. At scale 2 with a weapon of 1.2 it is atan(0.7 /
    /// 1.26), about 29 degrees.
    /// </summary>
    private readonly float dip = performer.Dip;

    private float ArmLength => rig.UpperArmLength + rig.ForearmLength + rig.Offset(Bone.RightWeapon).Length();

    private void PlaceArms()
    {
        // Hands follow the body's frame, not the chest's rotation, so twisting or leaning the
        // trunk moves their origin without swinging them round.
        Quaternion arms = frame * Rotations.About(Vector3.UnitX, pose.At(Channel.Dip) * dip);
        Vector3 hand = HandTarget(arms, Channel.HandX), off = HandTarget(arms, Channel.OffX);
        Quaternion weapon = arms * Aim.Rotation(pose.Vector(Channel.BladeRight));
        Quaternion offWeapon = grip.Off == Hold.Shield
            ? ShieldFacing(arms)
            : arms * Aim.Rotation(pose.Vector(Channel.OffBladeRight));

        float shared = grip.Spacing == 0 ? 0 : Maths.Clamp01(pose.At(Channel.Grip));
        // The hand is settled before the weapon, because AboveGround works from the hand's height.
        hand = InReach(Bone.RightUpperArm, hand);
        weapon = AboveGround(hand, weapon, performer.WeaponLength);
        if (shared > 0)
        {
            Vector3 second = weapon * Vector3.UnitZ * Spacing(hand, weapon);
            // Both hands move as one, keeping their distance along the weapon. Bringing one into
            // reach can take the other out, so the pair is corrected twice.
            Vector3 between = InReach(Bone.RightUpperArm, InReach(Bone.LeftUpperArm, hand + second) - second);
            between = InReach(Bone.RightUpperArm, InReach(Bone.LeftUpperArm, between + second) - second);
            hand = Vector3.Lerp(hand, between, shared);
            off = Vector3.Lerp(off, hand + second, shared);
            offWeapon = weapon;
        }

        // Repeated for the blended target, which may lie beyond the left arm even when shared is
        // above zero.
        off = InReach(Bone.LeftUpperArm, off);
        if (grip.Off == Hold.Hilt) offWeapon = AboveGround(off, offWeapon, performer.OffWeaponLength);
        if (grip.Off == Hold.Shield) offWeapon = LaidFlat(offWeapon, Maths.Progress(0.4f, 0.15f, off.Y));

        // A bare fist stays in line with its forearm, except that a free off hand turns to the
        // shared weapon as far as it has joined it.
        PlaceArm(Bone.RightUpperArm, hand, weapon, grip.Main, aimed: grip.Main == Hold.Fist ? 0 : 1);
        PlaceArm(Bone.LeftUpperArm, off, offWeapon, grip.Off, aimed: grip.Off == Hold.Fist ? shared : 1);
    }

    private Vector3 HandTarget(Quaternion arms, Channel x)
    {
        Vector3 shoulder = rig.Offset(Bone.RightUpperArm);
        Vector3 offset = pose.Vector(x) * (ArmLength / AverageArm);
        // Wider shoulders push a hand outwards on whichever side it is, and leave one on the
        // midline alone. With shoulders at 0.3 and a hand at 0.4, it moves out by 0.065 * 0.7,
        // about 0.046.
        offset.X += (shoulder.X - AverageShoulders) * Math.Clamp(offset.X / AverageShoulders, -1, 1) * 0.7f;

        Vector3 target = Place(Bone.Chest) + Rotation(Bone.Chest) * Vector3.UnitY * shoulder.Y + arms * offset;
        target = OutsideTrunk(target, shoulder.X);
        return target with { Y = MathF.Max(target.Y, GroundClearance) };
    }

    private Vector3 OutsideTrunk(Vector3 point, float halfWidth)
    {
        Vector3 hips = Place(Bone.Hips), spine = Place(Bone.Head) - hips;
        // The trunk is taken as the line from hips to head; the clamp keeps the nearest point
        // between its ends.
        Vector3 nearest = hips + spine * Maths.Clamp01(Vector3.Dot(point - hips, spine) / spine.LengthSquared());
        return point.DistanceTo(nearest) >= halfWidth ? point : nearest + (point - nearest).Normalized * halfWidth;
    }

    private Vector3 InReach(Bone upperArm, Vector3 fist)
    {
        Vector3 shoulder = Socket(upperArm), arm = fist - shoulder;
        // For an arm of 0.69 this is about 0.706, more than the arm itself. PlaceArm moves the
        // shoulder up to 0.05 towards the fist, which leaves the elbow slightly bent.
        float furthest = ArmLength * 0.95f + ShoulderGive;
        return shoulder + arm.Normalized * Math.Clamp(arm.Length(), NearestToShoulder, furthest);
    }

    /// <summary>The leading hand slides back along a haft rather than hold the weapon short of its target.</summary>
    private float Spacing(Vector3 hand, Quaternion weapon)
    {
        // A negative spacing is fixed: the off hand sits that far behind the leading one, away
        // from the tip.
        if (grip.Spacing < 0) return grip.Spacing;

        Vector3 shoulder = weapon.Inverted * (Socket(Bone.LeftUpperArm) - hand);
        // In the weapon's space the haft is the z axis, and this finds the furthest point on it
        // that the left arm reaches. With an arm of 0.69 and the shoulder at (0.3, 0.4, 0), spare
        // is about 0.155 and the hand goes 0.39 along, if Spacing allows.
        float spare = ArmLength * ArmLength * 0.85f - shoulder.X * shoulder.X - shoulder.Y * shoulder.Y;
        return Math.Clamp(shoulder.Z + MathF.Sqrt(MathF.Max(spare, 0)), grip.Spacing * 0.35f, grip.Spacing);
    }

    /// <summary>A shield faces away from the body, from wherever it is held.</summary>
    private Quaternion ShieldFacing(Quaternion arms)
    {
        Vector3 held = pose.Vector(Channel.OffX);
        // Height below the shoulders counts for little, so a lowered shield still faces mostly
        // outwards. ToPolar leaves a distance in Z, which must be cleared because Aim.Rotation
        // would read it as roll.
        Vector3 outwards = Aim.ToPolar(held with { Y = held.Y > 0 ? held.Y : held.Y * 0.15f });
        return arms * Aim.Rotation(outwards with { Z = 0 }) * Rotations.About(Vector3.UnitX, -90);
    }

    /// <summary>
    /// The shield's face is its -y side, which is turned to point straight up.
    /// </summary>
    private static Quaternion LaidFlat(Quaternion shield, float share) =>
        Rotations.Slerp(shield, Rotations.Between(shield * -Vector3.UnitY, Vector3.UnitY) * shield, share);

    private Quaternion AboveGround(Vector3 hand, Quaternion weapon, float length)
    {
        Vector3 blade = weapon * Vector3.UnitZ;
        // The lowest slope that keeps the tip clear. A hand at 0.66 with a weapon of 1.2 gives
        // -0.5, or 30 degrees downwards. A steeper blade is raised to that without changing its
        // heading, unless Pierce lets it into the ground.
        float lowest = (GroundClearance - hand.Y) / MathF.Max(length, 0.01f);
        if (blade.Y >= lowest) return weapon;

        Vector3 raised = blade.Flat.Normalized * MathF.Sqrt(MathF.Max(1 - lowest * lowest, 0)) + Vector3.UnitY * lowest;
        return Rotations.Slerp(Rotations.Between(blade, raised) * weapon, weapon, pose.At(Channel.Pierce));
    }

    /// <param name="aimed">1 if the hand turns to suit its weapon, 0 if it carries on the line of the forearm.</param>
    private void PlaceArm(Bone upperArm, Vector3 fist, Quaternion weapon, Hold hold, float aimed)
    {
        Vector3 toFist = rig.Offset(Bone.RightWeapon);
        Vector3 shoulder = Socket(upperArm);
        shoulder += (fist - shoulder).Normalized * ShoulderGive
            * Maths.Progress(ArmLength * 0.7f, ArmLength, shoulder.DistanceTo(fist));

        // The elbow hangs down and out from an arm held forwards, and is carried round with the arm from there.
        // The ground pushes it aside.
        Quaternion chest = Rotation(Bone.Chest);
        float outwards = upperArm == Bone.RightUpperArm ? 1 : -1;
        Vector3 rest = chest * new Vector3(outwards * 0.3f, -0.4f, 1);
        Vector3 elbow = Rotations.Between(rest, fist - shoulder) * chest * new Vector3(outwards * 0.6f, -1, -0.5f);
        TwoBones Reach(Vector3 target, float lower) =>
            TwoBones.Solve(shoulder, target, rig.UpperArmLength, lower, elbow, bulgesForwards: false);

        // A trial solve shows how far the elbow would sink, and its bending direction is raised by
        // six times that depth.
        elbow.Y += 6 * MathF.Max(GroundClearance - Reach(fist, rig.ForearmLength + toFist.Length()).Joint.Y, 0);

        // The first solve treats forearm and hand as one bone to find the unbent wrist. Once the
        // hand has turned, the second aims the wrist so that the fist still lands on its target.
        Quaternion straight = Reach(fist, rig.ForearmLength + toFist.Length()).Lower;
        Quaternion hand = hold == Hold.Shield ? straight : Clasp(straight, weapon * Vector3.UnitZ, aimed);
        TwoBones arm = Reach(fist - hand * toFist, rig.ForearmLength);

        // Counting on from the upper arm relies on Bone listing forearm, hand and weapon straight
        // after it, on both sides.
        Put(upperArm, shoulder, arm.Upper);
        Put(upperArm + 1, arm.Joint, arm.Lower);
        Put(upperArm + 2, arm.End, hand);
        Put(upperArm + 3, hold == Hold.Fist ? hand : weapon);
    }

    /// <summary>
    /// A fist round a hilt: the straight hand, turned until the hilt lies across its palm. Where that would wring the
    /// wrist it relaxes into a reversed hold instead.
    /// </summary>
    private static Quaternion Clasp(Quaternion straight, Vector3 blade, float firmness)
    {
        Vector3 thumb = straight * Vector3.UnitZ;
        float angle = thumb.AngleTo(blade);
        // Up to 38 degrees the hand stays straight. At 90 it turns 52, leaving 38; at 150 the
        // second limit allows only 36, so the hold stays reversed.
        float turn = MathF.Min(MathF.Max(angle - LoosestHold, 0), (180 - angle) * 1.2f);
        return Rotations.About(Vector3.Cross(thumb, blade).Normalized, turn * firmness) * straight;
    }
}
