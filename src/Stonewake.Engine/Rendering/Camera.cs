namespace Stonewake.Engine;

/// <summary>Looks along its object's +z. The running camera of highest priority fills the screen.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Running = [];

    /// <summary>The running camera that is marked as the main one, whether or not another covers it.</summary>
    public static Camera? Main => Running.Find(static camera => camera.IsMain);

    /// <summary>The camera whose picture is shown; among equals, the one that was switched on last.</summary>
    public static Camera? Showing
    {
        get
        {
            Camera? top = null;
            foreach (Camera camera in Running)
            {
                if (camera.LayerMask != 0 && (top is null || camera.Priority >= top.Priority)) top = camera;
            }

            return top;
        }
    }

    public bool IsMain { get; set; }

    public int Priority { get; set; }

    /// <summary>One bit for each layer that it sees. With none it is never shown, and only converts points.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>From the bottom of the picture to the top, in degrees.</summary>
    public float FieldOfView { get; set; } = 42;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.2f;

    public float Far { get; set; } = 400;

    /// <summary>A plain colour to show in place of the sky.</summary>
    public Colour? Background { get; set; }

    /// <summary>0 is grey and 1 is full colour.</summary>
    public float Saturation { get; set; } = 1;

    public DepthOfField? DepthOfField { get; set; }

    /// <summary>A figure close before the camera, through which it shows <see cref="ShownThrough"/>.</summary>
    public SceneObject? Cover { get; set; }

    /// <summary>The figures that the picture keeps in sight where <see cref="Cover"/> stands in front of them.</summary>
    public List<SceneObject> ShownThrough { get; } = [];

    /// <summary>The height of the ground that it films on. It does not see the storey above.</summary>
    public float Floor { get; init; }

    public bool Sees(SceneObject sceneObject) =>
        (LayerMask >> sceneObject.Layer & 1) != 0 && (Floor >= 0 || sceneObject.Root.Position.Y < Floor / 2);

    /// <summary>Half the width and height of what it sees at a depth.</summary>
    public Vector2 HalfExtent(float depth) => new Vector2(Screen.Aspect, 1) *
        (IsOrthographic ? OrthographicSize : depth * float.TanPi(FieldOfView / 360));

    /// <summary>x and y run 0 to 1 from the bottom left; z is the depth. Points behind it come back mirrored.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        Vector3 seen = Rotation.Inverted * (point - Position);
        Vector2 half = HalfExtent(seen.Z == 0 ? 1e-6f : seen.Z);
        return new Vector3(seen.AsVector2() / half / 2 + new Vector2(0.5f), seen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Position + Rotation * new Vector3((point.AsVector2() * 2 - Vector2.One) * HalfExtent(point.Z), point.Z);

    public bool HasInView(Vector3 point) => WorldToViewport(point) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 };

    /// <summary>As the viewport, but in pixels.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Screen.Size, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(Screen.Size, 1));

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}

/// <summary>Blurs what is nearer or farther than the focus.</summary>
public sealed class DepthOfField
{
    public float FocusDistance { get; set; } = 5;

    /// <summary>How blurred the far distance is, 0 to 1.</summary>
    public float Strength { get; set; } = 1;
}
