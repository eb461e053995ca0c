/*
 * Ties a boss's roster number to its entrance scene, its death scene and the slot key for a seen
 * entrance. Of finds the entry and gives a substitute for an unlisted number, so a lookup does not
 * fail. FatalityOfSlot then picks the death scene from the entry and the current slot's saved
 * data.
 */
namespace Stonewake.Game;

/// <summary>How a boss enters and dies, and the mark in a slot that lets its intro be skipped.</summary>
public sealed record BossScenes(string Intro, string Fatality, string? SeenKey)
{
    public static readonly IReadOnlyDictionary<int, BossScenes> ByRoster = new Dictionary<int, BossScenes>
    {
        [CHARTYPE.BOSS_PEOPLE] = Named("Boss01_Agitator", PrefsKey.ZombieBoss),
        [CHARTYPE.EXECUTIONER] = Named("Boss02_Executioner", PrefsKey.Executioner),
        [CHARTYPE.BOSS_LADY] = Named("Boss03_Lady", PrefsKey.LadyBoss),
        [CHARTYPE.BOSS_QUEEN] = Named("Boss04_Queen", PrefsKey.QueenBoss),
        [CHARTYPE.BOSS_KNIGHT] = Named("Boss05_KnightCaptain", PrefsKey.KnightBoss),
        [CHARTYPE.BOSS_LORDVARDOR] = Named("Boss06_NorthLord", PrefsKey.LordVardorBoss),
        [CHARTYPE.BOSS_SUNGKNIGHT] = Named("Boss07_SaintKnight", PrefsKey.SungKnightBoss),
        [CHARTYPE.BOSS_ARCHBISHOP] = Named("Boss08_Archbishop", PrefsKey.ArchBishopBoss),
        [CHARTYPE.BOSS_GENERAL] = Named("Boss09_General", PrefsKey.GeneralBoss),
        [CHARTYPE.BOSS_DURON] = Named("Boss10_Duron", PrefsKey.DuronBoss),
        [CHARTYPE.BOSS_KING] = Named("Boss11_King", PrefsKey.KingBoss),
        [CHARTYPE.BOSS_PRIEST] = Named("Boss12_nun", PrefsKey.PriestBoss),
        [CHARTYPE.BOSS_MAGOR] = Named("Boss13_Magor", PrefsKey.MagorBoss) with
        {
            LaterFatality = "Fatality_Boss13_Magor02",
        },
        [CHARTYPE.BOSS_GUARDIAN] = new("Start_Boss14_Guardian", DirectionScene.Dawn, PrefsKey.GuardianBoss),
    };

    /// <summary>
    /// Borrows the executioner's scenes but has no key, so an unlisted boss does not share his seen
    /// mark. It must stay below ByRoster, since static fields are initialised in textual order.
    /// </summary>
    private static readonly BossScenes Stranger = ByRoster[CHARTYPE.EXECUTIONER] with { SeenKey = null };

    /// <summary>Another death for the journeys after the first.</summary>
    public string? LaterFatality { get; private init; }

    /// <summary>
    /// Read from the slot at each call. With the ReStart mark Magor gets his second death, while a
    /// boss without a LaterFatality keeps the usual one.
    /// </summary>
    public string FatalityOfSlot => PlayerPrefsMgr.HasKey(PrefsKey.ReStart) ? LaterFatality ?? Fatality : Fatality;

    public static BossScenes Of(int roster) => ByRoster.GetValueOrDefault(roster, Stranger);

    /// <summary>
    /// "Boss01_Agitator" gives "Start_Boss01_Agitator" and "Fatality_Boss01_Agitator"; the
    /// guardian's death scene breaks this pattern, so his entry is built directly.
    /// </summary>
    private static BossScenes Named(string name, string seenKey) => new("Start_" + name, "Fatality_" + name, seenKey);
}
