using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The encyclopedia's pictures, taken of the real figures as content/encyclopedia.yaml poses them.</summary>
public static class Portraits
{
    private const int Width = 515, Height = 640;

    public static IReadOnlyList<Sitting> Sittings => ContentFiles.Load<List<Sitting>>("encyclopedia");

    public static void Install()
    {
        foreach (var (index, sheet) in MonsterInfoPopup.Sheets.Index())
        {
            Sprite[] Pair() => [.. Sittings.Skip(index * 2).Take(2).Select(Of)];
            Resources.Register($"Texture/MonsterInfo/{sheet}", Pair);
        }
    }

    public static Sprite Of(Sitting sitting) => Backlot.Picture(Width, Height, sitting.Stage);

    /// <param name="At">How far into its move the figure is caught, 0 to 1.</param>
    /// <param name="Frame">The height of the picture, in heights of the figure.</param>
    public sealed record Sitting(
        Reference Figure, Reference? Bearing = null, string Move = "stand", float At = 0,
        float Yaw = -30, float Frame = 1.42f)
    {
        public (SceneObject Subject, Vector3 Centre, float Height) Stage()
        {
            var mannequin = new Mannequin(Figure, Bearing);
            SceneObject subject = mannequin.Build(Figure);
            subject.LocalRotation = Rotations.FromYaw(180 + Yaw);
            subject.Get<Cloth>()?.Enabled = false;

            Clip clip = mannequin.Clip(new Reference(Move, Figure.Source));
            subject.Get<Animator>()!.Show(clip, clip.Length * At);
            float span = mannequin.Height * Frame;
            return (subject, Vector3.UnitY * span * 0.42f, span);
        }
    }
}
