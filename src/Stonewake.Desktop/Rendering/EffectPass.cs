/*
 * Walks the draw list and turns blob shadows, particles, billboards, ribbons and see-through
 * meshes into corners for one EffectBatch. Each kind first calls Begin, which fixes the texture,
 * shape and tint that later corners take on, and then adds its triangles. The batch draws what it
 * holds when the texture changes, and Draw flushes the rest at the end. Nothing is sorted here, so
 * the blending is only as good as the order of the list.
 */
namespace Stonewake.Desktop;

/// <summary>Turns everything that can be seen through into triangles, from back to front.</summary>
internal sealed partial class EffectPass(EffectBatch batch, View view)
{
    /// <summary>How far things that lie on the floor are lifted clear of it.</summary>
    private const float Lift = 0.03f;

    private float Floor => view.Camera.Floor;

    public void Draw(DrawList list)
    {
        // Corners measure their clearance from this height as they are made, so it is set before
        // the first of them.
        batch.Floor = Floor;
        foreach (Solid solid in list.Solids)
        {
            // Shadows go in ahead of the effects, which are then blended over them.
            if (solid.Skin is not null) AddBlobShadow(solid);
        }

        foreach ((Renderer renderer, _, _) in list.Effects)
        {
            // A renderer whose mesh is null matches no case and draws nothing.
            switch (renderer)
            {
                case ParticleSystem particles: AddParticles(particles); break;
                case Billboard billboard: AddBillboard(billboard); break;
                case TrailRenderer trail: AddTrail(trail); break;
                case LineRenderer line: AddLine(line); break;
                case MeshRenderer { Mesh: { } mesh }: AddMesh(renderer, mesh); break;
                case SkinnedMeshRenderer { Mesh: { } mesh }: AddMesh(renderer, mesh); break;
            }
        }

        batch.Flush();
    }

    private Vector3 OnTheFloor(Vector3 point) => point with { Y = Floor + Lift };

    /// <summary>
    /// Only the X scale counts, without its sign, so a mirrored owner still gives a positive size.
    /// </summary>
    private static float ScaleOf(Renderer renderer) => MathF.Abs(renderer.Owner.Scale.X);

    private void Begin(Renderer renderer, Shape shape) =>
        batch.Begin(renderer.Material, shape, renderer.Material.Shader == Shader.Additive);

    /// <summary>All the shadow that a figure has at low quality; at high, the darkness between its feet.</summary>
    private void AddBlobShadow(in Solid figure)
    {
        if (!figure.Skin!.CastsShadow || figure.Skin.Position.Y < Floor - 1) return;

        // A mesh whose top is at 2 gets a reach of 1.1 at scale 1; from a height of 4 upwards the
        // limit of 2.2 holds.
        float reach = Math.Clamp(figure.Mesh.Max.Y * ScaleOf(figure.Skin) * 0.55f, 0.3f, 2.2f);
        float darkness = (Quality.Level == QualityLevel.Low ? 0.85f : 0.6f) * figure.Wholeness;
        // A point one unit up the figure is used instead of its origin, so the shadow moves with
        // the body when the figure leans.
        Vector3 body = Vector3.Transform(Vector3.UnitY, figure.Placement);
        batch.Begin(null, Shape.Glow, isLight: false);
        var shade = new Colour(0, 0, 0.01f, darkness);
        batch.Picture(OnTheFloor(body), Vector3.UnitX * reach, Vector3.UnitZ * reach, shade);
    }

    private void AddParticles(ParticleSystem system)
    {
        ParticleStyle style = system.Style;
        // Particles that follow are placed relative to their owner and move with it; the others
        // are already in world space.
        Matrix4x4 toWorld = style.Follows ? system.Owner.Matrix : Matrix4x4.Identity;
        float scale = ScaleOf(system);
        batch.Begin(system.Material, style.Shape, style.IsLight);
        foreach (ref readonly Particle particle in system.Look())
        {
            float age = (float)(Time.Now - particle.Born);
            Vector3 centre = Vector3.Transform(particle.PositionAt(age, style), toWorld);
            Vector2 size = new Vector2(1, style.Aspect) * particle.SizeAt(age, style) * scale;
            // Width plus height is more than the half diagonal, so an unstretched picture is not
            // dropped while a corner could still show.
            if (!view.Sees(centre, size.X + size.Y)) continue;

            Colour colour = particle.ColourAt(age, style);
            if (style.Facing == Facing.Motion)
            {
                const float Moment = 0.01f;
                Vector3 next = Vector3.Transform(particle.PositionAt(age + Moment, style), toWorld);
                // Speed comes from two positions a moment apart under the same matrix, so the
                // owner's own movement is not part of it.
                Vector3 velocity = (next - centre) / Moment;
                AddStreak(centre, size, velocity, style.Stretch, colour);
            }
            else
            {
                AddPicture(system, style.Facing, centre, size, particle.Angle + particle.Spin * age, colour);
            }
        }
    }

    private void AddStreak(Vector3 centre, Vector2 size, Vector3 velocity, float stretch, Colour colour)
    {
        // Only the part of the velocity across the view lengthens the streak. With a height of
        // 0.2, a seen speed of 10 and a stretch of 0.05, the half length is (0.2 + 0.5) / 2 =
        // 0.35.
        Vector3 seen = velocity - view.Forward * Vector3.Dot(velocity, view.Forward);
        Vector3 along = seen.IsNegligible ? view.Up : seen.Normalized;
        Vector3 across = Vector3.Cross(along, view.Forward);
        batch.Picture(centre, across * size.X / 2, (along * size.Y + seen * stretch) / 2, colour);
    }

    private void AddBillboard(Billboard billboard)
    {
        Vector2 size = new Vector2(1, billboard.Aspect) * billboard.CurrentSize * ScaleOf(billboard);
        Vector3 centre = billboard is Decal { Facing: Facing.Ground }
            ? OnTheFloor(billboard.Position) : billboard.Position;
        if (billboard.Age >= billboard.Life || !view.Sees(centre, size.X + size.Y)) return;

        float heading = billboard.Facing == Facing.Ground ? billboard.Owner.Forward.Yaw : 0;
        Begin(billboard, billboard.Shape);
        AddPicture(billboard, billboard.Facing, centre, size,
            heading + billboard.Spin * billboard.Age, billboard.CurrentColour);
    }

    private void AddPicture(Renderer source, Facing facing, Vector3 centre, Vector2 size, float angle, Colour colour)
    {
        var (right, up) = facing switch
        {
            Facing.Ground => (Vector3.UnitX, Vector3.UnitZ),
            Facing.Upright => (view.Right.Flat.Normalized, Vector3.UnitY),
            Facing.Object => (source.Owner.Right * MathF.Sign(source.Owner.Scale.X), source.Owner.Up),
            _ => (view.Right, view.Up),
        };
        // Ground pictures within 0.12 of the floor are put at the common lift, while higher ones
        // keep their height.
        if (facing == Facing.Ground && MathF.Abs(centre.Y - Floor) < Lift * 4) centre = OnTheFloor(centre);

        // What drifts up to the lens would fill the picture, and take long to draw.
        bool standing = facing is Facing.Camera or Facing.Upright;
        bool fades = standing && !view.Camera.IsOrthographic;
        // Depth is measured in picture widths: one that is 2 wide starts to fade at depth 2 and is
        // gone at 0.6.
        float nearness = fades ? Maths.Progress(0.3f, 1, view.DepthOf(centre) / size.X) : 1;
        if (colour.A * nearness < 0.004f) return;

        (float sin, float cos) = MathF.SinCos(angle * Maths.ToRadians);
        // Both axes turn by the same angle and so stay square. Only standing pictures soften near
        // the floor, because one lying on it would fade out altogether.
        batch.Picture(
            centre, (right * cos - up * sin) * size.X / 2, (up * cos + right * sin) * size.Y / 2,
            colour with { A = colour.A * nearness }, standing ? size.X * 0.15f : 0);
    }

    private void AddMesh(Renderer renderer, Mesh mesh)
    {
        Matrix4x4 placement = renderer.Owner.Matrix;
        var skin = renderer as SkinnedMeshRenderer;
        // The test knows the placement but not the bones, which can carry vertices out of the
        // sphere, so skinned meshes skip it.
        if (skin is null && !view.Sees(mesh.Centre, mesh.Radius, placement)) return;

        Begin(renderer, Shape.Square);
        // Corners are drawn as plain triangles in the order they arrive, so the vertices must come
        // in complete threes or later triangles would be torn.
        foreach (ref readonly Vertex vertex in mesh.Vertices.AsSpan())
        {
            Matrix4x4 toWorld = skin is null
                ? placement
                : Matrix4x4.Lerp(skin.SkinMatrix(vertex.BoneA), skin.SkinMatrix(vertex.BoneB), vertex.WeightB);
            // Without a texture each corner reads the middle of the square shape, which leaves the
            // vertex colours to do the shading.
            Vector2 uv = renderer.Material.MainTexture is null ? new Vector2(0.5f) : vertex.Uv;
            batch.Add(batch.CornerAt(Vector3.Transform(vertex.Position, toWorld), uv, vertex.Colour));
        }
    }
}
