namespace Stonewake.Game;

/// <summary>The application object: the options, and whatever else must outlive a reload of the scene.</summary>
public sealed partial class TopSingleTone : Component
{
    public const string buildVer = "190416-1";

    public static TopSingleTone? s_Instance;

    /// <summary>The current save slot, 0 to 2.</summary>
    public static int iSaveSlot;

    public static bool isDevelopMode;

    public Translation translationTable = null!;

    /// <summary>The next load goes straight back into the night, after a death or a restore.</summary>
    public bool bDeadStart;

    /// <summary>The next load shows the title without the logo.</summary>
    public bool bOptionStart;

    /// <summary>The next load plays the intro of a new journey.</summary>
    public bool bReStart;

    /// <summary>Where the next load starts; night 0 asks for nothing.</summary>
    public int iLoadStage, iLoadRound;

    public bool m_bBgmSoundPlay = true;
    public bool m_bEnvSoundPlay = true;
    public bool m_bGuidePlay = true;

    /// <summary>On means less blood.</summary>
    public bool m_bActionLevel = true;

    public bool m_bAutoTargeting = true;

    /// <summary>On means a fixed camera stick rather than a floating one.</summary>
    public bool m_bRightJoystick;

    public bool m_bButtonHide;
    public bool m_bLowQuality;
    public bool m_bXBoxOnePad;

    public void InitLanguage()
    {
        if (Preferences.Has(SettingKey.LanguageType))
        {
            translationTable.Use((eLocalizationType)Preferences.GetInt(SettingKey.LanguageType));
            return;
        }

        translationTable.Use(LanguageFor(Application.SystemLanguage));
        SetLanguageKey();
    }

    public void SetLanguageKey() => SettingKey.Keep(SettingKey.LanguageType, (int)translationTable.m_LocalizationType);

    protected override void OnCreate()
    {
        // Every load of the scene brings another copy.
        if (s_Instance.Exists() && s_Instance != this)
        {
            Enabled = false;
            Owner.Destroy();
            return;
        }

        s_Instance = this;
        Owner.Persistent = true;
        LoadOptions();
        DBG.bDebugEnable = isDevelopMode;
        Translation.s_Instance = translationTable;
        translationTable.translationData?.ConvertListToDictionary();
        InitLanguage();
    }

    protected override void OnFirstFrame()
    {
        DBG.Log(Application.SystemLanguage);
        Run(CoCheckPushMessaging());
    }

    public static eLocalizationType LanguageFor(string tag) => tag.Split('-') switch
    {
        ["ko", ..] => eLocalizationType.KOREAN_0,
        ["ja", ..] => eLocalizationType.JAPANESE_2,
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => eLocalizationType.CHINESE_BUN_4,
        ["zh", ..] => eLocalizationType.CHINESE_GAN_3,
        ["de", ..] => eLocalizationType.GERMAN_5,
        ["fr", ..] => eLocalizationType.FRENCH_6,
        ["es", ..] => eLocalizationType.SPANISH_7,
        ["pt", ..] => eLocalizationType.PORTUGUESE_8,
        ["ru", ..] => eLocalizationType.RUSSIAN_9,
        _ => eLocalizationType.ENGLISH_1,
    };

    /// <summary>An option that was never stored keeps the value that it has, and is stored with it.</summary>
    private static void LoadOption(string key, ref bool option)
    {
        if (Preferences.Has(key)) option = Preferences.GetInt(key) != 0;
        else Preferences.SetInt(key, option ? 1 : 0);
    }

    private void LoadOptions()
    {
        LoadOption(SettingKey.ActionLevel, ref m_bActionLevel);
        LoadOption(SettingKey.BgmSound, ref m_bBgmSoundPlay);
        LoadOption(SettingKey.EnvSound, ref m_bEnvSoundPlay);
        LoadOption(SettingKey.Guide, ref m_bGuidePlay);
        LoadOption(SettingKey.Auto, ref m_bAutoTargeting);
        LoadOption(SettingKey.RightJoystick, ref m_bRightJoystick);
        LoadOption(SettingKey.ButtonHide, ref m_bButtonHide);
        LoadOption(SettingKey.LowQuality, ref m_bLowQuality);
        LoadOption(SettingKey.XBoxOne, ref m_bXBoxOnePad);
    }
}
