/*
 * Tests what HudMgr draws for one character: its place over the head, the arrow at the screen's
 * edge and the damage numbers. The constructor begins the game, adds a post and then creates the
 * display for it, and each step needs the one before. Arrow tests pass UpdateArrow a view point by
 * hand, in which 0 to 1 spans the screen and a negative Z lies behind the camera.
 */
using Stonewake.Game;
using Stonewake.Playtest;

namespace Stonewake.Tests;

public sealed class OverheadHudTests : HudTest
{
    private readonly TrainingPost post;
    private readonly HudMgr hud;

    public OverheadHudTests()
    {
        Begin();
        post = AddPost(new Vector3(0, 0, 10));
        hud = HudMgr.CreateFor(post);
        Frames(1);
    }

    private SceneObject Arrow => hud.myOutScreenArrow!;

    /// <summary>
    /// A point at (2, 0.5) puts the arrow halfway up the right edge, pointing right. Behind the
    /// camera the sides swap, so 0.75 goes to the left edge. Straight behind gives no direction at
    /// all, and the arrow falls back to the bottom.
    /// </summary>
    [Theory]
    [InlineData(2, 0.5f, 5, 1280, 360, 1, 0)]
    [InlineData(0.5f, 3, 5, 640, 720, 0, 1)]
    [InlineData(0.75f, 0.5f, -5, 0, 360, -1, 0)]
    [InlineData(0.5f, 0.5f, -5, 640, 0, 0, -1)]
    public void TheArrowSitsOnTheRimAndPointsOutAlsoForWhatIsStraightBehind(
        float x, float y, float depth, float rimX, float rimY, float pointX, float pointY)
    {
        hud.UpdateArrow(new Vector3(x, y, depth), isVisible: true);

        Assert.True(Arrow.Active);
        AssertNear(new Vector3(rimX, rimY, 0), Arrow.Position);
        AssertNear(new Vector3(pointX, pointY, 0), Arrow.Up);
    }

    /// <summary>
    /// The first two rows straddle the limit: a distance of 40 still counts and 40.01 does not. The
    /// others fail for a point on screen and for a character no longer alive.
    /// </summary>
    [Theory]
    [InlineData(40, 2, true, true)]
    [InlineData(40.01f, 2, true, false)]
    [InlineData(10, 0.9f, true, false)]
    [InlineData(10, 2, false, false)]
    public void OnlyTheLivingNearTheObeliskAndOffScreenGetAnArrow(float far, float x, bool lives, bool shows)
    {
        post.Position = Vector3.UnitZ * far;

        hud.UpdateArrow(new Vector3(x, 0.5f, 5), lives);

        Assert.Equal(shows, Arrow.Active);
    }

    [Theory]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1800, 720)]
    public void AnArrowFromAnyBearingKeepsOffTheButtonsAndSticksOnKeysAndByPointer(int width, int height)
    {
        Screen.Resize(width, height);
        // Pointer play comes first because the tap on W switches to keys. The second that follows
        // lets the controls on screen settle.
        foreach (bool byPointer in (bool[])[true, false])
        {
            if (!byPointer) InputFeed.Tap(Control.W);
            Seconds(1);
            for (float bearing = 0; bearing < 360; bearing += 5)
            {
                foreach (float depth in (float[])[5, -5])
                {
                    float turn = bearing * Maths.ToRadians;
                    var outside = new Vector2(MathF.Sin(turn), MathF.Cos(turn));
                    // Three screens out from the centre is off screen at any angle: even on a
                    // diagonal each part is about 2.1, well past the edge at 0.5.
                    hud.UpdateArrow((new Vector2(0.5f) + outside * 3).AsVector3() with { Z = depth }, isVisible: true);
                    Assert.True(Arrow.Active);
                    Assert.Empty(ArrowAudit.Faults());
                }
            }
        }

        // Puts the arrow on a button on purpose. If the audit did not report this, its empty
        // results above would prove nothing.
        SceneObject recovery = World.Find("Recovery")!;
        Arrow.Position = UiRect.Of(recovery).ScreenArea.Centre.AsVector3();
        Assert.Contains("lies on Recovery", Assert.Single(ArrowAudit.Faults()));
    }

    [Fact]
    public void ItStandsOverTheHeadHidesBehindTheCameraAndGoesWithItsCharacter()
    {
        Camera camera = Camera.Main!;
        post.Position = camera.Position.Flat + camera.Owner.Forward.Flat * 12 + camera.Owner.Right * 3;
        Frames(1);
        // Only the place on screen is compared; Z is cleared because WorldToScreen puts the depth
        // there.
        AssertNear(camera.WorldToScreen(post.hudPoint!.Position) with { Z = 0 }, hud.Position, tolerance: 0.1f);

        post.Position = camera.Position.Flat - camera.Owner.Forward.Flat * 5;
        Frames(1);
        // A negative Z is how the display is kept out of sight while its character is behind the
        // camera.
        Assert.True(hud.Position.Z < 0);

        // The post leaves the battle's list before it is destroyed, so the frames that follow do
        // not work on a destroyed monster.
        Battle.monsterList.Remove(post);
        post.Owner.DestroyNow();
        Frames(2);
        Assert.False(hud.Exists() || Arrow.Exists());
    }

    /// <summary>
    /// Halves go to the even neighbour, so 2.5 gives +2 and 3.5 gives +4. A string is shown as it
    /// is, without a sign.
    /// </summary>
    [Theory]
    [InlineData(2.5f, "+2")]
    [InlineData(3.5f, "+4")]
    [InlineData(-2.5f, "-2")]
    [InlineData("37", "37")]
    public void NumbersAreSignedAndRoundedToEvenAndTextsKept(object value, string shown)
    {
        hud.AddDamageText(value, Colour.Red, 0, 0, 0);

        Assert.Equal(shown, hud.TextObj.GetInChildren<UiText>()!.Text);
    }

    [Fact]
    public void ALabelStaysThenRisesAndFadesAndIsUsedAgain()
    {
        hud.AddDamageText(5, Colour.Red, delayTime: 0, stayTime: 1, size: 1);
        UiText label = hud.TextObj.GetInChildren<UiText>()!;
        // The red passed in is replaced by the enemy font colour, whereas the healing blue further
        // down is kept.
        Assert.Equal(hud.myDamageText.enemyFontColor, label.Colour);

        Seconds(0.9f);
        // At 0.9 seconds the label is still within its stay of 1, so it has not moved, and a size
        // of 1 means a scale of 2. At 1.9 it is partway through rising and fading, and by 2.9 it
        // is done.
        Assert.Equal((Vector3.Zero, 2), (label.Owner.LocalPosition, label.Owner.LocalScale.X));
        Assert.True(hud.hitGauge.Active);

        Seconds(1);
        Assert.True(label is { Opacity: > 0 and < 1, Owner.LocalPosition.Y: > 20 });
        Assert.False(hud.hitGauge.Active);

        Seconds(1);
        Assert.False(hud.myDamageText.isVisible);
        hud.AddDamageText(6, HudText.HealingBlue, 0, 0, 0);
        // Read through the reference taken at the start, so the new number must have gone into the
        // same label.
        Assert.Equal(("+6", HudText.HealingBlue), (label.Text, label.Colour));
    }
}
