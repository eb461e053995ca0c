/*
 * Poses each named figure in a fixed set of moves and shoots one row of pictures for each. Act
 * dresses a new actor, plays the move frame by frame up to the wanted moment and aims the camera;
 * Of takes the picture and destroys the actor before the next one is made.
 */
using Stonewake.Content;

namespace Stonewake.Playtest;

/// <summary>A figure caught in the moves that are hardest on its joints and its cloth.</summary>
internal static class ActionShots
{
    /// <summary>
    /// Share is the part of the clip to play, and may pass 1: a run at 1.25 plays one whole round
    /// and a quarter of the next.
    /// </summary>
    private static readonly (string Move, float Share, float Yaw)[] Shots =
    [
        ("stand", 0.5f, -30), ("run", 1.25f, -90), ("run", 1.75f, 200), ("overhead", 0.33f, -40), ("lunge", 0.55f, -75),
        ("die-backward", 0.99f, -70),
    ];

    public static ContactSheet Of(string[] names, Camera camera)
    {
        ContactSheet sheet = new(Shots.Length, 330, 330);
        foreach (string name in names)
        {
            foreach (var (move, share, yaw) in Shots)
            {
                SceneObject actor = Act(name, move, share, yaw, camera);
                sheet.Shoot($"{name}: {move}");
                actor.DestroyNow();
            }
        }

        return sheet;
    }

    private static SceneObject Act(string name, string move, float share, float yaw, Camera camera)
    {
        Figure figure = Figure.Load(name);
        Weapon weapon = figure.RightWeapon ?? PlayerWeapons.For(0).Right;
        string grip = Mannequin.GripFor(weapon, figure.LeftWeapon);
        Clip clip = Performer.For(figure, grip, right: weapon).Perform(move).Clip;

        SceneObject actor = new(name) { LocalRotation = Rotations.FromYaw(180 + yaw) };
        DressedFigure body = figure.Dress(actor);
        if (figure.RightWeapon is null) weapon.AttachTo(body[Bone.RightWeapon]);
        Animator animator = World.Add(actor).Add(new Animator { Bones = body.Bones });
        // Every frame up to the pose is played, since the cloth is draped step by step along the
        // way.
        for (float time = 0; time < clip.Length * share; time += Time.Delta)
        {
            animator.Show(clip, time % clip.Length);
            actor.Position = actor.Rotation * (move == "run" ? Vector3.UnitZ * 5 * time : clip.TravelAt(time));
            World.RunFrame();
            body.Cloth?.Drape();
        }

        // The camera keeps its distance in proportion to the figure: for a height of 2 it stands
        // 7.8 back and 1.8 above the middle.
        Vector3 middle = body[Bone.Hips].Position.Flat + Vector3.UnitY * figure.Height * 0.55f;
        camera.Position = middle + new Vector3(0, 0.9f, -3.9f) * figure.Height;
        camera.Owner.LookAt(middle);
        return actor;
    }
}
