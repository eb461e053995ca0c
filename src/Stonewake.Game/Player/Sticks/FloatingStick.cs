namespace Stonewake.Game;

/// <summary>A stick that rests as a large unseen area, and appears wherever a finger comes down in it.</summary>
public abstract class FloatingStick(Vector2 restingSize) : TouchStick
{
    public static readonly Vector2 TouchedSize = new(200);

    public Vector2 RestingSize => restingSize;

    protected virtual Vector2 Shift => Vector2.Zero;

    protected override void Take(Vector2 press)
    {
        Background.AnchoredPosition = Background.ToLocal(press) + Shift;
        Background.Size = TouchedSize;
        originPos = Position;
    }

    protected override void Rest() => (Background.AnchoredPosition, Background.Size) = (Shift, restingSize);
}
