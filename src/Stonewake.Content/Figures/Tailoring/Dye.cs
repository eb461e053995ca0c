namespace Stonewake.Content;

/// <summary>The colours of a figure's palette. Each also decides how its faces take the light.</summary>
public enum Dye
{
    Skin,
    Hair,
    Eyes,
    Cloth,
    Dark,
    Accent,
    Linen,
    Leather,
    Fur,
    Straw,
    Wood,
    Ivory,
    Metal,
    Iron,
    Trim,
    Glow,
}
