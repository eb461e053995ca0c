/*
 * Works out the frame rate from how far Screen.FramesDrawn moved between two marks just over half
 * a second apart. CountFrames sets the marks and RecordFrameRate keeps the latest, highest and
 * lowest rate, even while the overlay is hidden; only the text is skipped then.
 */
namespace Stonewake.Game;

// The developer's frame-rate overlay. It counts drawn frames, since the game's own always come sixty to the second.
public sealed partial class BattleMgr
{
    private const float CountingInterval = 0.5f;

    public UiText frameInfoText = null!;

    public float fps;
    public float highestFps;
    /// <summary>
    /// Starts high so that the first measured rate replaces it.
    /// </summary>
    public float lowestFps = 9999;
    public int frames;
    public bool firstTime = true;
    public float lastUpdate;

    private long framesDrawnAtLastUpdate;

    private void CountFrames()
    {
        float now = TimeManager.realtimeSinceStartup;
        frames = (int)(Screen.FramesDrawn - framesDrawnAtLastUpdate);
        frameInfoText.Owner.Active = bFrameInfo && !bFilmingMode;
        // The first call has no earlier mark to measure from, so it only sets one.
        if (!firstTime && now - lastUpdate <= CountingInterval) return;

        // For example, 33 frames in 0.55 seconds give 60.
        if (!firstTime) RecordFrameRate(frames / (now - lastUpdate));
        (firstTime, lastUpdate, frames, framesDrawnAtLastUpdate) = (false, now, 0, Screen.FramesDrawn);
    }

    private void RecordFrameRate(float rate)
    {
        (fps, highestFps, lowestFps) = (rate, MathF.Max(highestFps, rate), MathF.Min(lowestFps, rate));
        if (!frameInfoText.Owner.Active) return;

        frameInfoText.Text = FormattableString.Invariant($"""
            {TopSingleTone.iSaveSlot + 1}슬롯 {iNowJourney}회차
            FPS : {fps}    High : {highestFps}    Low : {lowestFps}
            """);
    }
}
