/*
 * Works the pause menu and the pages behind it: settings, quality, language, leaving, the
 * encyclopedia and the developer menu. Most tests resume a hub, open the menu with Escape and
 * compare the controls with the running options, the preferences in memory and the flushed store.
 * Those last two differ until something flushes, and the tests rely on that difference.
 * OpenSettings leads to the settings page and waits until it can be used.
 */
using Stonewake.Game;

namespace Stonewake.Tests;

public sealed class OptionsTests : MenuTest
{
    /// <summary>
    /// Looked up through Battle on each use, so it follows the battle when a scene is loaded again.
    /// </summary>
    private static OptionPopup Popup => Battle.optionPopup;

    [Fact]
    public void EscapePausesANightAndThenGoesBackOnePageAtATime()
    {
        Game().Play();
        PressEscape();
        Assert.Equal((eGameState.ePAUSE, 0), (Battle.gameState, Time.Scale));
        Assert.False(Popup.goMainMenu.Active || Popup.monsterInfoMenu.Active);

        // One Escape on a page must lead back to the menu and no further, so the next page can be
        // clicked from there.
        foreach (string page in (string[])["Settings", "Controls", "Guide", "Quit"])
        {
            Click(page);
            Assert.False(Popup.menuObj.Active);
            PressEscape();
            Assert.True(Popup.menuObj.IsShowing, page);
        }

        // From the menu itself, Escape resumes the night at full speed and does not quit.
        PressEscape();
        Assert.Equal((eGameState.ePLAYING, 1, false), (Battle.gameState, Time.Scale, Application.IsQuitting));
    }

    [Fact]
    public void EachHandlerWritesItsFlagAndKeyMovesItsKnobDoesItsFurtherEffectAndLogsItsName()
    {
        // Calls the handlers directly; the test after this one reaches the same settings by
        // clicking.
        SettingMgr page = OpenSettings(() => TopSingleTone.isDevelopMode = true);
        TopSingleTone options = TopSingleTone.s_Instance!;
        List<string> lines = [];
        void Hear(LogLevel level, string line) => lines.Add(line);
        Log.Written += Hear;

        // The rows of the page's table; a switch's handler turns its flag over, whatever it is given.
        (Action<bool> Handler, string Log, Setting Setting, SceneObject? Knob, Func<bool>? Effect)[] rows =
        [
            (_ => page.BgmOnOff(), "BgmOnOff", Setting.BgmSound, page.bgmSelect, null),
            (_ => page.EnvOnOff(), "EnvOnOff", Setting.EnvSound, page.envSelect, null),
            (page.GuideCheck, "GuideCheck", Setting.Guide, null, null),
            (page.RightJoystickCheck, "RightJoystickCheck", Setting.RightJoystick, null,
                () => Battle.fixRightJoystick.Owner.Active),
            (page.ButtonHideCheck, "ButtonHideCheck", Setting.ButtonHide, null, () => !Battle.btnHide[0].Active),
            (page.XBoxOnePadCheck, "XBoxOnePadCheck", Setting.XBoxOne, null, null),
        ];
        try
        {
            foreach (var (handler, log, setting, knob, effect) in rows)
            {
                // Both values are worked out before the first call, so each setting is turned over
                // once and then put back. The two handlers that ignore their argument fit the same
                // order.
                foreach (bool bCheck in (bool[])[!options[setting], options[setting]])
                {
                    // Cleared before each call, so that the check below accepts just one line from
                    // this handler.
                    lines.Clear();
                    handler(bCheck);
                    // The default of -1 tells a key that was never written from one written as 0.
                    int key = Preferences.GetInt(setting.Key, -1);
                    // The name stands on both sides only so that a failure says which row it was.
                    Assert.Equal((log, bCheck, bCheck ? 1 : 0), (log, options[setting], key));
                    Assert.Equal([log], lines);
                    // The knob sits at -25 when the setting is on and at 25 when it is off.
                    if (knob is not null) Assert.Equal(new Vector3(bCheck ? -25 : 25, 0, 0), knob.LocalPosition);
                    if (effect is not null) Assert.Equal((log, bCheck), (log, effect()));
                }
            }
        }
        finally
        {
            // The log outlives this test, so the listener is removed even when a check fails.
            Log.Written -= Hear;
        }
    }

    [Fact]
    public void EverySettingIsWrittenAtOnceFromItsControlAndLastsFromTheNextPause()
    {
        SettingMgr page = OpenSettings();
        TopSingleTone options = TopSingleTone.s_Instance!;
        (SceneObject Control, Setting Setting)[] controls =
        [
            (page.bgmSelect, Setting.BgmSound), (page.envSelect, Setting.EnvSound),
            (page.guideCheck.Owner, Setting.Guide), (page.rightJoystickCheck.Owner, Setting.RightJoystick),
            (page.buttonHideCheck.Owner, Setting.ButtonHide), (page.xboxOnePadCheck.Owner, Setting.XBoxOne),
        ];
        foreach (var (control, setting) in controls)
        {
            // Two clicks on a control turn its setting over and back, so the loop leaves the
            // options as they were.
            foreach (bool isOn in (bool[])[!options[setting], options[setting]])
            {
                Click(control);
                Assert.Equal((setting.Key, isOn ? 1 : 0), (setting.Key, Preferences.GetInt(setting.Key, -1)));
                Assert.Equal((setting.Key, isOn), (setting.Key, options[setting]));
            }
        }

        // An odd click leaves this setting changed in memory but not yet in the store, which the
        // check before the pause needs.
        Click(page.xboxOnePadCheck.Owner);
        (SceneObject Control, string Key, int Value)[] changes =
        [
            (page.highCheck.Owner, Setting.ActionLevel.Key, 0), (page.lowCheck.Owner, Setting.ActionLevel.Key, 1),
            (page.koreanCheck.Owner, SettingKey.LanguageType, 0),
        ];
        foreach (var (control, key, value) in changes)
        {
            Click(control);
            Assert.Equal((key, value), (key, Preferences.GetInt(key, -1)));
            // High and low are two faces of one setting, so exactly one of them is on after each
            // change.
            Assert.NotEqual(page.lowCheck.IsOn, page.highCheck.IsOn);
        }

        // Language 0 was chosen just above, so a step down wraps round to the last one, Russian.
        // The step up after it returns to 0.
        page.RefreshLaguage(-1);
        Assert.Equal(("Русский", "Перед ночью 5"), (page.languageText.Text, Hub.startText.Text));
        page.RefreshLaguage(1);
        Assert.Equal(0, Preferences.GetInt(SettingKey.LanguageType, -1));
        Assert.NotEqual(Preferences.GetInt(Setting.XBoxOne.Key), Flushed(Setting.XBoxOne.Key));

        // Pausing the application is what flushes the preferences.
        Application.SetPaused(true);
        string[] keys = [.. Setting.All.Select(setting => setting.Key), SettingKey.LanguageType];
        // A key missing from the store gives null, which doesn't equal -1, so this also demands
        // that each setting has been written.
        Assert.All(keys, key => Assert.Equal(Preferences.GetInt(key, -1), Flushed(key)));
    }

    [Fact]
    public void QualityChangesOnlyOnAYesAndThenOpensTheTitleWithoutTheLogo()
    {
        // Starts with low quality on, so the click asks to turn it off.
        SettingMgr page = OpenSettings(() => Preferences.SetInt(Setting.LowQuality.Key, 1));
        Assert.Equal((true, false), (page.lowQualityCheck.IsOn, page.confirmPopup.Active));

        Click(page.lowQualityCheck);
        // Only Yes and No can be reached while the question is open.
        Assert.Equal(2, Reachable.Count());
        Click("No");
        Assert.Equal((true, false), (page.lowQualityCheck.IsOn, page.confirmPopup.Active));
        Assert.Equal(1, Flushed(Setting.LowQuality.Key));

        Click(page.lowQualityCheck);
        Click("Yes");
        // Yes writes the change and loads the title at once, with its logo left out.
        Assert.Equal((0, false), (Preferences.GetInt(Setting.LowQuality.Key), Title!.logoObj.Active));
        AwaitReach("Click or press any key");
    }

    [Fact]
    public void ALanguageStepBelowTheFirstGivesTheLastAndAboveTheLastGivesTheFirst()
    {
        SettingMgr page = OpenSettings();
        // The step is added first and the range is checked after: 12 - 1 = 11 is above the last
        // and gives 0, while -4 + 1 = -3 is below the first and gives the last. So the rows need a
        // list of at least 6 and at most 11 languages.
        int last = Translation.Languages.Count - 1;

        // A stored language outside the list is used as it stands, and a step brings it back.
        (int Stored, int Step, int Chosen)[] steps =
            [(last, 1, 0), (0, -1, last), (4, 1, 5), (4, -1, 3), (12, -1, 0), (12, 1, 0), (-4, 1, last)];
        foreach (var (stored, step, chosen) in steps)
        {
            Preferences.SetInt(SettingKey.LanguageType, stored);
            // Makes the running game take up the stored number, so that the step starts from it.
            TopSingleTone.s_Instance!.InitLanguage();
            page.RefreshLaguage(step);
            Assert.Equal((stored, step, chosen), (stored, step, Preferences.GetInt(SettingKey.LanguageType, -1)));
            Assert.Equal((eLocalizationType)chosen, Translation.s_Instance!.m_LocalizationType);
        }
    }

    [Fact]
    public void LeavingSaysWhatTheSlotWillResumeWithout()
    {
        Game().Play();
        Assert.Equal(MenuTexts.AskLeaveNight, AskedOnLeaving());
        Stay();

        (Game(() => PlayerPrefsMgr.SaveValue(PrefsKey.AttackLevel, 1)) with { Night = 3 }).Resume();
        Assert.Equal(MenuTexts.AskLeave, AskedOnLeaving());
        Stay();
        Assert.Equal(MenuTexts.AskLeave, AskedOnLeaving("Return to Title", MenuTexts.AskToTitle));
        Stay();

        // From here a night is being fought with the attack level in use, so leaving now has a
        // different warning.
        Hub.NextStageStart();
        RunUntil(() => Battle.isPlaying());
        Assert.Equal(MenuTexts.AskLeaveLosing, AskedOnLeaving());
        Click("Yes");
        // The player still has attack level 1 in the fight, but the slot already records 0: that
        // is the loss the question spoke of.
        Assert.Equal((true, 1, 0), (Application.IsQuitting, Battle.playerObj.iAttackLevel, Recorded()));

        // The question says where Yes leads, and the line under it what the slot keeps.
        static int AskedOnLeaving(string entry = "Quit", int question = MenuTexts.AskClose)
        {
            PressEscape();
            Click(entry);
            // Gives the id of the warning whose full wording matches, or 0 when none does, so a
            // wrong text shows up as a wrong number.
            return Array.Find(
                [MenuTexts.AskLeave, MenuTexts.AskLeaveNight, MenuTexts.AskLeaveLosing],
                id => Popup.confirmDesc.Text
                    == $"{Translation.GetStr(question)}\n{Translation.Format(id, "[Backspace]")}");
        }

        static void Stay()
        {
            // No closes the question and Escape the menu, so the next call can open the menu
            // afresh.
            Click("No");
            PressEscape();
        }

        static int Recorded() => PlayerPrefsMgr.LoadValueInt(PrefsKey.AttackLevel);
    }

    [Fact]
    public void TheEncyclopediaOpensOnlyWhatHasBeenMet()
    {
        (Game(() => Preferences.SetInt(SettingKey.BossInfo, 1 << 14)) with { Night = 3 }).Resume();
        PressEscape();
        Click("Book of the Hollow");
        Assert.Equal(11, Reachable.Count(row => Says(row, "??????")));
        // Clicking an entry that has not been met must open nothing.
        Click("??????");
        Assert.False(Battle.monsterInfoPopup.Owner.Active);

        Click("The Great");
        Click("The Guardian");
        Assert.Equal(Translation.GetStr(348), Battle.monsterInfoPopup.desc.Text);
        Assert.Same(Resources.Load<Sprite[]>("Texture/MonsterInfo/26")![0], Battle.monsterInfoPopup.img.Sprite);
        PressEscape();
        // Escape closes the entry alone and leaves the book open behind it.
        Assert.Equal((false, true), (Battle.monsterInfoPopup.Owner.Active, Popup.monsterInfoMgr.Owner.Active));
    }

    [Fact]
    public void TheDeveloperMenuIgnoresWhatItCannotUse()
    {
        BattleMgr first = (Game(() => TopSingleTone.isDevelopMode = true) with { Night = 20, Grudge = 50 }).Resume();
        PressEscape();
        Click("Developer");
        // Empty, not a number, a fraction, negative, and too large for an int.
        foreach (string junk in (string[])["", "x", "1.5", "-3", "99999999999"])
        {
            Popup.stageField.Text = Popup.journeyField.Text = Popup.grudgeField.Text = Popup.vnumField.Text = junk;
            Popup.JourneyMove();
            Popup.GrudgeAdd();
            Popup.CharGenerate();
            Jump(junk, "");
        }

        Jump("78", "");
        Jump("12", "x");
        // The same battle object shows that no scene was loaded. The grudge is still 50 and no
        // monster has appeared.
        Assert.Equal((first, 50, 0), (Battle, Battle.fGrudge, Battle.monsterList.Count));

        // An empty round is accepted with a valid night, unlike the "x" above.
        Jump("12", "");
        Assert.Equal(12, Hub.iStageNo);

        static void Jump(string night, string round)
        {
            (Popup.stageField.Text, Popup.roundField.Text) = (night, round);
            Popup.LoadStage();
            Frames(3);
        }
    }

    /// <summary>
    /// Resumes the hub of night 5 after the given preparation, opens the settings and returns the
    /// page. The short wait lets the page come within reach before a test clicks on it.
    /// </summary>
    private SettingMgr OpenSettings(Action? prepare = null)
    {
        (Game(prepare) with { Night = 5 }).Resume();
        PressEscape();
        Click("Settings");
        Seconds(0.3f);
        return Popup.settingMgr;
    }
}
