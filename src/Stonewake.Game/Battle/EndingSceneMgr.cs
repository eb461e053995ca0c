namespace Stonewake.Game;

/// <summary>Tells when an ending, a restart scene or the credits have played out.</summary>
public sealed class EndingSceneMgr : Component
{
    /// <summary>The scene switches this on when it is over.</summary>
    public SceneObject endObj = null!;

    public bool bEnd;
    public bool bUpdate;

    protected override void OnFrame()
    {
        if (endObj.Active && !bUpdate) bEnd = bUpdate = true;
    }
}
