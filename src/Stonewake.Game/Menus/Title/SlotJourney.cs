namespace Stonewake.Game;

/// <summary>How a slot's journey ended, as it is saved under <see cref="PrefsKey.EndingNum"/>.</summary>
public enum SlotEnding { None, Dawn = 2, Stone, Left, LeftBeforeDawn }

public static class SlotJourney
{
    /// <summary>Puts the current slot at the start of a journey. It keeps its grudge, weapons and blessings.</summary>
    public static void Begin(int journey)
    {
        PlayerPrefsMgr.SaveValue(PrefsKey.Journey, journey);
        PlayerPrefsMgr.DeleteKey(PrefsKey.StartStage);
        PlayerPrefsMgr.DeleteKey(PrefsKey.EndingNum);
        SettingKey.Keep(SettingKey.SaveSlot, TopSingleTone.iSaveSlot);
    }
}
