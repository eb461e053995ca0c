namespace Stonewake.Game;

/// <summary>How a slot's story came out, as it is saved under <see cref="PrefsKey.EndingNum"/>.</summary>
public static class Ending
{
    /// <summary>The last night was fought and won. The slot is closed.</summary>
    public const int GuardianSlain = 2;

    /// <summary>The first choice, made on a later journey. The slot is closed.</summary>
    public const int Closed = 3;

    /// <summary>The third choice. The slot may begin another journey.</summary>
    public const int Waiting = 4;

    /// <summary>A waiting slot, after another slot has slain the guardian.</summary>
    public const int Released = 5;

    /// <summary>0 for a slot whose story goes on.</summary>
    public static int Of(int slot) => PlayerPrefsMgr.LoadValueInt(slot, PrefsKey.EndingNum);
}
