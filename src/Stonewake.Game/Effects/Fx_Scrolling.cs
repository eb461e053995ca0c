/*
 * Moves texture coordinates over time in two ways. Fx_Scroller adds a constant speed to its offset
 * on each running frame and passes the result to SetTiling and SetOffset, which Fx_UV writes to a
 * material and Fx_UVRawImage to the region of a UiTexture. Fx_UVCurve stands outside that
 * hierarchy: it takes speed and tiling from curves read at its age, and borrows only Scrolled.
 */
namespace Stonewake.Game;

/// <summary>Scrolls a tiled texture steadily, in widths a second. Without one it switches itself off.</summary>
public abstract class Fx_Scroller : Fx_Base
{
    public float m_fScrollSpeedX = 1, m_fScrollSpeedY = 1;
    public float m_fTilingX = 1, m_fTilingY = 1;
    public float m_fOffsetX, m_fOffsetY;

    /// <summary>
    /// Asked again on each update, because the setters use the renderer or picture without a null
    /// check of their own and may run only after this is true.
    /// </summary>
    protected abstract bool HasTexture { get; }

    protected override void OnFirstFrame()
    {
        if (HasTexture) SetTiling(new Vector2(m_fTilingX, m_fTilingY));
        else Enabled = false;
    }

    protected override void ExcuteUpdate()
    {
        if (!HasTexture) return;

        // An offset of 0.9 at speed 1 after a frame of 0.2 seconds gives 1.1 % 1, which is 0.1.
        // The remainder keeps its sign, so a negative speed runs from 0 down towards -1.
        m_fOffsetX = Scrolled(m_fOffsetX, m_fScrollSpeedX);
        m_fOffsetY = Scrolled(m_fOffsetY, m_fScrollSpeedY);
        SetTiling(new Vector2(m_fTilingX, m_fTilingY));
        SetOffset(new Vector2(m_fOffsetX, m_fOffsetY));
    }

    /// <summary>Whole widths are dropped, so that an offset never grows large enough to lose precision.</summary>
    internal static float Scrolled(float offset, float speed) => (offset + Time.Delta * speed) % 1;

    protected abstract void SetTiling(Vector2 tiling);

    protected abstract void SetOffset(Vector2 offset);
}

/// <summary>Scrolls its renderer's texture.</summary>
public sealed class Fx_UV : Fx_Scroller
{
    public Renderer? m_Renderer;

    protected override bool HasTexture => m_Renderer.IfExists()?.Material.MainTexture is not null;

    protected override void OnFirstFrame()
    {
        // Fetched before the base call, which asks HasTexture at once and would otherwise switch
        // the component off.
        m_Renderer = Owner.Get<Renderer>();
        base.OnFirstFrame();
    }

    protected override void SetTiling(Vector2 tiling) => m_Renderer!.Material.Tiling = tiling;

    protected override void SetOffset(Vector2 offset) => m_Renderer!.Material.Offset = offset;
}

/// <summary>Scrolls a picture on a screen.</summary>
public sealed class Fx_UVRawImage : Fx_Scroller
{
    public UiTexture? m_RawImage;

    protected override bool HasTexture => m_RawImage.IfExists()?.Texture is not null;

    protected override void OnFirstFrame()
    {
        m_RawImage = Owner.Get<UiTexture>();
        base.OnFirstFrame();
    }

    protected override void SetTiling(Vector2 tiling) => Show(m_RawImage!.Region.Min, tiling);

    protected override void SetOffset(Vector2 offset) => Show(offset, m_RawImage!.Region.Size);

    /// <summary>
    /// The region holds offset and tiling together, so each setter passes the other half back
    /// unchanged: offset (0.5, 0) with tiling (2, 1) gives corners (0.5, 0) and (2.5, 1).
    /// </summary>
    private void Show(Vector2 offset, Vector2 tiling) => m_RawImage!.Region = new Area(offset, offset + tiling);
}

/// <summary>Scrolls and tiles its renderer's texture by curves over the time since it was switched on.</summary>
public sealed class Fx_UVCurve : Component
{
    public Curve m_fScrollCurveX = new(), m_fScrollCurveY = new();
    public Curve m_fTilingCurveX = new(), m_fTilingCurveY = new();
    public float m_fOffsetStartX, m_fOffsetStartY;
    public double startTime = -1;
    public float m_fOffsetX, m_fOffsetY;
    public Renderer? m_Renderer;

    private float Age => (float)(Time.Now - startTime);

    private Vector2 Tiling => new(m_fTilingCurveX.At(Age), m_fTilingCurveY.At(Age));

    protected override void OnEnable() =>
        (startTime, m_fOffsetX, m_fOffsetY) = (Time.Now, m_fOffsetStartX, m_fOffsetStartY);

    protected override void OnFirstFrame()
    {
        m_Renderer = Owner.Get<Renderer>();
        if (m_Renderer?.Material is { MainTexture: not null } material) material.Tiling = Tiling;
        else Enabled = false;
    }

    protected override void OnFrame()
    {
        if (m_Renderer.IfExists()?.Material is not { MainTexture: not null } material) return;

        // The scroll curves give a speed, which is summed frame by frame, whereas the tiling
        // curves give the value itself.
        m_fOffsetX = Fx_Scroller.Scrolled(m_fOffsetX, m_fScrollCurveX.At(Age));
        m_fOffsetY = Fx_Scroller.Scrolled(m_fOffsetY, m_fScrollCurveY.At(Age));
        (material.Tiling, material.Offset) = (Tiling, new Vector2(m_fOffsetX, m_fOffsetY));
    }
}
