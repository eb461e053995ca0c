namespace Stonewake.Game;

/// <summary>Flips an image through a list of pictures, even while the game is paused.</summary>
public sealed class SpriteAnimation : Component
{
    public UiImage img = null!;
    public Sprite[] spr = [];

    /// <summary>Set to the seconds that a picture lasts; from creation on, it counts down to the next one.</summary>
    public float fDelayTime = 0.5f;

    private float fActTime;
    private float lastRealTime;
    private int iIdx;

    protected override void OnCreate() => fActTime = fDelayTime;

    protected override void OnEnable()
    {
        (iIdx, lastRealTime) = (0, TimeManager.realtimeSinceStartup);
        ShowNext();
    }

    protected override void OnFrame()
    {
        float now = TimeManager.realtimeSinceStartup;
        (fDelayTime, lastRealTime) = (fDelayTime - (now - lastRealTime), now);
        if (fDelayTime <= 0) ShowNext();
    }

    private void ShowNext()
    {
        if (iIdx >= spr.Length) iIdx = 0;
        fDelayTime = fActTime;
        img.Sprite = spr[iIdx++];
    }
}
