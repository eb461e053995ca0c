/*
 * Poses figures and weapons before a single narrow camera and gathers the shots into contact
 * sheets. Make creates the camera, which View moves before each shot taken here and which
 * ActionShots borrows for the action pages. Stand dresses and poses a figure, and whoever calls it
 * destroys the figure after its shots. The floor is removed before the outlines and weapons, which
 * set a plain background on the shared camera instead.
 */
using Stonewake.Content;

namespace Stonewake.Playtest;

/// <summary>
/// The whole cast in colour and in outline, and the weapons. Given a name, or a few with commas between, it shows those
/// figures large from all sides, and in action.
/// </summary>
public sealed class FigureSheets : ISheet
{
    private const float FieldOfView = 20;
    private const int PerPage = 18;

    private static readonly float[] TurnaroundYaws = [10, -40, -100, 195];

    /// <summary>
    /// Side mirrors the angles from right to left. Stand also adds 1 and 2 to these bones, so it
    /// depends on the order in which Bone lists the joints after them.
    /// </summary>
    private static readonly (int Side, Bone Arm, Bone Leg)[] Limbs =
        [(1, Bone.RightUpperArm, Bone.RightThigh), (-1, Bone.LeftUpperArm, Bone.LeftThigh)];

    private Camera camera = null!;

    public string Name => "figures";

    public void Make(SheetOrder order)
    {
        camera = Studio.AddCamera(Vector3.One, Vector3.Zero, FieldOfView);
        SceneObject floor = Studio.AddFloor();
        string[] names = [.. Figure.Names.Where(order.Wants)];

        foreach (string[] page in names.Chunk(3)) order.Save(Turnarounds(page), $"figure-{page[0]}");
        foreach (string[] page in names.Chunk(5)) order.Save(ActionShots.Of(page, camera), $"action-{page[0]}");
        if (order.Subject is null or "cast")
        {
            // Pages the full list and not the filtered names, because the subject "cast" would be
            // matched against the figures' names as well.
            foreach (var (index, page) in Figure.Names.Chunk(PerPage).Index())
            {
                order.Save(Cast(page), $"cast-{index + 1}");
            }
        }

        floor.DestroyNow();
        if (order.Subject is null or "cast") order.Save(Outlines(), "outlines");
        if (order.Subject is null or "weapons") order.Save(Weapons(), "weapons");
    }

    private static SceneObject Stand(string name)
    {
        Figure figure = Figure.Load(name);
        SceneObject owner = new(name);
        DressedFigure body = figure.Dress(owner);
        if (name == "player") PlayerWeapons.For(0).Right.AttachTo(body[Bone.RightWeapon]);

        void Turn(Bone bone, float pitch, float yaw, float roll) =>
            body[bone].LocalRotation = Rotations.FromEuler(pitch, yaw, roll);
        foreach (var (side, arm, leg) in Limbs)
        {
            // The right arm takes the armed pose in any case, the left one if the figure has a
            // left weapon.
            bool isArmed = side == 1 || figure.LeftWeapon is not null;
            Turn(arm, 0, 0, side * 20);
            // The upper arm was turned relative to its parent, but this sets Rotation itself, so
            // the upper arm has to be turned first.
            body[arm + 1].Rotation = Rotations.FromEuler(isArmed ? -62 : -22, side * 52, 0);
            if (isArmed) body[arm + 2].Rotation = Rotations.FromEuler(-76, side * 58, 0);
            Turn(leg, 0, side * 10, side * 5);
            Turn(leg + 2, 0, 0, side * -5);
        }

        return World.Add(owner);
    }

    private ContactSheet Turnarounds(string[] names)
    {
        // Four turnaround views and one close view fill a row of five, so each figure has its own
        // row.
        ContactSheet sheet = new(5, 380, 520);
        foreach (string name in names)
        {
            Figure figure = Figure.Load(name);
            SceneObject standing = Stand(name);
            foreach (var (column, yaw) in TurnaroundYaws.Index())
            {
                // Frames roughly from 6% of the height below the feet to 30% above the head: 0.62
                // less and plus half of 1.36.
                View(standing, yaw, figure.Height * 0.62f, figure.Height * 1.36f);
                sheet.Shoot(column == 0 ? $"{name}, {figure.Mesh.TriangleCount} triangles" : "");
            }

            // The close view is centred near the top of the figure and sized by its scale, not by
            // its height.
            View(standing, -18, figure.Height * 0.89f, figure.Scale * 0.85f);
            sheet.Shoot("");
            standing.DestroyNow();
        }

        return sheet;
    }

    private ContactSheet Cast(string[] names)
    {
        ContactSheet sheet = new(6, 350, 420);
        foreach (string name in names)
        {
            Figure figure = Figure.Load(name);
            SceneObject standing = Stand(name);
            View(standing, 12, figure.Height * 0.68f, figure.Height * 1.48f);
            sheet.Shoot($"{name}, {figure.Mesh.TriangleCount}");
            standing.DestroyNow();
        }

        return sheet;
    }

    /// <summary>All to one scale, about as large as they are on screen from 15 units away.</summary>
    private ContactSheet Outlines()
    {
        ContactSheet sheet = new(11, 180, 250);
        camera.Background = Colour.Hex(0xc8c8c8);
        foreach (string name in Figure.Names)
        {
            SceneObject standing = Stand(name);
            // The same middle and height for everyone, unlike the other sheets, so that
            // differences in size remain visible. The frame runs from about -0.2 to 4.8 units.
            View(standing, 12, 2.3f, 5);
            foreach (Material material in standing.GetAllInChildren<Renderer>().SelectMany(each => each.Materials))
            {
                material.Tint = Colour.Black;
                material.SetColour(ShaderProperty.Aura, new Colour(-9, -9, -9));
            }

            sheet.Shoot(name);
            standing.DestroyNow();
        }

        return sheet;
    }

    private ContactSheet Weapons()
    {
        ContactSheet sheet = new(14, 138, 290);
        camera.Background = Colour.Hex(0x39445a);
        foreach (string name in Weapon.Names)
        {
            Weapon weapon = Weapon.Load(name);
            SceneObject rack = World.Add(new SceneObject(name));
            SceneObject model = weapon.AttachTo(rack).Owner;
            model.LocalRotation = weapon.Upright;
            // The centre is rotated before it is negated, because the model's own rotation applies
            // before its position. This puts the centre on the rack's origin, where View aims and
            // about which it turns the rack.
            model.LocalPosition = -(weapon.Upright * weapon.Mesh.Centre);
            // The floor of 1.5 keeps small weapons looking small: a radius of 0.5 would ask for
            // 1.075 and gets 1.5, while a radius of 1 gets 2.15.
            View(rack, 15, 0, MathF.Max(weapon.Mesh.Radius * 2.15f, 1.5f));
            sheet.Shoot(name);
            rack.DestroyNow();
        }

        return sheet;
    }

    /// <summary>Turns the subject, so that the moon is behind it in every view, and frames a height of it.</summary>
    private void View(SceneObject subject, float yaw, float middle, float height)
    {
        subject.LocalRotation = Rotations.FromYaw(180 + yaw);
        subject.Get<Cloth>()?.Enabled = false;
        // Half the height over the tangent of half the field of view: a height of 5 needs 2.5 /
        // tan 10°, about 14.2 units. A camera with another field of view would frame wrongly.
        float distance = height / 2 / MathF.Tan(FieldOfView / 2 * Maths.ToRadians);
        camera.Position = new Vector3(0, middle + distance * 0.1f, -distance);
        camera.Owner.LookAt(Vector3.UnitY * middle);
    }
}
