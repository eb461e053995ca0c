namespace Stonewake.Game;

/// <summary>The settings page, of the title and of the options popup. Every change is stored at once.</summary>
public sealed class SettingMgr : Component
{
    private const float KnobTravel = 25;

    public Toggle lowCheck = null!, highCheck = null!;
    public Toggle englishCheck = null!, koreanCheck = null!;
    public UiText languageText = null!;
    public SceneObject confirmPopup = null!;
    public UiText confirmDesc = null!;

    /// <summary>The knob of each switch and each tick box, by the setting that it shows.</summary>
    public readonly Dictionary<Setting, SceneObject> knobs = [];

    public readonly Dictionary<Setting, Toggle> tickBoxes = [];

    /// <summary>The quality toggle's next change comes from loading the page, not from the player.</summary>
    private bool bLowQuality;

    public Toggle lowQualityCheck => tickBoxes[Setting.LowQuality];

    private static TopSingleTone Options => TopSingleTone.s_Instance!;

    private static BattleMgr? Battle => BattleMgr.s_Instance;

    private static eLocalizationType Language => Translation.s_Instance!.m_LocalizationType;

    public void InitSetting()
    {
        bool lowBlood = Options.m_bActionLevel;
        (lowCheck.IsOn, highCheck.IsOn) = (lowBlood, !lowBlood);
        foreach ((Setting setting, SceneObject knob) in knobs) PlaceKnob(knob, Options[setting]);
        foreach ((Setting setting, Toggle tickBox) in tickBoxes)
        {
            if (setting.Look == SettingLook.AskedTickBox) bLowQuality = tickBox.IsOn != Options[setting];
            tickBox.IsOn = Options[setting];
        }

        RefreshLanguageText();
    }

    /// <summary>A press on a switch turns its setting the other way.</summary>
    public void Flip(Setting setting)
    {
        Check(setting, !Options[setting]);
        PlaceKnob(knobs[setting], Options[setting]);
    }

    public void Check(Setting setting, bool bCheck) => Store(setting, bCheck, setting.LogLine);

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
    public void RefreshLaguage(int btnNum)
    {
        int count = Translation.Languages.Count;
        SetLanguage(Translation.Languages[(((int)Language + btnNum) % count + count) % count]);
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
        if (!Application.IsIPhone) return;

        foreach ((Setting setting, Toggle tickBox) in tickBoxes)
        {
            if (setting.IsForPads) tickBox.Owner.Active = false;
        }
    }

    private static void PlaceKnob(SceneObject knob, bool isOn) =>
        knob.LocalPosition = new Vector3(isOn ? -KnobTravel : KnobTravel, 0, 0);

    private static void Store(Setting setting, bool isOn, string logLine)
    {
        SettingKey.Keep(setting.Key, Options[setting] = isOn);
        DBG.Log(logLine);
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
