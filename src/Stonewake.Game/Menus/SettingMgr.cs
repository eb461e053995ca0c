namespace Stonewake.Game;

/// <summary>The settings page, of the title and of the options popup. Every change is stored at once.</summary>
public sealed class SettingMgr : Component
{
    private const float KnobTravel = 25;

    public Toggle lowCheck = null!, highCheck = null!;

    /// <summary>The knobs of the music and the effects switches.</summary>
    public SceneObject bgmSelect = null!, envSelect = null!;

    public Toggle guideCheck = null!, rightJoystickCheck = null!, buttonHideCheck = null!;
    public Toggle lowQualityCheck = null!, xboxOnePadCheck = null!;
    public Toggle englishCheck = null!, koreanCheck = null!;
    public UiText languageText = null!;
    public SceneObject confirmPopup = null!;

    /// <summary>The game-pad row, which a phone leaves out.</summary>
    public SceneObject padOption = null!;

    public UiText confirmDesc = null!;

    /// <summary>The quality toggle's next change comes from loading the page, not from the player.</summary>
    private bool bLowQuality;

    private static TopSingleTone Options => TopSingleTone.s_Instance!;

    private static BattleMgr? Battle => BattleMgr.s_Instance;

    private static eLocalizationType Language => Translation.s_Instance!.m_LocalizationType;

    public void InitSetting()
    {
        bool lowBlood = Options.m_bActionLevel;
        (lowCheck.IsOn, highCheck.IsOn) = (lowBlood, !lowBlood);
        PlaceKnob(bgmSelect, Options.m_bBgmSoundPlay);
        PlaceKnob(envSelect, Options.m_bEnvSoundPlay);
        guideCheck.IsOn = Options.m_bGuidePlay;
        rightJoystickCheck.IsOn = Options.m_bRightJoystick;
        buttonHideCheck.IsOn = Options.m_bButtonHide;
        bLowQuality = lowQualityCheck.IsOn != Options.m_bLowQuality;
        lowQualityCheck.IsOn = Options.m_bLowQuality;
        xboxOnePadCheck.IsOn = Options.m_bXBoxOnePad;
        RefreshLanguageText();
    }

    // Each handler is the page's end of one setting: the key, the log line and what else a change does are the
    // setting's own.
    public void BgmOnOff() => Flip(Setting.BgmSound, bgmSelect);

    public void EnvOnOff() => Flip(Setting.EnvSound, envSelect);

    public void GuideCheck(bool bCheck) => Store(Setting.Guide, bCheck);

    public void RightJoystickCheck(bool bCheck) => Store(Setting.RightJoystick, bCheck);

    public void ButtonHideCheck(bool bCheck) => Store(Setting.ButtonHide, bCheck);

    public void XBoxOnePadCheck(bool bCheck) => Store(Setting.XBoxOne, bCheck);

    public void ActionLowCheck(bool bCheck)
    {
        if (bCheck) SetBloodLevel(isLow: true, nameof(ActionLowCheck));
    }

    public void ActionHighCheck(bool bCheck)
    {
        if (bCheck) SetBloodLevel(isLow: false, nameof(ActionHighCheck));
    }

    public void EnglishCheck(bool bCheck)
    {
        if (!bCheck) return;

        SetLanguage(eLocalizationType.ENGLISH_1);
        DBG.Log(nameof(EnglishCheck));
    }

    public void KoreanCheck(bool bCheck)
    {
        if (!bCheck) return;

        SetLanguage(eLocalizationType.KOREAN_0);
        DBG.Log(nameof(KoreanCheck));
    }

    /// <summary>
    /// Steps back or forth through the languages, round and round: from the first back to the last, from the last on
    /// to the first. A stored language that is none of them is stepped from where it stands.
    /// </summary>
    public void RefreshLaguage(int btnNum)
    {
        int next = (int)Language + btnNum;
        if (next < (int)Translation.Languages[0]) SetLanguage(Translation.Languages[^1]);
        else if (next > (int)Translation.Languages[^1]) SetLanguage(Translation.Languages[0]);
        else SetLanguage((eLocalizationType)next);
    }

    public void RefreshLanguageText()
    {
        if (Translation.IsLanguage(Language))
        {
            languageText.Say(MenuTexts.LanguageNames[(int)Language]);
        }
    }

    public void LowQualityCheck(bool bCheck)
    {
        if (bLowQuality)
        {
            bLowQuality = false;
            return;
        }

        bool losing = Battle is { IsStrengthUnsaved: true };
        confirmDesc.Say(losing ? MenuTexts.AskQualityLosing : MenuTexts.AskQuality);
        confirmPopup.Active = true;
        DBG.Log(nameof(LowQualityCheck));
    }

    public void ConfirmOk()
    {
        SettingKey.Keep(Setting.LowQuality.Key, Options.m_bLowQuality = lowQualityCheck.IsOn);
        Battle?.ReStart(false, 0, 0);
    }

    public void ConfirmClose()
    {
        lowQualityCheck.IsOn = !lowQualityCheck.IsOn;
        confirmPopup.Active = false;
    }

    protected override void OnFirstFrame()
    {
        if (Application.IsIPhone) padOption.Active = false;
    }

    private static void PlaceKnob(SceneObject knob, bool isOn) =>
        knob.LocalPosition = new Vector3(isOn ? -KnobTravel : KnobTravel, 0, 0);

    private static void Flip(Setting setting, SceneObject knob)
    {
        Store(setting, !Options[setting]);
        PlaceKnob(knob, Options[setting]);
    }

    private static void Store(Setting setting, bool isOn, string? logLine = null)
    {
        SettingKey.Keep(setting.Key, Options[setting] = isOn);
        DBG.Log(logLine ?? setting.LogLine);
        if (Battle is { } battle) setting.Changed?.Invoke(battle);
    }

    private static void SetBloodLevel(bool isLow, string logLine) => Store(Setting.ActionLevel, isLow, logLine);

    // The English and Korean toggles refresh the night's title and the language's name as the steps do, or the page
    // would go on naming the language that it has left.
    private void SetLanguage(eLocalizationType language)
    {
        Translation.s_Instance!.Use(language);
        Options.SetLanguageKey();
        LocalizedText.Language = language.ToString();
        Battle?.RefreshStageText();
        RefreshLanguageText();
    }
}
