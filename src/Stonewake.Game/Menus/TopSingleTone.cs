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

    // Each option is stored once, under its setting; the named flags below read and write the same store.
    private readonly Dictionary<Setting, bool> options = Setting.All.ToDictionary(each => each, each => each.IsOnAtFirst);

    public bool this[Setting setting]
    {
        get => options[setting];
        set => options[setting] = value;
    }

    public bool m_bBgmSoundPlay { get => this[Setting.BgmSound]; set => this[Setting.BgmSound] = value; }

    public bool m_bEnvSoundPlay { get => this[Setting.EnvSound]; set => this[Setting.EnvSound] = value; }

    public bool m_bGuidePlay { get => this[Setting.Guide]; set => this[Setting.Guide] = value; }

    /// <summary>On means less blood.</summary>
    public bool m_bActionLevel { get => this[Setting.ActionLevel]; set => this[Setting.ActionLevel] = value; }

    public bool m_bAutoTargeting { get => this[Setting.Auto]; set => this[Setting.Auto] = value; }

    /// <summary>On means a fixed camera stick rather than a floating one.</summary>
    public bool m_bRightJoystick { get => this[Setting.RightJoystick]; set => this[Setting.RightJoystick] = value; }

    public bool m_bButtonHide { get => this[Setting.ButtonHide]; set => this[Setting.ButtonHide] = value; }

    public bool m_bLowQuality { get => this[Setting.LowQuality]; set => this[Setting.LowQuality] = value; }

    public bool m_bXBoxOnePad { get => this[Setting.XBoxOne]; set => this[Setting.XBoxOne] = value; }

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
    private void LoadOptions()
    {
        foreach (Setting setting in Setting.All)
        {
            if (Preferences.Has(setting.Key)) this[setting] = Preferences.GetInt(setting.Key) != 0;
            else Preferences.SetInt(setting.Key, this[setting] ? 1 : 0);
        }
    }
}
