/*
 * Checks that bars, numbers, prices, hints and buttons follow the state of the battle and the
 * player. The constructor begins the game, so each case gets a scene of its own. Most tests write
 * fields directly, then run a frame or call the refresh themselves, and read what is shown. Bars
 * and popups move over time, so their tests also wait for them to settle or run out.
 */
using Stonewake.Content;
using Stonewake.Game;

namespace Stonewake.Tests;

public sealed class BattleHudTests : HudTest
{
    public BattleHudTests() => Begin();

    private static PlayerMagic Magic => Battle.playerMagic;

    [Fact]
    public void ARiseRunsThePreBarUpBeforeTheMainBarShowsIt()
    {
        UIBarMgr bar = Spawn(new UIBarMgr { GuageBar = new UiImage(), GuagePreBar = new UiImage(), NewValue = 0.25f });
        // Lets the bar come to rest at 0.25 first, so that the movement measured below comes from
        // UpdateValue alone.
        Seconds(2);

        bar.UpdateValue(3f, 4f);
        Frames(10);
        Assert.Equal(0.25f, bar.GuageBar!.Fill, tolerance: 0.001f);
        // The target is 3 / 4 = 0.75. After ten frames the pre-bar has covered most of the way
        // while the main bar has not moved; once the main bar arrives, the pre-bar empties to 0.
        Assert.InRange(bar.GuagePreBar!.Fill, 0.6f, 0.75f);

        Seconds(1);
        Assert.Equal((0.75f, 0), (bar.GuageBar.Fill, bar.GuagePreBar.Fill));
    }

    /// <summary>
    /// A life of 0.2 shows as 1, so somebody still alive never reads as 0, and the maximum keeps
    /// its fraction. Energy of 99.9 shows as 99, so the number never exceeds what can be spent.
    /// </summary>
    [Fact]
    public void LifeIsRoundedUpAndSoulEnergyDown()
    {
        (Player.fHp, Player.fMaxHp, Player.Variable.fSoulEnergy) = (0.2f, 550.5f, 99.9f);

        Frames(1);

        Assert.Equal(("1/550.5", "99"), (Battle.charHpText.Text, Battle.spiritualPowerText.Text));
    }

    /// <summary>
    /// The bosses have 200 and 600 of 1000. Twins show 0.2 and 0.6 on separate bars; any other pair
    /// is summed to 800 of 2000, or 0.4, and the second bar stays at 1.
    /// </summary>
    [Theory]
    [InlineData(true, 0.2f, 0.6f)]
    [InlineData(false, 0.4f, 1)]
    public void ThePairOfBossesHasABarEachAndAnyOtherGroupSharesOne(bool twins, float first, float second)
    {
        MonsterObj Boss(float hp) => new SceneObject("boss").Add<MonsterObj>(
            twins ? new BossSungKnightObj { fHp = hp, fMaxHp = 1000 } : new BossLadyObj { fHp = hp, fMaxHp = 1000 });
        MonsterObj one = Boss(200), other = Boss(600);
        other.iSungKnightNum = 1;
        Battle.bossList.AddRange(one, other);

        Frames(1);

        Assert.Equal((first, second), (Battle.bossHp1.NewValue, Battle.bossHp2.NewValue));
    }

    /// <summary>
    /// The slightest burn already costs 12, and one of 0.95 costs 120. Energy equal to the price is
    /// enough, as 12 for 12 shows, while 119 for 120 is not. With no ailment the price is 0 and no
    /// cure is possible, however much energy there is.
    /// </summary>
    [Theory]
    [InlineData(0.001f, 0, 12, 12, true)]
    [InlineData(0.95f, 0, 119, 120, false)]
    [InlineData(0.2f, 30, 72, 72, true)]
    [InlineData(0, 60, 500, 120, true)]
    [InlineData(0, 0, 500, 0, false)]
    public void ACureIsPricedByTheGravestAilment(float burn, float poisonLeft, float soul, float price, bool can)
    {
        // The burn is given as a share of the player's resistance, so the rows do not depend on
        // that value.
        Player.fTotalBurn = burn * Player.Variable.fResistBurn;
        (Player.bPoison, Player.fTotalPoisonCheckTime) = (poisonLeft > 0, poisonLeft);
        Player.Variable.fSoulEnergy = soul;

        Battle.UpdateUpsetCondition();

        Assert.Equal((price, can), (Battle.fNeedSoulEnergy, Player.bUpsetCondition));
        Assert.Equal((burn > 0, poisonLeft > 0), (Battle.burnObj.Active, Battle.poisonObj.Active));
        // Poison tints the life bar; a burn alone leaves it white.
        Assert.Equal(poisonLeft > 0, Battle.charHp.GuageImg.Colour != Colour.White);
    }

    [Fact]
    public void LowLifeRaisesItsHintOnceUntilLifeHasRisenAgain()
    {
        // A quarter of life raises the hint. At 0.1 it stays away because life has not risen in
        // between; 0.5 shows nothing but arms it again, so 0.2 raises it once more.
        foreach (var (share, isRaised) in ((float, bool)[])[(0.25f, true), (0.1f, false), (0.5f, false), (0.2f, true)])
        {
            Player.fHp = Player.fMaxHp * share;
            Frames(1);
            Assert.Equal(isRaised, Battle.guidePopup.iVnum == Hint.Recover);
            // The popup has to run out before the next step, or the old hint would be taken for a
            // new one.
            Seconds(GuidePopup.Seconds + 0.1f);
        }
    }

    [Theory]
    [InlineData(1000, PlayerTexts.Recovery, 165)]
    [InlineData(0, PlayerTexts.EmptyRecovery, 1097)]
    public void KneelingToHealSaysWhetherThereIsSoulEnergyToTurn(float soul, int kneeling, int hint)
    {
        (Player.fHp, Player.Variable.fSoulEnergy) = (Player.fMaxHp * 0.2f, soul);
        InputFeed.Press(Controls.NameOf(PlayerAction.Recovery));
        // Collects every text seen over 90 frames, so a brief message is not missed and a second,
        // different one makes the comparison fail.
        HashSet<string> said = [];
        for (int frame = 0; frame < 90; frame++)
        {
            Frames(1);
            if (Battle.restartText.Owner.Active) said.Add(Battle.restartText.Text);
        }

        Assert.Equal([Translation.GetStr(kneeling)], said);
        Assert.Equal(Translation.GetStr(hint), Battle.guidePopup.guideInfo[0].msg.Text);
        UiImage heal = Battle.btnHide[1].Find("Recovery")!.Find("Picture")!.Get<UiImage>()!;
        Assert.Equal(soul > 0, heal.Opacity == 1);
    }

    /// <summary>
    /// Saved nights 0 and 1 share one note, and night 2 has another.
    /// </summary>
    [Theory]
    [InlineData(0, "This cannot be skipped: the night begins again by itself")]
    [InlineData(1, "This cannot be skipped: the night begins again by itself")]
    [InlineData(2, "This cannot be skipped: you wake before the night, and “Face the Night” begins it again")]
    public void PauseOnTheDeathScreenIsAnsweredByANoteThatSaysWhereTheKeeperWakes(int savedNight, string note)
    {
        Battle.gameData.iStartStage = savedNight;
        Player.fHp = 0;
        Player.SetDead();
        Seconds(2);
        SceneObject screen = Battle.dieMsg.Owner.Parent!;
        Assert.Null(screen.Find(BattleHud.SkipNote));

        InputFeed.Tap(Control.Escape);
        Frames(2);
        Assert.Equal(note, screen.Find(BattleHud.SkipNote)?.Get<UiText>()?.Text);
        // Escape brings up the note and does not pause; three seconds later the note has gone by
        // itself.
        Assert.Equal(eGameState.ePLAYING, Battle.gameState);

        Seconds(3);
        Assert.Null(screen.Find(BattleHud.SkipNote));
    }

    /// <summary>
    /// The slots hold magics 5, 1 and 2 with 1, 2 and 1 charges. The change button moves from 5 to
    /// 1, so both charges of 1 go first, then the one of 2, and the round ends at 5. By then no
    /// other magic has a charge, so changing is no longer offered.
    /// </summary>
    [Fact]
    public void CastsSpendSavedChargesAndMoveOnRoundTheSlotsUntilNoneIsLeft()
    {
        (Battle.iMagicSlot1, Battle.iMagicSlot2, Battle.iMagicSlot3) = (5, 1, 2);
        (Battle.iMagicSkill5, Battle.iMagicSkill1, Battle.iMagicSkill2) = (1, 2, 1);
        // The slots and charges were written straight to the fields, so the buttons must be set up
        // from them before the click.
        Magic.InitButton();
        Click(Magic.changeBtn);

        List<(int Magic, string Count, bool CanChange)> casts = [];
        while (Magic.MagicBtn.Owner.Active)
        {
            // Recorded before the cast, so each entry shows what the player sees when about to
            // press.
            casts.Add((Magic.GetMagicVnum(), Magic.MagicCnt.Text, Magic.changeBtn.Active));
            Magic.SetIdx();
            Magic.RefreshButton();
        }

        Assert.Equal([(1, "2", true), (1, "1", true), (2, "1", true), (5, "1", false)], casts);
        Assert.Equal((-1, new Vector2(-300, -180)), (Magic.iIdx, Battle.guidePopup.Rect.AnchoredPosition));
        // The default of -1 tells a stored 0 from a count that was never saved.
        Assert.Equal(0, PlayerPrefsMgr.LoadValueInt(PrefsKey.MagicSkill1, -1));
    }

    /// <summary>
    /// Exactly one of the two camera sticks runs, whichever way the option is set. Hiding the
    /// buttons switches the right pad on in their place.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void TheOptionsChooseTheCameraStickAndHideTheButtons(bool isFixed, bool hides)
    {
        (Options.m_bRightJoystick, Options.m_bButtonHide) = (isFixed, hides);

        Battle.ChangeRightJoystick();

        Assert.Equal((isFixed, !isFixed), (Battle.fixRightJoystick.IsRunning, Battle.rightJoystick.IsRunning));
        Assert.Equal((hides, !hides), (Battle.rectRightPad.IsRunning, Battle.btnHide[0].IsShowing));
    }

    [Fact]
    public void OnlyAChangeOfAutoTargetingIsAnnounced()
    {
        // Loading the options at the start must not raise the banner; the click below turns the
        // setting off, stores 0 and does raise it.
        Assert.False(Battle.mainGuideMgr.IsRunning);

        Click(Battle.autoTargetingCheck.Owner);

        Assert.Equal((false, 0), (Options.m_bAutoTargeting, Preferences.GetInt(Setting.Auto.Key)));
        Assert.Equal("Auto-targeting off", Battle.mainGuideMgr.guideText.Text);
    }
}
