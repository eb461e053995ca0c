namespace Stonewake.Game;

/// <summary>The captured mouse as the orbit camera wants it: a turn in degrees, and sideways flicks.</summary>
internal sealed class MouseLook
{
    private const float DegreesPerPixel = 0.14f;

    // Movement pours into a leaking cup that only a flick can fill, and that must drain before the next flick.
    private const float FlickPixels = 110;
    private const float DrainedPixels = 30;
    private const float LeakPerSecond = 10;

    private Vector2 pending;
    private float swept;
    private long heardFrame = -1;

    /// <summary>-1 or 1 from a flick until the hand has slowed again; otherwise 0.</summary>
    public float Flick { get; private set; }

    /// <summary>Notes this frame's movement, once, so that a frame without a physics step loses none.</summary>
    public void Listen()
    {
        if (heardFrame == Time.Frame) return;

        heardFrame = Time.Frame;
        Vector2 movement = Mouse.IsCaptured && Time.Scale > 0 ? Mouse.Movement : Vector2.Zero;
        pending += movement;
        swept = swept * MathF.Exp(-LeakPerSecond * Time.RealDelta) + movement.X;

        if (MathF.Abs(swept) >= FlickPixels) Flick = MathF.Sign(swept);
        else if (MathF.Abs(swept) <= DrainedPixels) Flick = 0;
    }

    /// <summary>Degrees rightwards and upwards since the last call.</summary>
    public Vector2 TakeTurn()
    {
        Listen();
        (Vector2 taken, pending) = (pending, Vector2.Zero);
        return taken * DegreesPerPixel;
    }
}
