namespace Stonewake.Game;

/// <summary>The camera stick that stays in its place. It is measured from its bottom right corner.</summary>
public sealed class FixRightJoystick : TouchStick
{
    private const int BottomRight = 3;

    private Vector2 bgImageStartPosition;

    protected override void Prepare()
    {
        bgImageStartPosition = fourCornersArray[BottomRight].AsVector2();
        Background.Pivot = Background.AnchorMin = Background.AnchorMax = Alignment.LowerRight.Share;
        Position = bgImageStartPosition.AsVector3();
    }

    /// <summary>The window may have been resized since the first frame, so the centre is taken afresh.</summary>
    protected override void Take(Vector2 press) => originPos = Background.ScreenArea.Centre.AsVector3();

    protected override Vector2 Deflection(Vector2 point) => point * 2 + new Vector2(1, -1);
}
