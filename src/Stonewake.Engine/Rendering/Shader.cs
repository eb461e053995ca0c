namespace Stonewake.Engine;

/// <summary>A way of drawing. <see cref="ShaderProperty"/> lists what each reads from its material.</summary>
public sealed class Shader
{
    /// <summary>Solid and lit: scenery.</summary>
    public static readonly Shader Lit = new("Lit");

    /// <summary>Solid and lit, with a rim of light that lifts it off the scenery: bodies and weapons.</summary>
    public static readonly Shader Figure = new("Figure");

    /// <summary>A figure whose veins can burn.</summary>
    public static readonly Shader Berserk = new("Custom/Monster_verserk");

    /// <summary>The same, for hoods and cloaks.</summary>
    public static readonly Shader BerserkCloth = new("Custom/Monster_verserk_2side");

    /// <summary>A figure that burns away.</summary>
    public static readonly Shader Dissolve = new("Custom/Monster_Dissolve");

    /// <summary>Scenery that casts no shadow and carries a pool of light.</summary>
    public static readonly Shader Ground = new("Ground");

    /// <summary>Scenery that sways in the wind, the more the higher it stands.</summary>
    public static readonly Shader Grass = new("Grass");

    /// <summary>Unlit and two-sided; adds its light to what is behind.</summary>
    public static readonly Shader Additive = new("Additive");

    /// <summary>Unlit and two-sided; covers what is behind by its opacity.</summary>
    public static readonly Shader Translucent = new("Translucent");

    private static readonly Shader[] All =
        [Lit, Figure, Berserk, BerserkCloth, Dissolve, Ground, Grass, Additive, Translucent];

    private Shader(string name) => Name = name;

    public string Name { get; }

    public bool IsSolid => this != Additive && this != Translucent;

    public static Shader? Find(string name) => Array.Find(All, shader => shader.Name == name);
}
