namespace Stonewake.Game;

/// <summary>A character's overhead gauge and floating numbers, or its arrow when it is out of view.</summary>
public sealed class HudMgr : Component
{
    private const float GaugeSeconds = 1.5f;
    private const float OutOfSightDepth = -20;
    private const float ArrowRange = 40;
    private const float ObeliskIconInset = 15;

    /// <summary>How far, in pixels, an arrow keeps from a control, and how far it is moved at a time to clear one.</summary>
    private const float ControlMargin = 6, PullStep = 4;

    /// <summary>Where the HUD's shown controls lie this frame, kept so that a frame asks for no memory.</summary>
    private Area[] controlAreas = [];

    public CharObj charObj = null!;

    /// <summary>The gauge up to full, and the part above that.</summary>
    public UiImage image = null!, imageOver = null!;

    /// <summary>The parent of the floating labels.</summary>
    public SceneObject TextObj = null!;

    public SceneObject? myOutScreenArrow;
    public HudText myDamageText = null!;
    public SceneObject hitGauge = null!;

    private Canvas hudCamera = null!;
    private UiImage? realArrow;
    private float showTime;

    /// <summary>Hangs a new overhead HUD over a character.</summary>
    public static HudMgr CreateFor(CharObj character)
    {
        BattleMgr battle = BattleMgr.s_Instance!;
        HudMgr hud = battle.hudText.Build().Get<HudMgr>()!;
        hud.charObj = character;
        battle.hudHpCanvas.AddChild(hud.Owner);
        return hud;
    }

    public void SetPoint(float point) => (image.Fill, imageOver.Fill) = (point, point - 1);

    public void AddDamageText(object numberOrText, Colour color, float delayTime, float stayTime, float size)
    {
        myDamageText.Add(numberOrText, color, delayTime, stayTime, size, tag: null);
        ShowGauge();
    }

    public void ShowGauge() => (showTime, hitGauge.Active) = (GaugeSeconds, true);

    public void UpdateArrow(Vector3 viewPort, bool isVisible)
    {
        if (!myOutScreenArrow.Exists()) return;

        Vector2 fromCentre = viewPort.AsVector2() * 2 - Vector2.One;
        bool isBehind = viewPort.Z < 0;
        bool isOffScreen = isBehind || MathF.Abs(fromCentre.X) > 1 || MathF.Abs(fromCentre.Y) > 1;
        myOutScreenArrow.Active = isVisible && isOffScreen && IsNearObelisk();
        if (!myOutScreenArrow.Active) return;

        // A point behind the camera comes mirrored.
        Vector2 rim = OnRim(fromCentre, isBehind) * (isBehind ? -1 : 1);
        float turn = (isBehind ? -180 : 0) - MathF.Atan2(fromCentre.X, fromCentre.Y) * Maths.ToDegrees;
        myOutScreenArrow.Rotation = Rotations.About(Vector3.UnitZ, turn);
        realArrow?.Owner.LocalRotation = Rotations.About(Vector3.UnitZ, -turn);

        myOutScreenArrow.Position = hudCamera.ViewportToWorld(((rim + Vector2.One) / 2).AsVector3());
        PullClearOfControls();
        Vector3 local = myOutScreenArrow.LocalPosition;
        myOutScreenArrow.LocalPosition = new Vector3(MathF.Floor(local.X), MathF.Floor(local.Y), 0);
    }

    /// <summary>The pixels that a turned picture covers.</summary>
    public static Area Bounds(UiRect rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetCorners(corners);
        Vector3 min = Vector3.Min(Vector3.Min(corners[0], corners[1]), Vector3.Min(corners[2], corners[3]));
        Vector3 max = Vector3.Max(Vector3.Max(corners[0], corners[1]), Vector3.Max(corners[2], corners[3]));
        return new Area(min.AsVector2(), max.AsVector2());
    }

    protected override void OnCreate() => hitGauge.Active = false;

    protected override void OnFirstFrame()
    {
        SceneObject canvasRoot = Owner.Parent!.Parent!;
        hudCamera = canvasRoot.GetInChildren<Canvas>()!;
        myOutScreenArrow?.Reparent(canvasRoot.Find("HUDArrow"));
        if (charObj is not { objType: eObjType.eObilisk } || myOutScreenArrow is null) return;

        realArrow = myOutScreenArrow.Children[0].Get<UiImage>()!;
        realArrow.Sprite = Resources.Load<Sprite>("Texture/BattleUI/TowerTarget");
        realArrow.Owner.LocalPosition = realArrow.Owner.LocalPosition with { Y = -ObeliskIconInset };
    }

    protected override void OnFrame()
    {
        if (showTime < 0) return;

        showTime -= Time.Delta;
        if (showTime < 0) hitGauge.Active = false;
    }

    protected override void OnAfterFrame()
    {
        if (!charObj.Exists()) Owner.Destroy();
        else if (Camera.Main is { } camera) StandOverHead(camera);
    }

    protected override void OnDestroy()
    {
        myDamageText.DelTextList();
        myOutScreenArrow?.Destroy();
    }

    private static Vector2 OnRim(Vector2 point, bool isBehind)
    {
        if (isBehind && point.X == 0) return new Vector2(0, point.Y < 0 ? -1 : 1);

        if (isBehind || MathF.Abs(point.X) > 1) point /= MathF.Abs(point.X);
        return MathF.Abs(point.Y) > 1 ? point / MathF.Abs(point.Y) : point;
    }

    /// <summary>
    /// Moves an arrow that lies on one of the HUD's controls to the nearest place that is clear: along the rim either
    /// way, where players look for arrows, or else in towards the middle of the screen. It keeps its turn, so a place is
    /// tried by shifting its bounds, and the arrow is moved once, to the place found.
    /// </summary>
    private void PullClearOfControls()
    {
        if (BattleMgr.s_Instance is not { hudControls: { Count: > 0 } controls }) return;

        Area arrow = Bounds(UiRect.Of(myOutScreenArrow!.Children[0]));
        int shown = GatherShownControls(controls);
        if (!LiesOnAny(arrow, shown)) return;

        Vector3 rim = myOutScreenArrow.Position;
        Area screen = hudCamera.Rect.ScreenArea;
        float along = ScreenRim.Along(screen, rim.AsVector2()), perimeter = 2 * (screen.Size.X + screen.Size.Y);
        Vector3 inwards = (screen.Centre.AsVector3() - rim).Normalized;
        for (float away = PullStep; away < perimeter / 4; away += PullStep)
        {
            if (TryMoveTo(ScreenRim.PointAlong(screen, along + away)) || TryMoveTo(ScreenRim.PointAlong(screen, along - away))
                || TryMoveTo(rim + inwards * away)) return;
        }

        bool TryMoveTo(Vector3 spot)
        {
            Vector2 shift = (spot - rim).AsVector2();
            if (LiesOnAny(new Area(arrow.Min + shift, arrow.Max + shift), shown)) return false;

            myOutScreenArrow.Position = spot;
            return true;
        }
    }

    private int GatherShownControls(List<UiRect> controls)
    {
        if (controlAreas.Length < controls.Count) controlAreas = new Area[controls.Count];
        int shown = 0;
        foreach (UiRect control in controls)
        {
            if (control.Owner.IsShowing) controlAreas[shown++] = control.ScreenArea;
        }

        return shown;
    }

    private bool LiesOnAny(Area arrow, int shown)
    {
        for (int i = 0; i < shown; i++)
        {
            if (arrow.Overlap(controlAreas[i]).Size is { X: > -ControlMargin, Y: > -ControlMargin }) return true;
        }

        return false;
    }

    private bool IsNearObelisk() =>
        BattleMgr.s_Instance?.obiliskObj is { } obelisk && charObj.Position.DistanceTo(obelisk.Position) <= ArrowRange;

    private void StandOverHead(Camera camera)
    {
        Vector3 head = camera.WorldToViewport(charObj.Position + Vector3.UnitY * charObj.HeadHeight);
        UpdateArrow(head, !charObj.IsDead());
        Position = hudCamera.ViewportToWorld(head with { Z = head.Z >= 0 ? 0 : OutOfSightDepth });
    }
}
