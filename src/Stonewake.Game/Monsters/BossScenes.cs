namespace Stonewake.Game;

/// <summary>
/// How a boss enters and dies, and the mark in a slot that lets its intro be skipped. Each boss's sheet names its own.
/// </summary>
public sealed record BossScenes(string Intro, string Fatality, string? SeenKey)
{
    /// <summary>For a kind with no scenes of its own: the executioner's, and never skipped.</summary>
    public static readonly BossScenes Fallback = Named("Boss02_Executioner", seenKey: null);

    /// <summary>Another death for the journeys after the first.</summary>
    public string? LaterFatality { get; init; }

    public string FatalityOfSlot => PlayerPrefsMgr.HasKey(PrefsKey.ReStart) ? LaterFatality ?? Fatality : Fatality;

    /// <summary>The intro "Start_" and the death "Fatality_" of a scene name.</summary>
    public static BossScenes Named(string name, string? seenKey) => new("Start_" + name, "Fatality_" + name, seenKey);
}
