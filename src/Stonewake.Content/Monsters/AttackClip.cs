/*
 * Turns one attack's sheet into a clip whose events tell the monster when to turn, strike, shoot
 * and make itself heard. Compile has the move performed first, because the Add methods read their
 * times from the marks and strikes of that performance, shared through a field. They gather their
 * events in one list, and the window for a next attack is added last because it looks for the
 * latest event so far. The list is not emptied, so an instance serves for one compilation.
 */
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>Turns an attack into a clip, hanging the monster's events on the phases of its move.</summary>
internal sealed partial class AttackClip(MonsterKind kind, string name, AttackSheet attack)
{
    /// <summary>A strike is aimed at the near side of the player, not at the middle.</summary>
    private const float PlayerRadius = 0.3f;

    /// <summary>A window must last two steps of the action clock before the clip fades out.</summary>
    private const float ShortestWindow = 0.3f;

    /// <summary>Time enough to see a warning and to dodge.</summary>
    private const float TellLead = 0.6f;

    private const float Start = MonsterController.AttackFade + 0.02f;

    private readonly List<ClipEvent> events = [];
    private PerformedMove performed = null!;

    /// <summary>The grab that this state carries through, if it is one.</summary>
    private MonsterObj.Grab? Grab => attack.Seizes ? kind.Grabs.Of(name)
        : kind.Grabs.AnyOther is { } grab && grab.FollowThrough == name ? grab
        : null;

    /// <summary>
    /// Falls back from a release to an impact, a grab's blow, the opening of the first strike and
    /// at last the middle of the clip: 2 seconds with no mark or strike give a climax at 1.
    /// </summary>
    private float Climax => performed.FirstTimeOf(Mark.Release) ?? performed.FirstTimeOf(Mark.Impact) ?? performed.FirstTimeOf(Mark.Blow)
        ?? (performed.Strikes is [var first, ..] ? first.Open : performed.Clip.Length / 2);

    public Clip Compile()
    {
        performed = Perform();
        // A grab gets its critical events in place of the hit-box steps, so its strikes open no
        // box here.
        if (Grab is { } grab) AddGrab(grab);
        else AddStrikes();

        AddTell();
        AddSigns();
        AddReleases();
        AddImpacts();
        AddSounds();
        AddPair(nameof(MonsterObj.OnDodgeInvincibility), Mark.Safe, Mark.Exposed);
        if (attack.Parries) AddPair(nameof(MonsterObj.OnReflect), Mark.Guard, Mark.Lower);
        foreach (EventSheet call in attack.Calls) Add(TimeOf(call.At) + call.After, call.Call, call.Number, call.Text);
        if (attack.Chains) AddWindow();

        // Footsteps join only now, so that a late step does not push back the window.
        return performed.Clip.Named(name).With([.. events, .. MonsterClips.Footsteps(performed, kind.Sheet)]);
    }

    private PerformedMove Perform()
    {
        Performer performer = kind.PerformerWith(attack.Grip ?? kind.Sheet.Grip);
        // The range is scaled and then shortened by the player's radius: 2 at a scale of 1.5 hits
        // at 2.7. Without a range, HitsAt stays null.
        var timing = new Timing
        {
            Speed = attack.Speed,
            Windup = attack.Windup,
            Recovery = attack.Recovery,
            Length = attack.Length,
            Travel = attack.Travel,
            HitsAt = attack.Range * kind.Sheet.DistanceScale - PlayerRadius,
            InPlace = attack.InPlace,
        };

        PerformedMove natural = performer.Perform(attack.Move, timing);
        // A first strike that opens sooner than the monster's own windup has the move performed
        // again with that windup: with 0.5 on the sheet, 0.3 is redone and 0.7 stands. An attack
        // that sets its own windup is left alone, however quick.
        bool hurried = attack.Windup is null && natural.Strikes is [var first, ..] && first.Open < kind.Sheet.Windup;
        return hurried ? performer.Perform(attack.Move, timing with { Windup = kind.Sheet.Windup }) : natural;
    }

    private void AddGrab(MonsterObj.Grab grab)
    {
        if (attack.Seizes) Add(performed.FirstTimeOf(Mark.Seize) ?? Start, nameof(MonsterObj.OnCriticalStart), kind.Number);
        Add(performed.FirstTimeOf(Mark.Seize) ?? 0, nameof(MonsterObj.OnAttackRotate));
        Add(performed.FirstTimeOf(Mark.Blow) ?? Climax, nameof(MonsterObj.OnAttackCritical), grab.Camera);
    }

    private void AddStrikes()
    {
        if (attack.Harmless || performed.Strikes is not [var first, ..]) return;

        Add(attack.Behind ? Start : first.Commit, nameof(MonsterObj.OnAttackRotate));
        foreach (Strike strike in performed.Strikes)
        {
            // Each box has a pair of numbers, even to open and odd to close: 0 and 1 right, 2 and
            // 3 left, 4 and 5 for any other limb.
            int box = strike.Limb switch { Limb.Right => 0, Limb.Left => 2, _ => 4 };
            Add(strike.Open, nameof(MonsterObj.OnAttackStep), box);
            Add(strike.Close, nameof(MonsterObj.OnAttackStep), box + 1);
        }
    }

    private void AddTell()
    {
        if (attack.Tell is not { } tell) return;

        Add(MathF.Max(Climax - TellLead, Start), nameof(MonsterObj.OnCharging), text: tell);
    }

    private void AddSigns()
    {
        // The sign lasts from Start until the guard is first lowered, or else until the climax.
        // The length travels inside the event's text, so it is written with a point whatever the
        // locale.
        float seconds = (performed.FirstTimeOf(Mark.Lower) ?? Climax) - Start;
        string Shown(string effect, Bone bone) =>
            FormattableString.Invariant($"{effect};{Rig.NameOf(bone)};{seconds:0.00}");

        if (attack.Sign is { } sign) Add(Start, nameof(MonsterObj.OnEffectBone), text: Shown(sign, attack.SignOn));
        if (!attack.Pierces) return;

        Add(Start, nameof(MonsterObj.OnBlockPenetration), text: Shown("Fx_Pierce", Bone.RightWeapon));
    }

    private void AddReleases()
    {
        // A bullet takes precedence over a placed spell, which names no anchor but keeps the
        // semicolon.
        string? text = attack.Bullet is { } bullet ? $"{bullet};{attack.From}"
            : attack.Places is { } spell ? $"{spell};"
            : null;
        foreach (float time in performed.All(Mark.Release).DefaultIfEmpty(Climax))
        {
            if (text is not null) Add(time, nameof(MonsterObj.OnAttackBullet), text: text);
            if (attack.Breathes is not { } seconds) continue;

            Add(time, nameof(MonsterObj.OnAttackRotate));
            Add(time, nameof(MonsterObj.OnMagicStep), 0);
            // Add holds this to the clip's end, so a breath that outlasts the clip is still
            // stopped: 3 seconds from 1.0 in a clip of 2.5 end at 2.5.
            Add(time + seconds, nameof(MonsterObj.OnMagicStep), 1);
        }
    }

    private void AddImpacts()
    {
        foreach (float time in performed.All(Mark.Impact).DefaultIfEmpty(Climax))
        {
            // A little after the blade, which spares the player the shock if it has struck.
            float shockTime = time + 0.05f;
            if (attack.Effect is { } effect) Add(time, nameof(MonsterObj.OnEffect), text: effect);
            if (attack.Shock is { } shock) Add(shockTime, nameof(MonsterObj.OnAttackRange), text: Area(shock));
            if (attack.Blast is { } blast) Add(shockTime, nameof(MonsterObj.OnAttackMagic), text: Area(blast));
            if (attack.Shock is not null) Add(time, nameof(MonsterObj.OnCameraShake));
        }
    }

    private void AddPair(string method, Mark begin, Mark end)
    {
        // Marks are paired in order and a spare one is dropped, so a beginning without an end
        // sends neither event.
        foreach (var (from, until) in performed.All(begin).Zip(performed.All(end)))
        {
            Add(from, method, 0);
            Add(until, method, 1);
        }
    }

    private void AddWindow()
    {
        float latest = performed.Clip.Length - MonsterController.ExitFade - ShortestWindow;
        float lastEvent = events.Select(each => each.Time).DefaultIfEmpty(Start).Max();
        // The last event outweighs the wish for a long window: with a recovery of 1.5, a latest of
        // 1.2 and a last event at 1.3, it opens at 1.32.
        Add(MathF.Max(MathF.Min(performed.Recovery, latest), lastEvent + 0.02f), nameof(MonsterObj.OnActionPossible));
    }

    private float TimeOf(Moment moment) => moment switch
    {
        Moment.Start => Start,
        Moment.Climax => Climax,
        _ => performed.Recovery,
    };

    private string Area(Vector2 area)
    {
        // The sheet gives world units, and the event wants them divided by the distance scale: 3
        // by 1 at a scale of 2 becomes "1.5;0.5".
        Vector2 scaled = area / kind.Sheet.DistanceScale;
        return FormattableString.Invariant($"{scaled.X};{scaled.Y}");
    }

    /// <summary>
    /// Only the end of the clip is enforced here; callers that subtract a lead must hold the time
    /// to Start themselves.
    /// </summary>
    private void Add(float time, string method, int number = 0, string? text = null) =>
        events.Add(new ClipEvent(MathF.Min(time, performed.Clip.Length), method, number, text));
}
