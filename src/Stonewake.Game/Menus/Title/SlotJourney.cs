namespace Stonewake.Game;

public static class SlotJourney
{
    /// <summary>Puts the current slot at the start of a journey. It keeps its grudge, weapons and blessings.</summary>
    public static void Begin(int journey)
    {
        PlayerPrefsMgr.SaveValue(PrefsKey.Journey, journey);
        PlayerPrefsMgr.DeleteKey(PrefsKey.StartStage);
        PlayerPrefsMgr.DeleteKey(PrefsKey.EndingNum);
        SettingKey.Keep(SettingKey.SaveSlot, TopSingleTone.iSaveSlot);
        PlayerPrefsMgr.Save();
    }
}
