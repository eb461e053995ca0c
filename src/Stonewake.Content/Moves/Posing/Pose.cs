using System.Runtime.CompilerServices;

namespace Stonewake.Content;

/// <summary>
/// The numbers of a pose. Lengths are those of a figure 2 tall, and angles are degrees. The body's frame is the
/// figure's own, turned, tilted and banked; the trunk bends within it.
/// </summary>
internal enum Channel
{
    /// <summary>The hips, from where they are when standing straight.</summary>
    HipsX, HipsY, HipsZ,

    /// <summary>The whole body: to the right, forwards and on to its right side.</summary>
    Turn, Tilt, Bank,

    /// <summary>The trunk: to the right, forwards and sideways to the right.</summary>
    Twist, Lean, Side,

    /// <summary>The pelvis, to the right, on top of its share of the twist.</summary>
    Swivel,

    /// <summary>The head, to the right and down from looking ahead.</summary>
    LookRight, LookDown,

    /// <summary>The weapon hand, from between the shoulders, in the body's frame.</summary>
    HandX, HandY, HandZ,

    /// <summary>Where the blade points, as an <see cref="Aim"/>, and how far its edge is rolled.</summary>
    BladeRight, BladeUp, BladeRoll,

    OffX, OffY, OffZ,

    OffBladeRight, OffBladeUp, OffBladeRoll,

    /// <summary>1 while the off hand is on the weapon.</summary>
    Grip,

    /// <summary>Where the soles want to be. One in the air is carried there; the others take steps.</summary>
    LeftX, LeftY, LeftZ, RightX, RightY, RightZ,

    /// <summary>Height of a jump.</summary>
    Rise,

    /// <summary>1 with the knees drawn up to the body.</summary>
    Tuck,

    /// <summary>1 while the feet skid over the ground instead of stepping.</summary>
    Slide,

    /// <summary>1 while the weapon may enter the ground.</summary>
    Pierce,

    /// <summary>Trembling.</summary>
    Shake,

    /// <summary>1 while the arms aim at a figure of ordinary size, which for a large one is downwards.</summary>
    Dip,

    /// <summary>Distance travelled.</summary>
    GoX, GoZ,
}

/// <summary>What the body does at one moment.</summary>
[InlineArray(Size)]
internal struct Pose
{
    public const int Size = (int)Channel.GoZ + 1;

    private float first;
}

internal static class Poses
{
    extension(ref Pose pose)
    {
        public ref float At(Channel channel) => ref pose[(int)channel];

        public Vector3 Vector(Channel x) => new(pose.At(x), pose.At(x + 1), pose.At(x + 2));

        public void Set(Channel x, Vector3 value) =>
            (pose.At(x), pose.At(x + 1), pose.At(x + 2)) = (value.X, value.Y, value.Z);

        public void Add(Channel x, Vector3 value) => pose.Set(x, pose.Vector(x) + value);

        public Vector3 Travel => new(pose.At(Channel.GoX), 0, pose.At(Channel.GoZ));
    }
}
