using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>Where a monster sounds other than its voice, its grip, its weight and its flesh would have it.</summary>
public sealed record MonsterSoundSheet
{
    /// <summary>When a status takes hold of it, when it heals another, and when it blinks away.</summary>
    public Reference Trait { get; init; } = "magic/flare";

    /// <summary>When its body goes. Bosses leave none, and some use this for a status instead.</summary>
    public Reference Vanish { get; init; } = "magic/vanish";

    /// <summary>
    /// When a blow heals it. The rules keep that in the right foot's place, so both feet share the left's.
    /// </summary>
    public Reference? Mends { get; init; }

    /// <summary>The cry of its voice that it gives in place of a moan while no blow can kill it.</summary>
    public string? Undying { get; init; }

    /// <summary>Attack sounds and voices that its behaviour plays by number.</summary>
    public Dictionary<int, Reference> Attacks { get; init; } = [];

    public Dictionary<int, Reference> Voices { get; init; } = [];
}

/// <summary>
/// The sounds of one kind of monster. Its clips ask for them by name, and get the numbers for their events.
/// </summary>
internal sealed class MonsterSounds
{
    private readonly MonsterSheet sheet;
    private readonly Dictionary<int, Reference> attacks, voices;

    public MonsterSounds(MonsterSheet sheet)
    {
        (this.sheet, attacks, voices) = (sheet, new(sheet.Sounds.Attacks), new(sheet.Sounds.Voices));

        // First, because a holy sword takes the place of attack sounds 0 and 1.
        Swing(sheet.Grip, isBackhand: false);
        Swing(sheet.Grip, isBackhand: true);
    }

    private string Build => sheet.Flesh == Flesh.Plate ? "plate" : sheet.Mass > 100 ? "heavy" : "light";

    public int Attack(Reference sound) => NumberOf(sound, attacks);

    public int Cry(string cry) => NumberOf(NameOfCry(cry), voices);

    public int Swing(string grip, bool isBackhand)
    {
        string weapon = grip switch
        {
            "great" => "heavy",
            "polearm" or "staff" or "crossbow" => "pole",
            "dual" or "katar" or "bare" => sheet.Mass > 100 ? "heavy" : "light",
            _ => "sword",
        };
        return Attack($"swing/{weapon}{(isBackhand ? "-back" : "")}");
    }

    public void AddTo(MonsterObj monster)
    {
        SoundPlayer sounds = SoundPlayer.AddTo(monster.Owner);
        (sounds.attackSoundClip, sounds.VoiceSoundClip) = (Sounds.Table(attacks), Sounds.Table(voices));
        sounds.mumbleSoundClip = [Voice("mumble-1"), Voice("mumble-2"), Voice("mumble-3")];
        (sounds.MoanSoundClip, sounds.dieSoundClip) = (Voice("hurt"), Voice("die"));
        sounds.NoneSPSoundClip = sheet.Sounds.Undying is { } cry ? Voice(cry) : null;
        sounds.StepLSoundClip = Sounds.Find($"fight/step-{Build}-left");
        sounds.StepRSoundClip = Sounds.Find(sheet.Sounds.Mends ?? $"fight/step-{Build}-right");
        sounds.downSoundClip = Sounds.Find($"fight/fall-{Build}");
        sounds.BlockSoundClip = Sounds.Find(sheet.Shielded ? "fight/block-shield" : "fight/block-enemy");
        sounds.MonBackAttackSoundClip = Sounds.Find("hit/back");
        sounds.FlameSoundClip = Sounds.Find(sheet.Sounds.Trait);
        sounds.DisappearSoundClip = Sounds.Find(sheet.Sounds.Vanish);
        sounds.UpsetSoundClip = Sounds.Table(PlayerSounds.Ailments);
        if (sheet.Music is { } music) monster.Owner.Add(new BossMusic(Sounds.Find(music)));

        Sound Voice(string cry) => Sounds.Find(NameOfCry(cry));
    }

    private static int NumberOf(Reference sound, Dictionary<int, Reference> table)
    {
        int number = 0;
        while (!table.TryAdd(number, sound) && table[number] != sound) number++;
        return number;
    }

    private Reference NameOfCry(string cry) => sheet.Voice with { Name = $"voices/{sheet.Voice}/{cry}" };
}
