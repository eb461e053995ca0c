namespace Stonewake.Game;

/// <summary>The colours of an on-screen button's picture.</summary>
public static class ButtonShade
{
    public static readonly Colour Ready = Colour.White with { A = 128 / 255f };
    public static readonly Colour Unavailable = Colour.White with { A = 64 / 255f };
}
