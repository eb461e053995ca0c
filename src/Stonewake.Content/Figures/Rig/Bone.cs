namespace Stonewake.Content;

/// <summary>
/// The bones of every figure, parents first. At rest no bone is turned: the figure faces +z, and its arms and legs hang
/// straight along -y. Elbows fold forwards and knees backwards.
/// </summary>
/// <remarks>
/// A weapon bone is the middle of its fist. A blade, a haft or an aim runs along its +z, out of the thumb side, with
/// the cutting edge towards -y, like the knuckles.
/// A katar's blade and a shield's face point along -y; a shield's top is +z.
/// </remarks>
public enum Bone
{
    Root,
    Hips,
    Spine,
    Chest,
    Neck,
    Head,
    RightUpperArm,
    RightForearm,
    RightHand,
    RightWeapon,
    LeftUpperArm,
    LeftForearm,
    LeftHand,
    LeftWeapon,
    RightThigh,
    RightCalf,
    RightFoot,
    LeftThigh,
    LeftCalf,
    LeftFoot,
}
