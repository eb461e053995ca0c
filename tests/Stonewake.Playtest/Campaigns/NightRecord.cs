namespace Stonewake.Playtest;

/// <summary>How one night went. Its length and damage are those of the last try.</summary>
public sealed record NightRecord(int Journey, int Night, bool IsBoss)
{
    public const string Heading = "journey night  seconds deaths damage  life  grudge blessing weapon";

    public float Seconds { get; set; }

    public int Deaths { get; set; }

    public float Damage { get; set; }

    public float Life { get; set; }

    /// <summary>Earned over all the tries.</summary>
    public float Grudge { get; set; }

    public int Blessing { get; set; }

    public int Weapon { get; set; }

    /// <summary>Of every try, in order.</summary>
    public uint Hash { get; private set; }

    public void AddTry(uint tryHash) => Hash = Fold(Hash, tryHash);

    /// <summary>One hash from many, in order: a night's from its tries, a run's from its nights.</summary>
    public static uint Fold(uint hash, uint next) => (hash ^ next) * 16777619;

    public override string ToString() =>
        $"{Journey,7} {Night,5}{(IsBoss ? '*' : ' ')} {Seconds,7:0} {Deaths,6} {Damage,6:0} {Life,5:0} "
        + $"{Grudge,7:0} {Blessing,8} {Weapon,6}";
}
