namespace Stonewake.Desktop;

/// <summary>
/// How much of a stone that gives way to the main camera is drawn: little of it when the camera stands close to it, and
/// little of it when it stands between the camera and a figure that the picture keeps in sight.
/// </summary>
internal static class GivingWay
{
    /// <summary>What is left of a stone that has given way.</summary>
    private const float Left = 0.2f;

    /// <summary>The flat distances from the camera at which it starts to give way and has given way.</summary>
    private const float From = 6, At = 4;

    /// <summary>Works out the opacity of each stone in the list that gives way.</summary>
    public static void Apply(View view, List<Solid> solids)
    {
        if (!view.Camera.IsMain) return;

        for (int i = 0; i < solids.Count; i++)
        {
            Solid stone = solids[i];
            if (stone.Renderer is not MeshRenderer { GivesWay: true }) continue;

            float distance = (stone.Renderer.Position - view.Position).Flat.Length();
            float opacity = Maths.Lerp(Left, 1, Maths.Progress(At, From, distance));
            if (opacity > Left) opacity = MathF.Min(opacity, ForWhatItHides(view, stone, solids));
            solids[i] = stone with { Opacity = opacity };
        }
    }

    /// <summary>
    /// The opacity that lets the figures kept in sight be seen through the stone: the least where the middle of one
    /// lies within its outline on screen, and whole once the figure is clear of it by its own width.
    /// </summary>
    private static float ForWhatItHides(View view, in Solid stone, List<Solid> solids)
    {
        if (view.Camera.Cover is not { } player) return 1;

        var (min, max) = Outline(view, stone);
        float stoneDepth = view.DepthOf(stone.Centre), opacity = 1;
        foreach (Solid figure in solids)
        {
            if (!figure.IsFigure) continue;

            SceneObject root = figure.Renderer.Owner.Root;
            if (root != player && !view.Camera.ShownThrough.Contains(root)) continue;

            float depth = view.DepthOf(figure.Centre);
            if (depth <= stoneDepth) continue;

            Vector2 centre = Seen(view, figure.Centre, depth);
            float radius = figure.BodyRadius / depth;
            Vector2 outside = Vector2.Max(min - centre, centre - max);
            float clear = MathF.Max(outside.X, outside.Y) / radius;
            opacity = MathF.Min(opacity, Maths.Lerp(Left, 1, Maths.Progress(0, 1, clear)));
        }

        return opacity;
    }

    /// <summary>The box on screen, at a depth of 1, that holds the stone's bounds.</summary>
    private static (Vector2 Min, Vector2 Max) Outline(View view, in Solid stone)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            Vector3 local = new(
                (corner & 1) == 0 ? stone.Mesh.Min.X : stone.Mesh.Max.X,
                (corner & 2) == 0 ? stone.Mesh.Min.Y : stone.Mesh.Max.Y,
                (corner & 4) == 0 ? stone.Mesh.Min.Z : stone.Mesh.Max.Z);
            Vector3 point = Vector3.Transform(local, stone.Placement);
            Vector2 seen = Seen(view, point, view.DepthOf(point));
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }

        return (min, max);
    }

    private static Vector2 Seen(View view, Vector3 point, float depth)
    {
        Vector3 away = point - view.Position;
        return new Vector2(Vector3.Dot(away, view.Right), Vector3.Dot(away, view.Up)) / MathF.Max(depth, view.Camera.Near);
    }
}
