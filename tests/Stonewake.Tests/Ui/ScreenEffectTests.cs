/*
 * Checks how screen effects react to the window's size and to a stopped clock. Each test builds
 * its components on a fresh canvas, resizes the window or lets time run, and then reads the values
 * the effects have written to cameras and images.
 */
using Stonewake.Content;
using Stonewake.Game;

namespace Stonewake.Tests;

public sealed class ScreenEffectTests : UiTest
{
    /// <summary>
    /// 42 degrees belong to 16:9. At 4:3 the view opens so that its width holds: 2 * atan(tan(21°)
    /// * 1.778 / 1.333) = 54.21. At 2:1 the flat camera shrinks instead: 3.1 * 1.778 / 2 = 2.756.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 54.21f, 3.1f)]
    [InlineData(1280, 720, 42, 3.1f)]
    [InlineData(2000, 1000, 42, 2.756f)]
    public void CamerasAreFittedToTheWindowWhenItChanges(int width, int height, float fieldOfView, float size)
    {
        Camera deep = Spawn(new Camera()), flat = Spawn(new Camera { IsOrthographic = true });
        Spawn(new RatioScaler { cams = [deep] });
        Spawn(new OrthoRatioScaler { cams = [null, deep, flat] });

        Screen.Resize(width, height);
        Frames(1);

        Assert.Equal(fieldOfView, deep.FieldOfView, tolerance: 0.01f);
        Assert.Equal(size, flat.OrthographicSize, tolerance: 0.001f);
    }

    [Theory]
    [InlineData(eUIFadeFXActType.FadeIn, true, 0.5f, 0.338f)]
    [InlineData(eUIFadeFXActType.FadeIn, true, 3, 0.667f)]
    [InlineData(eUIFadeFXActType.FadeIn, false, 3, 0.01f)]
    [InlineData(eUIFadeFXActType.FadeOut, true, 3, 0.01f)]
    [InlineData(eUIFadeFXActType.Twinkling, true, 1.75f, 0.18f)]
    public void OnlyARealTimeFadeRunsThroughAPause(
        eUIFadeFXActType act, bool real, float seconds, float opacity)
    {
        // Scaled time stands still from here on, so a fade without useRealTime must stay at its
        // first opacity, 0.01.
        Time.Scale = 0;
        UiImage image = Root.Image(null, At.Fill());
        image.Owner.Add(new UIFadeFX
        {
            m_FXType = eUIFadeFXType.OnEnable,
            m_FXActType = act,
            m_FXTweenType = eUIFadeFXTweenType.Linear,
            useRealTime = real,
        });

        Seconds(seconds);

        Assert.Equal(opacity, image.Opacity, tolerance: 0.015f);
    }

    [Fact]
    public void PicturesFlipRoundInAPauseAndStartOverWhenShownAgain()
    {
        Time.Scale = 0;
        Sprite[] pictures = [Art.Well, Art.Frame, Art.Ring];
        UiImage image = Root.Image(null, At.Fill());
        image.Owner.Add(new SpriteAnimation { img = image, spr = pictures });

        foreach (int next in (int[])[1, 2, 0, 1])
        {
            Seconds(0.55f);
            Assert.Same(pictures[next], image.Sprite);
        }

        // The last picture was number 1, and no frame runs before the check, so showing the image
        // must itself bring back picture 0.
        image.Owner.Hidden().Active = true;
        Assert.Same(pictures[0], image.Sprite);
    }
}
