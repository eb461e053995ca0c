namespace Stonewake.Game;

/// <summary>The settings page, of the title and of the options popup. Every change is stored at once.</summary>
public sealed class SettingMgr : Component
{
    private const float KnobTravel = 25;

    public Toggle lowCheck = null!, highCheck = null!;
    public SceneObject bgmSelect = null!, envSelect = null!;
    public Toggle guideCheck = null!, rightJoystickCheck = null!, buttonHideCheck = null!;
    public Toggle lowQualityCheck = null!, xboxOnePadCheck = null!;
    public Toggle englishCheck = null!, koreanCheck = null!;
    public UiText languageText = null!;
    public SceneObject confirmPopup = null!, padOption = null!;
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

    public void BgmOnOff()
    {
        Store(SettingKey.BgmSound, Options.m_bBgmSoundPlay ^= true, nameof(BgmOnOff));
        PlaceKnob(bgmSelect, Options.m_bBgmSoundPlay);
    }

    public void EnvOnOff()
    {
        Store(SettingKey.EnvSound, Options.m_bEnvSoundPlay ^= true, nameof(EnvOnOff));
        PlaceKnob(envSelect, Options.m_bEnvSoundPlay);
    }

    public void GuideCheck(bool bCheck) => Store(SettingKey.Guide, Options.m_bGuidePlay = bCheck, nameof(GuideCheck));

    public void RightJoystickCheck(bool bCheck)
    {
        Store(SettingKey.RightJoystick, Options.m_bRightJoystick = bCheck, nameof(RightJoystickCheck));
        Battle?.ChangeRightJoystick();
    }

    public void ButtonHideCheck(bool bCheck)
    {
        Store(SettingKey.ButtonHide, Options.m_bButtonHide = bCheck, nameof(ButtonHideCheck));
        Battle?.ButtonHide();
    }

    public void XBoxOnePadCheck(bool bCheck) =>
        Store(SettingKey.XBoxOne, Options.m_bXBoxOnePad = bCheck, nameof(XBoxOnePadCheck));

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

    /// <summary>Steps back or forth through the languages, round and round.</summary>
    public void RefreshLaguage(int btnNum) => SetLanguage((Language + btnNum) switch
    {
        < eLocalizationType.KOREAN_0 => eLocalizationType.RUSSIAN_9,
        > eLocalizationType.RUSSIAN_9 => eLocalizationType.KOREAN_0,
        var next => next,
    });

    public void RefreshLanguageText()
    {
        if (Translation.IsLanguage(Language))
        {
            languageText.Text = Translation.GetStr(MenuTexts.LanguageNames[(int)Language]);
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
        confirmDesc.Text = Translation.GetStr(losing ? MenuTexts.AskQualityLosing : MenuTexts.AskQuality);
        confirmPopup.Active = true;
        DBG.Log(nameof(LowQualityCheck));
    }

    public void ConfirmOk()
    {
        SettingKey.Keep(SettingKey.LowQuality, Options.m_bLowQuality = lowQualityCheck.IsOn);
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

    private static void Store(string key, bool isOn, string logLine)
    {
        SettingKey.Keep(key, isOn);
        DBG.Log(logLine);
    }

    private static void SetBloodLevel(bool isLow, string logLine)
    {
        Store(SettingKey.ActionLevel, Options.m_bActionLevel = isLow, logLine);
        Battle?.cameraFollow.ChangeActionLevel();
        Battle?.cameraMove.ChangeActionLevel();
    }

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
