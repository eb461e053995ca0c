namespace Stonewake.Game;

/// <summary>The orbit camera's rig: it follows the player, and the main camera sits on its back axis.</summary>
public sealed partial class CameraMove : Component
{
    public static readonly Vector3 Home = new(-2, 2.2f, 0);

    private const float ShakeTime = 0.5f;

    public bool useSmoothing;
    public float SMOOTH_TIME = 0.15f;

    /// <summary>Not the rig's business, but this is where everybody finds it.</summary>
    public AudioBoxMgr audioBoxMgr = null!;

    /// <summary>The overlay of a back attack, and its two pictures.</summary>
    public SceneObject screenBlood = null!;
    public SceneObject? blood, bloodLow;
    public Vector3 screenBloodScale;

    /// <summary>The camera whose colour is drained at death, and which a shake moves.</summary>
    public Camera grayScale = null!;

    public Curve offsetCurve = new((0, 0), (1, 1));
    public SceneObject? target;
    public SceneObject thisTransform = null!;
    public SceneObject mainCamera = null!;
    public Vector3 velocity;

    private static BattleMgr? Battle => BattleMgr.s_Instance.IfExists();

    private static PlayerObj? Player => Battle?.playerObj.IfExists();

    public void Reset()
    {
        Owner.SetLocalPose(Home, Quaternion.Identity);
        runAngle = horizontal = vertical = 0;
    }

    /// <summary>Scales the picture by the ratio of the two values, to keep it in frame during a zoom.</summary>
    public void SetScreenBlood(bool bShow, float fOriginValue, float fNewValue)
    {
        screenBlood.Active = bShow;
        SceneObject? picture = TopSingleTone.s_Instance is { m_bActionLevel: true } ? bloodLow : blood;
        if (fOriginValue > 0) picture?.LocalScale = screenBloodScale * (fNewValue / fOriginValue);
    }

    public void ChangeActionLevel()
    {
        if (TopSingleTone.s_Instance is not { } settings) return;

        blood?.Active = !settings.m_bActionLevel;
        bloodLow?.Active = settings.m_bActionLevel;
    }

    public void OnShake(bool bPlayer) => Run(CoCameraShake(bPlayer));

    public Routine CoCameraShake(bool bPlayer)
    {
        SceneObject shaken = grayScale.Owner;
        for (float time = Time.Delta; time < ShakeTime; time += Time.Delta)
        {
            shaken.LocalPosition = shaken.LocalPosition with { Y = offsetCurve.At(time) };
            yield return Wait.Frame;
        }

        shaken.LocalPosition = shaken.LocalPosition with { Y = AboveAxis };
    }

    protected override void OnCreate()
    {
        thisTransform = Owner;
        (vertical, horizontal) = (Rotation.Euler.X, Rotation.Euler.Y);
        velocity = new Vector3(0.5f);
        screenBlood.Active = false;
        screenBloodScale = blood?.LocalScale ?? Vector3.One;
    }

    protected override void OnFirstFrame()
    {
        target = Player?.Owner;
        mainCamera = grayScale.Owner;

        Vector3 offset = new(0, camera_height, camera_width);
        (camera_dist, dir) = (offset.Length(), offset.Normalized);
        ChangeActionLevel();
    }

    protected override void OnFrame()
    {
        mouse.Listen();
        AutoTargeting();
    }

    protected override void OnPhysicsStep()
    {
        Vector2 mouseTurn = mouse.TakeTurn();
        if (target is null || Player is not { bCriticalSkill: false } player) return;

        Follow(target.Position);
        if (!Battle!.isPlaying() || player.IsDead() || player.IsLockedOnObelisk) return;

        MoveCameraRotation(Battle, mouseTurn);
        MoveCameraRevision();
    }

    private void Follow(Vector3 goal)
    {
        if (useSmoothing)
        {
            goal.X = Maths.SmoothDamp(Position.X, goal.X, ref velocity.X, SMOOTH_TIME, Time.Delta);
            goal.Z = Maths.SmoothDamp(Position.Z, goal.Z, ref velocity.Z, SMOOTH_TIME, Time.Delta);
        }

        // The rig eases in during the application's first second only.
        goal.Y = Position.Y;
        Position = Time.Now < 1 ? Vectors.Slerp(Position, goal, (float)Time.Now) : goal;
    }
}
