/*
 * Turns the keys that belong to a layer's kind into an action that adds one renderer or light to a
 * scene object. EffectLayer.Read calls Read while a template is prepared, and EffectLayer.AddTo
 * runs the action for each copy that is built, so keys are read once and only the component is
 * made anew. The private records name the keys and their defaults, and each holds the method that
 * makes its action.
 */
namespace Stonewake.Content;

/// <summary>The keys of each kind of layer, and the renderer that they make.</summary>
internal static class LayerLooks
{
    public static Action<SceneObject> Read(LayerKind kind, Node keys, Gradient colours)
    {
        // Only particles and trails use the whole gradient; for the other kinds, tones after the
        // first change nothing at this point.
        Colour colour = colours.At(0);
        // The values set by "with" replace whatever the keys gave, so a decal faces the ground
        // even if its keys name another facing.
        return kind switch
        {
            LayerKind.Particles => Emitter(keys.As<ParticleStyle>() with { Colour = colours }),
            LayerKind.Picture => keys.As<Picture>().Drawn<Billboard>(colour),
            LayerKind.Decal => (keys.As<Picture>() with { Facing = Facing.Ground }).Drawn<Decal>(colour),
            LayerKind.Light => keys.As<Lamp>().Lit(colour),
            LayerKind.Trail => keys.As<Streak>().Left(colours),
            _ => keys.As<Prop>().Shown(colour),
        };
    }

    private static Action<SceneObject> Emitter(ParticleStyle style) => place => place.Add(new ParticleSystem(style));

    private static Material Blending(bool isLight) => new(isLight ? Shader.Additive : Shader.Translucent);

    private sealed record Picture(
        Shape Shape = Shape.Glow, Facing Facing = Facing.Camera, bool IsLight = true, float Size = 1, float Aspect = 1,
        float Spin = 0, float Flicker = 0, float GrowTime = 0, float Life = float.PositiveInfinity)
    {
        /// <summary>
        /// Decal has to derive from Billboard, since this one initialiser fills in both.
        /// </summary>
        public Action<SceneObject> Drawn<T>(Colour colour) where T : Billboard, new() => place => place.Add(new T
        {
            Material = Blending(IsLight),
            Colour = colour,
            Shape = Shape,
            Facing = Facing,
            Size = Size,
            Aspect = Aspect,
            Spin = Spin,
            Flicker = Flicker,
            GrowTime = GrowTime,
            Life = Life,
        });
    }

    private sealed record Lamp(float Intensity = 1, float Range = 6, float Flicker = 0, float FadeTime = 0)
    {
        public Action<SceneObject> Lit(Colour colour) => place => place.Add(new Light
        {
            Colour = colour,
            Intensity = Intensity,
            Range = Range,
            Flicker = Flicker,
            FadeTime = FadeTime,
        });
    }

    private sealed record Streak(float Width = 0.15f, float Life = 0.2f, bool IsLight = true, Vector3? Tip = null)
    {
        public Action<SceneObject> Left(Gradient colours) => place => place.Add(new TrailRenderer
        {
            Material = Blending(IsLight),
            Colour = colours,
            Width = Width,
            Life = Life,
            Tip = Tip,
        });
    }

    /// <summary>A solid thing in its own colours, or one made of the layer's light.</summary>
    private sealed record Prop(Reference Model, bool IsLight = false)
    {
        public Action<SceneObject> Shown(Colour colour)
        {
            // Fetched outside the action, so the mesh is built along with the template and not
            // when the first copy appears.
            Mesh mesh = EffectProps.Named(Model);
            // Without IsLight the layer's colour goes unused, and the mesh keeps its own paints.
            return place => place.Add(new MeshRenderer
            {
                Mesh = mesh,
                Material = IsLight ? new Material(Shader.Additive) { Tint = colour } : new Material(Shader.Figure),
            });
        }
    }
}
