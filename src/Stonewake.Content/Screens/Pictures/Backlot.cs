namespace Stonewake.Content;

/// <summary>Where things are set up to have their picture taken, away from the game's cameras and lights.</summary>
public static class Backlot
{
    public const int Layer = 30;

    private const float FieldOfView = 18;

    /// <summary>A picture with a clear background of something dormant that faces -z.</summary>
    /// <param name="stage">Makes the subject, and says on what point and how much height the picture is framed.</param>
    public static Sprite Picture(
        int width, int height, Func<(SceneObject Subject, Vector3 Centre, float Height)> stage) =>
        new(Snapshot.Order(width, height, () =>
        {
            var (subject, centre, span) = stage();
            var set = new SceneObject("Backlot");
            set.AddChild(subject);
            set.Add(new Atmosphere { FogDistance = 1e5f });

            float distance = span / 2 / MathF.Tan(FieldOfView / 2 * Maths.ToRadians);
            SceneObject mount = set.AddChild("Camera", centre + new Vector3(0, 0.08f, -1) * distance);
            mount.LookAt(centre);
            mount.Add(new Camera
            {
                FieldOfView = FieldOfView,
                LayerMask = Layers.Mask(Layer),
                Background = Colour.Clear,
            });

            AddLamp(set, centre + new Vector3(-0.7f, 0.5f, -0.9f) * span, Colour.Hex(0xFFDDB0), 1.15f, span);
            AddLamp(set, centre + new Vector3(0.9f, 0.2f, -0.1f) * span, Colour.Hex(0x86B8FF), 0.9f, span);
            set.Branch().ForEach(each => each.Layer = Layer);
            return set;
        }));

    private static void AddLamp(SceneObject set, Vector3 position, Colour colour, float intensity, float span) =>
        set.AddChild("Lamp", position).Add(new Light { Colour = colour, Intensity = intensity, Range = span * 4 });
}
