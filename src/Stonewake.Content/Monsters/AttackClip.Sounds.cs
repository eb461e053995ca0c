using Stonewake.Game;

namespace Stonewake.Content;

// What is heard of an attack: a cry that warns of it, and then each thing that it does.
internal sealed partial class AttackClip
{
    /// <summary>A swing is loudest about this long after its sound begins.</summary>
    private const float SwingLead = 0.05f;

    /// <summary>
    /// The seconds before the climax at which the cry begins, so that it is a warning of like length.
    /// </summary>
    private const float CryLead = 0.4f;

    private const float MightyDamage = 1.3f;

    private bool Strikes => !attack.Harmless && performed.Strikes is not [];

    private string? Cry => attack switch
    {
        { Cry: { } chosen } => chosen,
        _ when Grab is not null || attack.Shock is not null => "strain",
        _ when Strikes => attack.Damage >= MightyDamage ? "strain" : "effort",
        { Places: not null } or { Blast: not null } => "chant",
        _ => attack.Bullet is null ? null : "effort",
    };

    private void AddSounds()
    {
        MonsterSounds sounds = kind.Sounds;
        if (Cry is { } cry) Add(MathF.Max(Climax - CryLead, Start), nameof(MonsterObj.OnVoiceSound), sounds.Cry(cry));
        if (attack.Seizes) Play(performed.FirstTimeOf(Mark.Seize) ?? Start, "hit/grab");
        else if (Strikes) AddSwings(sounds);

        if (Effects.CueOf(attack.Bullet ?? attack.Places) is { } launch)
        {
            foreach (float time in performed.All(Mark.Release).DefaultIfEmpty(Climax)) Play(time, launch);
        }

        string? plainImpact = attack.Shock is not null ? "fight/slam" : attack.Blast is not null ? "magic/blast" : null;
        if ((Effects.CueOf(attack.Effect)?.Name ?? plainImpact) is { } impact)
        {
            foreach (float time in performed.All(Mark.Impact).DefaultIfEmpty(Climax)) Play(time, impact);
        }

        void Play(float time, Reference sound) => Add(time, nameof(MonsterObj.OnAttackSound), sounds.Attack(sound));
    }

    private void AddSwings(MonsterSounds sounds)
    {
        foreach (var (index, strike) in performed.Strikes.Index())
        {
            bool isArmed = strike.Limb == Limb.Right || (strike.Limb == Limb.Left && !kind.Sheet.Shielded);
            int sound = isArmed
                ? sounds.Swing(attack.Grip ?? kind.Sheet.Grip, isBackhand: (index + name[^1]) % 2 == 0)
                : sounds.Attack("swing/shove");
            Add(MathF.Max(strike.Open - SwingLead, Start), nameof(MonsterObj.OnAttackSound), sound);
        }
    }
}
