namespace Stonewake.Game;

/// <summary>The floating camera stick.</summary>
public sealed class RightJoystick() : FloatingStick(restingSize: new Vector2(700, 950))
{
    private const float NotchWidth = 40;

    /// <summary>Keeps the stick clear of a notch at the screen's edge.</summary>
    public bool bIphoneX;

    protected override Vector2 Shift => new(bIphoneX ? -NotchWidth : 0, 0);
}
