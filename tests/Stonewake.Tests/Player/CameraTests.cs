/*
 * Drives the camera, the target lock, the mouse capture and the pad layouts through fed input and
 * checks what the player would see or lock on to. The constructor begins a battle, and xUnit
 * builds a new instance per case, so each case starts from its own Begin. Tests then place
 * training posts, feed axes, keys or mouse movement, let frames pass through the inherited
 * helpers, and read the rig, the player and the battle manager. Settings on TopSingleTone are set
 * explicitly where a result depends on them.
 */
using Stonewake.Game;
using static Stonewake.Game.PlayerAction;

namespace Stonewake.Tests;

public sealed class CameraTests : PlayerTest
{
    public CameraTests() => Begin();

    [Theory]
    [InlineData(0, 1, -40)]
    [InlineData(0, -1, 60)]
    [InlineData(1, -1, 30)]
    [InlineData(1, 0, 0)]
    public void TheStickChoosesAPitchAndTheCameraNeverSinksIntoTheFloor(float across, float up, float pitch)
    {
        // Starts at 20, which none of the cases expects, so a camera that did not react could not
        // pass.
        Rig.vertical = Rig.runAngle = 20;
        InputFeed.SetAxis("MRightHorizontal", across);
        InputFeed.SetAxis("MRightVertical", up);
        for (int frame = 0; frame < 60; frame++)
        {
            Frames(1);
            Assert.True(Rig.mainCamera.Position.Y >= 0.299f);
        }

        // The stick's position picks the pitch, not a turning speed: full up ends at -40, full
        // down at 60, the down-and-across corner at 30, and pure across returns to 0.
        Assert.Equal(pitch, Rig.runAngle, 0.01f);
        // Sideways the stick does set a speed: 60 frames of full push add up to 240, or 4 a frame.
        Assert.Equal(across * 240, Rig.horizontal, 0.01f);
    }

    [Fact]
    public void TheCameraComesInFrontOfAWallAndGoesBackOut()
    {
        // The wall is 1 deep and centred 4.5 behind Home, so its near face is at -4, which is
        // where the camera must stop.
        BoxCollider wall = Spawn(new BoxCollider { Size = new Vector3(10, 10, 1) }, Home + new Vector3(0, 5, -4.5f));
        Frames(2);
        Assert.Equal(-4, Rig.mainCamera.LocalPosition.Z, 0.05f);

        wall.Enabled = false;
        Frames(2);
        Assert.True(Rig.mainCamera.LocalPosition.Z < -7);
    }

    [Fact]
    public void ALockPrefersTheCloseThenThoseAheadAndSkipsTheIntangible()
    {
        // This post is about 3.6 away and the next one 9, yet the farther wins because it stands
        // straight ahead. The third, at 2.5, beats both although it is off to the side.
        TrainingPost beside = AddPost(new Vector3(3.5f, 0, 1));
        TrainingPost ahead = AddPost(new Vector3(0, 0, 9));
        TrainingPost close = AddPost(new Vector3(-2.5f, 0, 0));

        foreach (TrainingPost? expected in (TrainingPost?[])[close, ahead, beside, null])
        {
            Rig.CameraReset();
            Assert.Same(expected, Player.GetLockMonster());
            // Drops the lock without leaving auto-targeting or an old target to influence the next
            // reset.
            Player.SetLockMonster(null, false);
            // Turning the body collider into a trigger takes this post out of the running, so the
            // next round must find the next best. The final null round has no candidates left.
            expected?.bodyCollider!.IsTrigger = true;
        }

        // With nobody to lock on to, the last reset turned the camera instead.
        Assert.True(Rig.GetResetRotation());
    }

    [Fact]
    public void ThePictureKeepsInSightHerTargetAndWhoeverSwingsAtHerFromCloseByPausedOrNotUntilSheFalls()
    {
        TakePlaces(postAhead: 8);
        TrainingPost swinging = AddPost(new Vector3(1, 0, -1.5f));
        TrainingPost idle = AddPost(new Vector3(-1, 0, -1.5f));
        TrainingPost farOff = AddPost(new Vector3(0, 0, -12));
        TrainingPost dead = AddPost(new Vector3(0, 0, 2));
        // Each post that must stay hidden fails one condition: idle is close but not attacking,
        // farOff attacks from 12 away, and dead attacks with no HP left.
        swinging.isAttack = farOff.isAttack = dead.isAttack = true;
        dead.fHp = 0;
        Player.SetLockMonster(Post, false);
        Frames(1);

        Assert.Same(Player.Owner, Rig.grayScale.Cover);
        // The locked post is listed first although it is not attacking, since being the target is
        // reason enough.
        Assert.Equal([Post.Owner, swinging.Owner], Rig.grayScale.ShownThrough);

        InputFeed.Tap(Control.Escape);
        Frames(3);
        Assert.Equal(eGameState.ePAUSE, Battle.gameState);
        // The list must survive frames spent in the pause menu, where the battle itself stands
        // still.
        Assert.Equal([Post.Owner, swinging.Owner], Rig.grayScale.ShownThrough);

        Player.fHp = 0;
        Frames(1);
        Assert.Equal((null, 0), (Rig.grayScale.Cover, Rig.grayScale.ShownThrough.Count));
    }

    /// <summary>Posts placed in turn, as "across ahead" from the player; the one locked on, counted from 0.</summary>
    [Theory]
    [InlineData("3 0, 0 5", 0)]
    [InlineData("3.01 0, 0 5", 1)]
    [InlineData("0 5, 3 0", 1)]
    [InlineData("2 6, -2 6", 0)]
    [InlineData("-2 6, 2 6", 0)]
    [InlineData("0 -2.5, 2.5 0", 0)]
    [InlineData("-5 4, 5 4", 0)]
    [InlineData("5 4, -5 4", 0)]
    public void TheNearestWinsATieGoesToTheEarlierAndThreeUnitsIsStillClose(string places, int locked)
    {
        // Spawns the posts in the order written, which is what the tie cases depend on. In "3.01
        // 0, 0 5" the first is just beyond three units, so it loses to the post ahead at 5, while
        // at exactly 3 it wins.
        TrainingPost[] posts =
        [
            .. places.Split(", ").Select(place => place.Split(' ').Select(float.Parse).ToArray())
                .Select(xz => AddPost(new Vector3(xz[0], 0, xz[1]))),
        ];
        Rig.CameraReset();
        // IndexOf gives -1 when nothing is locked, so a missing lock fails the comparison too.
        Assert.Equal(locked, Array.IndexOf(posts, Player.GetLockMonster() as TrainingPost));
    }

    [Fact]
    public void ALockDroppedByHandIsNotRetakenUntilTheFieldHasCleared()
    {
        Hold(AutoTarget);
        TakePlaces(postAhead: 8);
        Assert.Same(Post, Player.GetLockMonster());

        // Keeps the button down for a full second with auto-targeting on and the post still in
        // range, which would show a lock being taken straight back.
        Hold(LockOn, 1);
        Assert.Null(Player.GetLockMonster());

        // At 21 the post is out of range and the field counts as clear, so bringing it back to 8
        // may lock it again.
        TakePlaces(postAhead: 21);
        TakePlaces(postAhead: 8);
        Assert.Same(Post, Player.GetLockMonster());
    }

    [Fact]
    public void OnePushOrOneFlickSwitchesTheLockOnceAndADriftingMouseNever()
    {
        TrainingPost[] row = [.. Enumerable.Range(0, 3).Select(place => AddPost(new Vector3(2.5f * place, 0, 10)))];
        InputFeed.Tap(Control.F);
        Play(0.2f);
        Assert.Same(row[0], Player.GetLockMonster());

        // Adds up to 600 counts, nearly the 675 of the flick below, but spread over 120 frames. It
        // is speed that switches the lock, not distance.
        MoveMouse(new Vector2(5, 0), frames: 120);
        Assert.Same(row[0], Player.GetLockMonster());

        MoveMouse(new Vector2(45, 0), frames: 15);
        Play(0.5f);
        // The flick lasts 15 frames and still moves the lock by one post, not two.
        Assert.Same(row[1], Player.GetLockMonster());

        InputFeed.Press(Control.Right);
        Play(1);
        Assert.Same(row[2], Player.GetLockMonster());
    }

    [Fact]
    public void ABattleKeyTakesTheMouseAMenuLendsItBackAndVGivesItUp()
    {
        MoveMouse(new Vector2(10, 0), frames: 10);
        Assert.Equal((false, 0), (Mouse.IsCaptured, Rig.horizontal));

        Tap(Control.W);
        // Ten frames of 10 make 100 counts and turn the camera by 14, or 0.14 a count. The
        // vertical 1000 counts go far past the limit of 60.
        MoveMouse(new Vector2(10, -100), frames: 10);
        Assert.Equal(14, Rig.horizontal, 0.01f);
        Assert.Equal(60, Rig.runAngle);

        // Having pushed past the limit leaves nothing to unwind.
        MoveMouse(new Vector2(0, 10), frames: 1);
        // If the excess were stored, this small move back would be swallowed and the pitch would
        // still read 60.
        Assert.True(Rig.runAngle < 60);

        // The first Escape opens the menu and frees the mouse, the second closes it and takes the
        // mouse again, and V then lets it go.
        foreach (var (key, captured) in new[] { (Control.Escape, false), (Control.Escape, true), (Control.V, false) })
        {
            Tap(key);
            Assert.Equal(captured, Mouse.IsCaptured);
        }
    }

    [Fact]
    public void TheLookHintComesWithTheCameraStickAndNotWithEachStirOfTheMouse()
    {
        Tap(Control.W);
        MoveMouse(new Vector2(10, 0), frames: 10);
        // The mouse is captured and turning the camera here, yet the popup's number stays at -1,
        // its value with no hint up.
        Assert.Equal(-1, Battle.guidePopup.iVnum);

        InputFeed.SetAxis("MRightHorizontal", 1);
        Frames(2);
        Assert.Equal(Hint.Look, Battle.guidePopup.iVnum);
    }

    [Fact]
    public void AClickOnOpenGroundTakesTheMouseAndStrikesUnlessVHasGivenThePointerTheSticks()
    {
        Vector2 ground = new(1000, 400), autoTargetToggle = new(1180, 678);
        TakePlaces(postAhead: 8);

        // This click lands on a control of the interface, so it flips the setting and must not
        // capture the mouse.
        InputFeed.Click(autoTargetToggle);
        Play(0.3f);
        Assert.Equal((false, true), (Mouse.IsCaptured, TopSingleTone.s_Instance!.m_bAutoTargeting));
        // Puts back both the setting and its checkbox, and drops the lock that auto-targeting may
        // have taken, so the next check sees the effect of the click alone.
        TopSingleTone.s_Instance.m_bAutoTargeting = Battle.autoTargetingCheck.IsOn = false;
        Player.SetLockMonster(null, false);

        // The camera stick under the click never hears it, so it takes no lock.
        InputFeed.Click(ground);
        Play(0.3f);
        Assert.Equal((true, null), (Mouse.IsCaptured, Player.GetLockMonster()));
        Assert.Contains("attack_A", Played);
        AssertComesToRest();

        // With the mouse given up, the same click reaches the on-screen stick and locks the post
        // instead of capturing the pointer.
        Tap(Control.V);
        InputFeed.Click(ground);
        Play(0.5f);
        Assert.Equal((false, Post), (Mouse.IsCaptured, Player.GetLockMonster()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnActionKeepsItsControlsUnderBothPadLayouts(bool xboxOne)
    {
        TopSingleTone.s_Instance!.m_bXBoxOnePad = xboxOne;
        Equip(magic: 1, charges: 9);
        TakePlaces(postAhead: 8);
        Player.fTotalBurn = 9999;

        (Control Key, Control Pad, Func<bool> Acts)[] actions =
        [
            (Control.F, Control.RightStickPress, () => Player.GetLockMonster() is not null),
            (Control.MouseLeft, Control.PadRightShoulder, () => Player.skillName == "attack_A"),
            (Control.E, Control.PadRightTrigger, Player.GetChargingCheck),
            (Control.MouseRight, Control.PadLeftShoulder, Player.GetDefenseCheck),
            (Control.Space, Control.PadSouth, () => Player.dodge.bDodge),
            (Control.Q, Control.PadLeftTrigger, () => Player.bMagicSkill),
            (Control.R, Control.PadWest, () => Player.hold.bRecovery),
            (Control.Backspace, Control.PadNorth, () => Player.hold.bReStore),
            (Control.C, Control.PadEast, () => Player.bChangeButton),
            (Control.T, Control.LeftStickPress, () => TopSingleTone.s_Instance.m_bAutoTargeting),
        ];

        // Turns each action into two cases, key and pad, that share one check. The checks are
        // delegates because they must read the player's state after the press.
        var cases = actions.SelectMany(each => new[] { (each.Key, each.Acts), (each.Pad, each.Acts) });
        foreach (var (control, acts) in cases)
        {
            // With auto-targeting left on by an earlier case, a lock would appear by itself and
            // the lock-on case would pass without its button working.
            TopSingleTone.s_Instance.m_bAutoTargeting = Battle.autoTargetingCheck.IsOn = false;
            Player.SetLockMonster(null, false);
            TakePlaces(postAhead: 8);
            InputFeed.Press(control);
            Play(0.15f);
            // Checks after 0.15 seconds, while the action is still under way, because flags such
            // as the dodge's clear when it ends.
            Assert.True(acts(), $"{control} did nothing.");
            AssertComesToRest();
        }
    }

    /// <summary>
    /// Rest is the value the axis returns to after being pushed to 1: 0 for most, -1 for some
    /// triggers. The expected lines must match the log letter for letter, including the double
    /// space in "A Button  Up" and the spelling "Y Buttonn Up". Inputs with one expected line log a
    /// single edge.
    /// </summary>
    [Theory]
    [InlineData(false, "LBButton", 0, "LB Button Down", "LB Button Up")]
    [InlineData(false, "RBButton", 0, "RB Button")]
    [InlineData(false, "AButton", 0, "A Button Down", "A Button  Up")]
    [InlineData(false, "MLTButton", 0, "LT Button Down")]
    [InlineData(false, "MRTButton", 0, "RT Button Down", "RT Button Up")]
    [InlineData(false, "LSButton", 0, "LS")]
    [InlineData(false, "XButton", 0, "X Button Down", "X Button Up")]
    [InlineData(false, "YButton", 0, "Y Button Down", "Y Button Up")]
    [InlineData(false, "RSButton", 0, "RS")]
    [InlineData(false, "MLTrigger", 0, "LTrigger Down", "LTrigger Up")]
    [InlineData(false, "MRTrigger", -1, "RTrigger Down")]
    [InlineData(false, "MHatVertical", 0, "HatVertical Down", "HatVertical Up")]
    [InlineData(true, "YButton", 0, "Y Button Down", "Y Buttonn Up")]
    [InlineData(true, "Button14", 0, "14 Button")]
    [InlineData(true, "MLTButton", 0, "LT Button Down")]
    [InlineData(true, "Button13", 0, "13 Button", "13 Button Up")]
    [InlineData(true, "BButton", 0, "B Button Down", "B Button Up")]
    [InlineData(true, "XButton", 0, "X Button Down", "X Button Up")]
    [InlineData(true, "MRTButton", 0, "RT Button Down")]
    [InlineData(true, "Joy14", -1, "LTrigger Down", "LTrigger Up")]
    [InlineData(true, "Joy15", -1, "RTrigger Down", "RTrigger Up")]
    [InlineData(true, "MHatVertical", -1, "HatVertical Down")]
    public void EachPadLayoutReadsItsOwnNamesAndLogsTheirEdges(
        bool xboxOne, string name, float rest, params string[] expected)
    {
        TopSingleTone.s_Instance!.m_bXBoxOnePad = xboxOne;
        TakePlaces(postAhead: 8);
        List<string> heard = [];
        // A named local function, so that the same handler can be taken off again in the finally
        // block.
        void Hear(LogLevel level, string line) => heard.Add(line);
        // The debug switch and the log event are static and outlive the test, so both are restored
        // even if playing throws.
        DBG.bDebugEnable = true;
        Log.Written += Hear;
        try
        {
            InputFeed.SetAxis(name, 1);
            Play(0.1f);
            InputFeed.SetAxis(name, rest);
            Play(0.1f);
        }
        finally
        {
            DBG.bDebugEnable = false;
            Log.Written -= Hear;
        }

        // Other log lines are filtered out. What remains must match in order and number, so a
        // repeated edge fails.
        Assert.Equal(expected, heard.Where(line => line.Contains("Button") || line.Contains("Trigger")
            || line.Contains("HatVertical") || line is "LS" or "RS"));
    }

    private static void MoveMouse(Vector2 eachFrame, int frames)
    {
        // Movement is fed anew for each frame, which keeps the speed constant for the tests that
        // depend on it.
        for (int frame = 0; frame < frames; frame++)
        {
            InputFeed.MoveMouse(eachFrame);
            Frames(1);
        }
    }

    private void Tap(Control control)
    {
        InputFeed.Tap(control);
        Play(0.5f);
    }
}
