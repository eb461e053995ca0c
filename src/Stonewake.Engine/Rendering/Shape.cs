namespace Stonewake.Engine;

/// <summary>The white pictures that particles, glows and decals are tinted from.</summary>
public enum Shape
{
    /// <summary>A soft round light.</summary>
    Glow,

    /// <summary>A small hard core in a faint halo: embers, motes, sparks.</summary>
    Dot,

    /// <summary>A four-pointed glint.</summary>
    Star,

    /// <summary>Rays of uneven length: an impact.</summary>
    Burst,

    /// <summary>A thin circle with a haze inside: a shock wave.</summary>
    Ring,

    /// <summary>A filled circle with a firm edge: a drop.</summary>
    Disc,

    Smoke,

    /// <summary>A tongue that points up.</summary>
    Flame,

    /// <summary>A sharp splinter: debris, ice, a leaf.</summary>
    Shard,

    /// <summary>A puddle with droplets around it.</summary>
    Splat,

    /// <summary>A magic circle.</summary>
    Sigil,

    /// <summary>Cracks that run out from the middle.</summary>
    Crack,

    /// <summary>The arc of a cut, bulging upwards.</summary>
    Crescent,

    /// <summary>A jagged stroke of lightning from bottom to top.</summary>
    Bolt,

    /// <summary>Even from bottom to top and soft at its sides: beams, lines and trails.</summary>
    Beam,

    /// <summary>Plain white.</summary>
    Square,
}

/// <summary>How a flat picture is turned.</summary>
public enum Facing
{
    Camera,

    /// <summary>Lying level, with its top towards +z.</summary>
    Ground,

    /// <summary>Standing, and turned to the camera about the vertical only.</summary>
    Upright,

    /// <summary>Towards the camera, with its top pointing the way it moves.</summary>
    Motion,

    /// <summary>In its object's own x-y plane.</summary>
    Object,
}
