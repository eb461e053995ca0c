using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>Fills the keeper's sound player, which also holds the sound of every blow that she lands.</summary>
internal static class PlayerSounds
{
    /// <summary>A place in the table of attack sounds whose channel a swing does not cut off.</summary>
    public const int Gather = 5;

    /// <summary>By the numbers of content/player/styles. The rules fix 4, 5, 7 and 11.</summary>
    private static readonly Reference[] Attacks =
    [
        "swing/sword", "swing/sword-back", "swing/heavy", "swing/light", "fight/charge", "magic/gather", "magic/bolt",
        "swing/holy", "magic/blast", "magic/enchant", "magic/heal", "fight/charge", "magic/ward", "swing/heavy-back",
        "swing/light-back", "swing/pole", "swing/pole-back",
    ];

    /// <summary>By attack number.</summary>
    private static readonly string[] Blows = ["", "-back", "-last", "-skill", "-thrust"];

    /// <summary>The ticks of burning, poison and bleeding, which anybody may suffer.</summary>
    public static Dictionary<int, Reference> Ailments => new()
    {
        [SoundPlayer.Burn] = "fight/burn",
        [SoundPlayer.Poison] = "fight/poison",
        [SoundPlayer.Bleed] = "fight/bleed",
    };

    /// <summary>Her own hurt, the blows on each kind of body, and her blast on the last kind.</summary>
    private static IEnumerable<Reference> Impacts =>
    [
        "hit/keeper",
        .. from flesh in Enum.GetNames<Flesh>()
           from blow in Blows
           select (Reference)$"hit/{flesh.ToLowerInvariant()}{blow}",
        "hit/plate",
    ];

    public static void AddTo(SceneObject player)
    {
        SoundPlayer sounds = SoundPlayer.AddTo(player);
        sounds.attackSoundClip = [.. Attacks.Select(Sounds.Find)];
        sounds.hitSoundClip = [.. Impacts.Select(Sounds.Find)];
        sounds.UpsetSoundClip =
            Sounds.Table(new(Ailments) { [2] = "hit/magic", [4] = "magic/struck", [6] = "hit/rupture" });
        sounds.mumbleSoundClip = [Sounds.Find("magic/mending"), Sounds.Find("magic/heal")];
        sounds.CriticalStartSoundClip = Sounds.Find("fight/finisher-start");
        sounds.CriticalSoundClip = Sounds.Find("hit/finisher");
        sounds.BackAttackSoundClip = sounds.MonBackAttackSoundClip = Sounds.Find("hit/back");
        sounds.BlockSoundClip = Sounds.Find("fight/block");
        sounds.ShieldBlockSoundClip = Sounds.Find("fight/block-shield");
        sounds.ShieldSoundClip = Sounds.Find("fight/barrier");
        sounds.DefenseSoundClip = Sounds.Find("fight/guard");
        sounds.DodgeSoundClip = Sounds.Find("fight/dodge");
        sounds.StepLSoundClip = Sounds.Find("fight/step-light-left");
        sounds.StepRSoundClip = Sounds.Find("fight/step-light-right");
        sounds.MoanSoundClip = Sounds.Find("voices/keeper/hurt");
        sounds.NoneSPSoundClip = Sounds.Find("voices/keeper/pant");
    }
}
