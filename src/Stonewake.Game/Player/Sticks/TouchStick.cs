/*
 * Turns a finger's movement into a direction of length 1 at most, which GetInputDirection hands
 * out. OnFirstFrame finds the two images; until it has both, pointer events are ignored. A press
 * notes where the finger came down, a drag measures from there, and a release returns the
 * direction to zero; subclasses adapt these through Take, Deflection and Rest. Meanwhile OnFrame
 * counts fTouchTime down to tell a tap from a hold or a drag.
 */
namespace Stonewake.Game;

/// <summary>An on-screen stick: a background image whose first child is the knob.</summary>
public abstract class TouchStick : Component, IPointerDown, IPointerDrag, IPointerUp
{
    private const float TapSeconds = 0.2f;

    /// <summary>On, the background never follows the finger past its rim.</summary>
    public bool joystickStaysInFixedPosition;

    /// <summary>The knob travels the background's size divided by this.</summary>
    public int joystickHandleDistance = 4;

    public Vector3 unNormalizedInput;

    protected readonly Vector3[] fourCornersArray = new Vector3[4];
    protected UiImage bgImage = null!;

    /// <summary>The point that deflection is measured from.</summary>
    protected Vector3 originPos;

    private UiImage joystickKnobImage = null!;
    private Vector3 inputVector;
    private bool isUp, isDrag;
    private float fTouchTime;
    private Vector2 dragData;

    public bool IsTouched { get; private set; }

    protected UiRect Background => bgImage.Rect;

    /// <summary>Where on the screen its half begins, and where that ends.</summary>
    protected virtual (int Left, int Right) Territory => (Screen.Width / 2, Screen.Width);

    private bool IsReady => joystickKnobImage is not null;

    public Vector3 GetInputDirection() => inputVector;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!IsReady) return;

        (dragData, fTouchTime) = (pointer.Position, TapSeconds);
        (isUp, isDrag, IsTouched) = (false, false, true);
        Take(pointer.Position);
        joystickKnobImage.Rect.AnchoredPosition = Vector2.Zero;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsReady) return;

        isDrag = true;
        Vector2 size = Background.Size;
        // Only the way from the press counts, laid off from originPos, so a finger that lands off
        // centre causes no lean by itself.
        Vector2 lean = Deflection(Background.ToLocal(originPos.AsVector2() + pointer.Position - dragData) / size);
        // A background of zero size divides to NaN or infinity; the last direction then stands.
        if (!float.IsFinite(lean.Length())) return;

        bool isPastRim = lean.Length() > 1;
        unNormalizedInput = lean.AsVector3();
        inputVector = isPastRim ? unNormalizedInput.Normalized : unNormalizedInput;
        // With a size of 200 and a distance of 4, full lean puts the knob 50 from its resting
        // point.
        joystickKnobImage.Rect.AnchoredPosition = inputVector.AsVector2() * size / joystickHandleDistance;
        if (isPastRim && !joystickStaysInFixedPosition) Follow(pointer.Movement, size);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!IsReady) return;

        (inputVector, isUp, IsTouched) = (Vector3.Zero, true, false);
        Rest();
        joystickKnobImage.Rect.AnchoredPosition = Vector2.Zero;
    }

    protected virtual void Prepare() { }

    protected virtual void Take(Vector2 press) { }

    protected virtual void Rest() { }

    /// <summary>The deflection for a point that is given in background sizes from the pivot.</summary>
    protected virtual Vector2 Deflection(Vector2 point) => point;

    protected virtual void Tap()
    {
        DBG.Log("RS Touch");
        BattleMgr.s_Instance.IfExists()?.CameraReset();
    }

    protected override void OnFirstFrame()
    {
        UiImage? background = Owner.Get<UiImage>();
        UiImage? knob = Owner.Children is [var first, ..] ? first.Get<UiImage>() : null;
        if (background is null) Log.Error("There is no joystick image attached to this script.");
        if (knob is null) Log.Error("There is no joystick handle image attached to this script.");
        if (background is null || knob is null) return;

        (bgImage, joystickKnobImage, originPos) = (background, knob, Position);
        // Read before Prepare, which may need the corners, as FixRightJoystick does.
        Background.GetCorners(fourCornersArray);
        Prepare();
    }

    protected override void OnFrame()
    {
        if (fTouchTime <= 0) return;

        fTouchTime -= Time.Delta;
        if (fTouchTime > 0 && !isUp) return;

        // A release after 0.15 seconds without a drag is a tap; after 0.25 seconds the time has
        // run out and it is none.
        bool tapped = fTouchTime > 0 && !isDrag;
        (isUp, isDrag, fTouchTime) = (false, false, 0);
        if (tapped) Tap();
    }

    /// <summary>
    /// Shifting the background by the finger's last movement, while originPos stays, keeps the lean
    /// near the rim, so turning back soon takes effect.
    /// </summary>
    private void Follow(Vector2 movement, Vector2 size)
    {
        // On a screen 1920 wide, a stick 200 wide in the right half keeps its X from 1160 to 1920.
        // Min is applied last, so the upper limit wins if the two cross.
        var least = new Vector2(Territory.Left + size.X, 0);
        var most = new Vector2(Territory.Right, Screen.Height - size.Y);
        Position = new Vector3(Vector2.Min(Vector2.Max(Position.AsVector2() + movement, least), most), Position.Z);
    }
}
