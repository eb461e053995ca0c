namespace Stonewake.Game;

/// <summary>The two sound settings. Without an application object both count as on.</summary>
public static class SoundSwitches
{
    public static bool Music => TopSingleTone.s_Instance?.m_bBgmSoundPlay ?? true;

    public static bool Effects => TopSingleTone.s_Instance?.m_bEnvSoundPlay ?? true;
}
