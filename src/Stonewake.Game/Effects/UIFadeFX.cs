/*
 * Drives the opacity of one graphic between 0.01 and about 0.67 by a countdown. Excute sets the
 * two ends, finds the image or text and fills m_fActTime; OnFrame then lowers that through
 * CountDownEnds and turns what is left into an opacity. A fade rests at its end value once the
 * countdown is 0, while a blink swaps its ends and starts over. Until Excute has run there is no
 * subject, and SetAlpha does nothing.
 */
namespace Stonewake.Game;

/// <summary>Fades or blinks the image, or else the text, on its object.</summary>
public sealed class UIFadeFX : Component
{
    private const float MINALPHA_TWINKLE = 0.01f;
    private const float FullAlpha = 0.666666f;

    /// <summary>When it starts by itself.</summary>
    public eUIFadeFXType m_FXType;

    public eUIFadeFXActType m_FXActType;
    public eUIFadeFXTweenType m_FXTweenType;

    /// <summary>How long a fade takes, or half of a blink.</summary>
    public float m_Time = 1;

    public bool useRealTime;

    private float m_fActTime;
    private float m_fStart, m_fEnd;
    private UiImage? m_Sprite;
    private UiText? m_Label;
    private bool m_bPause;
    private float lastRealTime;

    private Graphic? Subject => m_Sprite ?? (Graphic?)m_Label;

    private bool IsBlinking => m_FXActType == eUIFadeFXActType.Twinkling;

    /// <summary>
    /// Fast at first, then slow: at a ratio of 0.5 the power is -0.03125, so about 97% of the
    /// change is already done.
    /// </summary>
    public static float easeOutQuint(float fStart, float fEnd, float fRatio) =>
        (fEnd - fStart) * (MathF.Pow(fRatio - 1, 5) + 1) + fStart;

    public void Excute()
    {
        Init();
        m_Sprite = Owner.Get<UiImage>();
        if (m_Sprite is null) m_Label = Owner.Get<UiText>();
        m_fActTime = m_Time;
    }

    public void Init()
    {
        (m_fStart, m_fEnd) = m_FXActType switch
        {
            eUIFadeFXActType.FadeIn or eUIFadeFXActType.Twinkling => (MINALPHA_TWINKLE, FullAlpha),
            eUIFadeFXActType.FadeOut => (FullAlpha, MINALPHA_TWINKLE),
            _ => (m_fStart, m_fEnd),
        };
        lastRealTime = TimeManager.realtimeSinceStartup;
    }

    // Restarting and pausing a run, for screens that hold one; none does today.
    public void ResetFX() => Excute();

    public void SetPause(bool bPause) => m_bPause = bPause;

    /// <summary>False for a blink whose subject somebody else has faded out altogether.</summary>
    public bool CheckActiveAlpha() => !(IsBlinking && Subject?.Opacity < MINALPHA_TWINKLE);

    public void SetAlpha(float fAlpha) => Subject?.Opacity = fAlpha;

    protected override void OnEnable()
    {
        if (m_FXType == eUIFadeFXType.OnEnable) Excute();
    }

    protected override void OnDisable()
    {
        if (m_FXType == eUIFadeFXType.OnDisable) Excute();
    }

    protected override void OnFrame()
    {
        if (m_bPause || !CheckActiveAlpha() || (m_fActTime > 0 && CountDownEnds())) return;

        // Rises from 0 to 1 as the countdown falls: with m_Time 2 and 0.5 left it is 0.75. A
        // m_Time of 0 counts as finished and is not divided by.
        float progress = m_Time > 0 ? 1 - m_fActTime / m_Time : 1;
        float alpha = m_FXTweenType switch
        {
            eUIFadeFXTweenType.Linear => Maths.Lerp(m_fStart, m_fEnd, progress),
            eUIFadeFXTweenType.EaseOutQuint => easeOutQuint(m_fStart, m_fEnd, progress),
            _ => 1,
        };
        // The floor equals the limit in CheckActiveAlpha; anything lower would make a blink stop
        // itself.
        SetAlpha(MathF.Max(alpha, MINALPHA_TWINKLE));
    }

    /// <summary>
    /// True only on the frame in which the countdown runs out, when OnFrame leaves the opacity
    /// alone. A fade then gets its exact end value on the next frame, with progress 1.
    /// </summary>
    private bool CountDownEnds()
    {
        float now = TimeManager.realtimeSinceStartup;
        m_fActTime -= useRealTime ? now - lastRealTime : Time.Delta;
        lastRealTime = now;
        if (m_fActTime > 0) return false;

        m_fActTime = IsBlinking ? m_Time : 0;
        if (IsBlinking) (m_fStart, m_fEnd) = (m_fEnd, m_fStart);
        return true;
    }
}
