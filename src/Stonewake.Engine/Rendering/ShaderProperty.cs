namespace Stonewake.Engine;

/// <summary>The material properties that shaders read. One that is not set has no effect.</summary>
public static class ShaderProperty
{
    /// <summary>Texture of the effect shaders.</summary>
    public const string MainTexture = "_MainTex";

    /// <summary>Colour that multiplies everything.</summary>
    public const string Tint = "_TintColor";

    /// <summary>Colour that a figure gives off, strongest at its outline; its opacity is the strength.</summary>
    public const string Aura = "_AuraColor";

    /// <summary>How much of a figure is spattered with blood, 0 to 1.</summary>
    public const string Blood = "_Blood";

    /// <summary>Texture wrapped over a figure, multiplying its colours.</summary>
    public const string Diffuse = "_diffuseTex";

    /// <summary>1 shows a figure in its colours, 0 as a silhouette. On scenery, how bright its glow is.</summary>
    public const string Nearness = "_BuffVelue";

    /// <summary>How far inside the wall of fog a thing stands; below 0 it sinks into it.</summary>
    public const string FogClearance = "_FogVelue";

    /// <summary>How brightly a figure's veins burn, 0 to 1.</summary>
    public const string Berserk = "_BerserkVelue";

    /// <summary>Tiling texture of the veins, which show where it is opaque. Without one they are fiery.</summary>
    public const string BerserkTexture = "_berserkTex";

    /// <summary>1 is whole and 0 is gone.</summary>
    public const string DissolveAmount = "_DissolveAmount";

    /// <summary>Tiling noise; where its red is highest goes first.</summary>
    public const string DissolveTexture = "_DissolveTex";

    /// <summary>Grass: 0 is lit by somebody standing in it, 1 is left alone.</summary>
    public const string GrassSpot = "_SpotVelue";

    /// <summary>Grass: fades into the night towards 1.</summary>
    public const string GrassFar = "_FarVelue";

    /// <summary>Ground: where the pool of light lies, as a share of <see cref="GroundReach"/>.</summary>
    public const string GroundSpotX = "_spotPositionX";

    public const string GroundSpotY = "_spotPositionY";

    /// <summary>Ground: the distance from the origin to the edge of its map.</summary>
    public const string GroundReach = "_Reach";
}
