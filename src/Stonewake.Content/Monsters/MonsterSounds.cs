using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>Fills a monster's sound player from its voice, its weight and what it is made of.</summary>
internal static class MonsterSounds
{
    // Places in the table of attack sounds.
    public const int Swing = 0, Shove = 1, Launch = 2, Slam = 3, Burst = 4;

    // A place in the table of voices.
    public const int Effort = 0;

    public static void AddTo(MonsterObj monster, MonsterSheet sheet)
    {
        SoundPlayer sounds = SoundPlayer.AddTo(monster.Owner);
        string weight = sheet.Mass > 100 ? "heavy" : "light";
        Sound? Voice(string cry) => Sounds.Find($"voices/{sheet.Voice}/{cry}");

        sounds.attackSoundClip = [.. new[] { $"swing-{weight}", "shove", "launch", "slam", "burst" }.Select(Fight)];
        sounds.VoiceSoundClip = [Voice("effort")];
        sounds.mumbleSoundClip = [Voice("mumble-1"), Voice("mumble-2"), Voice("mumble-3")];
        (sounds.MoanSoundClip, sounds.dieSoundClip) = (Voice("hurt"), Voice("die"));
        (sounds.StepLSoundClip, sounds.StepRSoundClip) = (Fight($"step-{weight}-left"), Fight($"step-{weight}-right"));
        (sounds.downSoundClip, sounds.DisappearSoundClip) = (Fight($"fall-{weight}"), Fight("vanish"));
        (sounds.BlockSoundClip, sounds.ShieldSoundClip) = (Fight("block"), Fight("barrier"));
        sounds.FlameSoundClip = Fight("flare");
    }

    private static Sound? Fight(string name) => Sounds.Find($"fight/{name}");
}
