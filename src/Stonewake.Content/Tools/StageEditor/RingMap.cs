/*
 * Draws the map on which the editor places monsters, with time as the distance from the centre and
 * angle as the direction. AddTo builds a masked view, paints the rings on a sheet, and hands the
 * editor its centre objects, camera and the group for its points. The wheel only changes the zoom;
 * OnAfterFrame applies it to the sheet and then fits the camera to the result. PlaceOf is the one
 * conversion from time and angle to the sheet's units, used by both rings and labels.
 */
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>
/// The stage editor's map. It keeps the editor's camera in step with the picture, through any size of window and any
/// zoom: seen whole, a second is too few pixels to aim at.
/// </summary>
internal sealed class RingMap(SceneObject sheet, Camera camera) : UiComponent, IPointerWheel
{
    /// <summary>
    /// Both are in the sheet's own units, one of which is a pixel at a scale of 1.
    /// </summary>
    private const float InnerRadius = 21, Side = 580;
    private const float ClosestZoom = 3.5f, ZoomPerNotch = 1.2f;
    private const int SecondsPerRing = 10, DegreesPerSpoke = 30;

    private readonly SceneObject labels = sheet.Group("Labels"), points = sheet.Group("Points");
    private float zoom = 1;

    public static void AddTo(SceneObject frame, MonsterSettingMgr editor)
    {
        SceneObject view = frame.Group("Map", At.Fill(2)).Catching();
        view.Add<UiMask>();
        view.Add<PointerRelay>().Clicked += editor.SelectMap;

        editor.centerObj = editor.Owner.AddChild("Centre");
        editor.center2Obj = editor.Owner.AddChild("Inner ring", Vector3.UnitX * InnerRadius);
        // With an empty layer mask the camera draws nothing; its size and position relate the
        // screen to the map's units.
        editor.camera = editor.Owner.AddChild("Camera").Add(new Camera { IsOrthographic = true, LayerMask = 0 });

        SceneObject sheet = view.Image(Easel.Paint(Side, Side, PaintRings), At.Centre(Side, Side)).Owner;
        RingMap map = view.Add(new RingMap(sheet, editor.camera));
        map.AddLabels();
        // Points that are put directly in this group are kept at a constant size by OnAfterFrame.
        editor.points = map.points;

        editor.descText = frame.Text("", TextStyle.Body.Outlined, At.LowerLeft(14, 6, 420, 28), Alignment.Left);
        frame.Text("Click to place, wheel to zoom", EditorParts.Tiny.Outlined, At.Row(6, 20, 14), Alignment.Left);
    }

    /// <summary>
    /// Notches multiply, so equal turns feel equal at any zoom. From 1, six notches give about
    /// 2.99, and a seventh stops at 3.5 instead of 3.58.
    /// </summary>
    public void OnWheel(float notches) => zoom = Math.Clamp(zoom * MathF.Pow(ZoomPerNotch, notches), 1, ClosestZoom);

    protected override void OnAfterFrame()
    {
        sheet.LocalScale = new Vector3(zoom, zoom, 1);
        // The inverse of the sheet's scale cancels the zoom: at 2 the pinned children get 0.5, so
        // they move apart without growing.
        Vector3 unzoomed = Vector3.One / sheet.LocalScale;
        foreach (SceneObject pinned in labels.Children.Concat(points.Children)) pinned.LocalScale = unzoomed;

        float pixelsPerUnit = sheet.Scale.X;
        // Half the screen's height in map units: 1080 pixels at 2 pixels a unit give 270.
        camera.OrthographicSize = Screen.Height / 2f / pixelsPerUnit;
        // Puts the world's origin under the sheet's centre. With the sheet 100 pixels right of the
        // screen's centre, at a scale of 1, the camera goes to x = -100.
        camera.Position = ((Screen.Size / 2 - sheet.Position.AsVector2()) / pixelsPerUnit).AsVector3();
    }

    private static Vector2 PlaceOf(float time, float angle) => RingPoint.At(time, angle).Pos * InnerRadius;

    private static void PaintRings(Easel easel)
    {
        // Angle 0 points straight up, so Y alone is the radius.
        string Ring(float time) => Paths.Circle(easel.Centre, PlaceOf(time, 0).Y);

        easel.Fill(Ring(RingPoint.LatestTime + 1), Palette.Slate.At(0.5f));
        float middle = easel.Centre.X, rim = PlaceOf(RingPoint.LatestTime + 1, 0).Y;
        string spoke = Paths.Of($"M{middle} {middle - InnerRadius} V{middle - rim}");
        easel.Around(360 / DegreesPerSpoke, () => easel.Line(spoke, 0.6f, Palette.Ash.At(0.25f)));

        // Filled after the spokes and before the rings, so that it covers neither the ring lines
        // nor their colours.
        easel.Fill(Ring(0), Palette.Night);
        for (int time = 0; time <= RingPoint.LatestTime; time += SecondsPerRing)
        {
            easel.Line(Ring(time), 0.7f, time % 30 == 0 ? Palette.Gold.At(0.8f) : Palette.Ash.At(0.3f));
        }
    }

    private void AddLabels()
    {
        labels.Symbol(Icon.Obelisk, At.Centre(22, 22), Palette.Soul);
        for (int time = 30; time <= RingPoint.LatestTime; time += 30)
        {
            // Half a spoke's angle, 15°, keeps the times clear of the spokes.
            AddLabel($"{time} s", PlaceOf(time, DegreesPerSpoke / 2f), Palette.Gold);
        }

        for (int angle = 0; angle < 360; angle += DegreesPerSpoke)
        {
            AddLabel($"{angle}°", PlaceOf(RingPoint.LatestTime - 6, angle), Palette.Ash);
        }
    }

    private void AddLabel(string text, Vector2 place, Colour colour) =>
        labels.Text(text, EditorParts.Tiny.Outlined with { Colour = colour }, At.Centre(place.X, place.Y, 50, 20));
}
