namespace Stonewake.Content;

/// <summary>How a weapon is held, which decides the stances and moves that suit it.</summary>
public enum WeaponGrip
{
    OneHand,
    TwoHand,
    Great,
    Pole,
    Katar,
    Crossbow,
    Shield,
}
