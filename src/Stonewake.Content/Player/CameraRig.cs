/*
 * Turns the loaded camera settings into a tree of scene objects: a root at the home position, a
 * boom that CameraBoom rotates, and a lens held at the boom's far end. Because the lens is a child
 * of the boom, turning the boom carries the lens round the root. The blood overlays hang from the
 * lens, so they stay fixed in the picture, and CameraMove on the root receives references to them
 * and to the camera.
 */
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The orbit camera as content/player/camera.yaml describes it.</summary>
internal sealed record CameraRig(
    float Back, float Height, float Lift, float Tilt, float LockSwing, float FieldOfView, Vector2[] Shake)
{
    /// <summary>
    /// The settings are read here, once per call, while the template receives the assembling method
    /// rather than a finished rig.
    /// </summary>
    public static Template Load() => new(ContentFiles.Load<CameraRig>("player/camera").Assemble);

    /// <summary>Splashes round the edge of the picture, one unit in front of the lens.</summary>
    private static SceneObject AddSplashes(SceneObject overlay, string name, int count, Colour colour)
    {
        var dice = new Dice(count);
        SceneObject picture = overlay.AddChild(name, Vector3.UnitZ);
        for (int i = 0; i < count; i++)
        {
            // Each splash gets its own sector, jittered by a share of its width, so that the ring
            // is uneven but has no large gaps. With 13 splashes a sector is about 27.7 degrees.
            float bearing = (i + dice.Spread(0.35f)) * 360 / count;
            // The ellipse is wider than it is high, like the picture. The factor of 1 to 1.2 below
            // only pushes a splash outwards, which keeps the middle clear.
            Vector3 edge = new(0.66f * Maths.Sin(bearing), 0.38f * Maths.Cos(bearing), 0);
            SceneObject splash = picture.AddChild("splash", edge * dice.Between(1, 1.2f));
            splash.LocalRotation = Rotations.FromEuler(0, 0, dice.Between(0, 360));
            splash.Add(new Billboard
            {
                Material = new Material(Shader.Translucent),
                Shape = Shape.Splat,
                Facing = Facing.Object,
                Colour = colour,
                Size = dice.Between(0.14f, 0.34f),
                Life = dice.Between(1, 1.5f),
            });
        }

        return picture;
    }

    private SceneObject Assemble()
    {
        var root = new SceneObject("CameraRig") { LocalPosition = CameraMove.Home };
        SceneObject boom = root.AddChild("Boom").Add(new CameraBoom(Lift, LockSwing)).Owner;
        // Back is a distance, so it is negated to put the lens behind the boom; camera_width below
        // takes the same negated value.
        SceneObject lens = boom.AddChild("Main Camera", new Vector3(0, 0.1f, -Back));
        lens.LocalRotation = Rotations.FromEuler(Tilt, 0, 0);
        lens.Add<SoundListener>();
        SceneObject overlay = lens.AddChild("ScreenBlood");

        root.Add<Controls>();
        root.Add(new CameraMove
        {
            useSmoothing = true,
            camera_width = -Back,
            camera_height = Height,
            offsetCurve = new Curve([.. Shake.Select(key => (key.X, key.Y))]),
            audioBoxMgr = SceneAudio.AddBox(root),
            screenBlood = overlay,
            // Nearly opaque, so that neither reads as a smudge of the floor behind it: wet crimson, or cold ink.
            blood = AddSplashes(overlay, "blood", 13, Colour.Hex(0x8a0b14, 0.94f)),
            bloodLow = AddSplashes(overlay, "bloodLow", 7, Colour.Hex(0x07080e, 0.9f)),
            grayScale = lens.Add(new Camera
            {
                IsMain = true,
                FieldOfView = FieldOfView,
                LayerMask = Layers.Visible,
            }),
        });
        return root;
    }
}
