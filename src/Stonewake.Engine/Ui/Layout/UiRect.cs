namespace Stonewake.Engine;

/// <summary>
/// The rectangle of a UI object, in canvas units with y up. Its anchors mark a part of the parent's rectangle, and its
/// pivot is where the object itself stands. In the world, one unit is one pixel of the screen.
/// </summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 sizeDelta = new(100);
    private Vector2 anchoredPosition;
    private Vector2 placedAt;
    private Area parentArea;
    private SceneObject? placedUnder;

    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>How much larger it is than the space between its anchors; with both in one place, its size.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    /// <summary>Where the pivot is, measured from the anchors. Moving the object itself changes it too.</summary>
    public Vector2 AnchoredPosition
    {
        get => Settled().anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    public Vector2 Size
    {
        get => Settled().AnchorSpan + sizeDelta;
        set => SizeDelta = value - Settled().AnchorSpan;
    }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }

    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>The rectangle around its own pivot.</summary>
    public Area LocalArea
    {
        get
        {
            Vector2 size = Size;
            return new Area(-pivot * size, (Vector2.One - pivot) * size);
        }
    }

    /// <summary>The pixels that it covers when it is not turned.</summary>
    public Area ScreenArea => ToScreen(LocalArea);

    private Vector2 AnchorSpan => parentArea.Size * (anchorMax - anchorMin);

    /// <summary>The object's rectangle, which it is given if it has none.</summary>
    public static UiRect Of(SceneObject sceneObject) => sceneObject.Get<UiRect>() ?? sceneObject.Add<UiRect>();

    /// <summary>Bottom left, top left, top right and bottom right, in the world.</summary>
    public void GetCorners(Span<Vector3> corners)
    {
        var (min, max) = LocalArea;
        corners[0] = Owner.ToWorld(new Vector3(min, 0));
        corners[1] = Owner.ToWorld(new Vector3(min.X, max.Y, 0));
        corners[2] = Owner.ToWorld(new Vector3(max, 0));
        corners[3] = Owner.ToWorld(new Vector3(max.X, min.Y, 0));
    }

    public Vector2 ToLocal(Vector2 screenPoint) => Settled().Owner.ToLocal(new Vector3(screenPoint, 0)).AsVector2();

    public Vector2 ToScreen(Vector2 localPoint) => Settled().Owner.ToWorld(new Vector3(localPoint, 0)).AsVector2();

    public Area ToScreen(Area local)
    {
        Vector2 from = ToScreen(local.Min), to = ToScreen(local.Max);
        return new Area(Vector2.Min(from, to), Vector2.Max(from, to));
    }

    public bool Contains(Vector2 screenPoint) => LocalArea.Contains(ToLocal(screenPoint));

    protected override void OnEnable() => Settled();

    private void Change(ref Vector2 setting, Vector2 value)
    {
        Settled();
        if (setting == value) return;

        setting = value;
        Place();
    }

    /// <summary>Catches up with what was done to the object behind the rectangle's back.</summary>
    private UiRect Settled()
    {
        Vector2 position = Owner.LocalPosition.AsVector2();
        if (position != placedAt) (anchoredPosition, placedAt) = (anchoredPosition + position - placedAt, position);
        if (Owner.Parent != placedUnder) FitInto(Owner.Parent?.Get<UiRect>()?.LocalArea ?? default);
        return this;
    }

    private void FitInto(Area area)
    {
        (placedUnder, parentArea) = (Owner.Parent, area);
        Place();
    }

    private void Place()
    {
        placedAt = parentArea.PointAt(anchorMin) + AnchorSpan * pivot + anchoredPosition;
        Owner.LocalPosition = new Vector3(placedAt, Owner.LocalPosition.Z);

        Area area = LocalArea;
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i].Get<UiRect>() is { } child && child.Settled().parentArea != area) child.FitInto(area);
        }
    }
}
