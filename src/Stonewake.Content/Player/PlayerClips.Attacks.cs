using Stonewake.Game;

namespace Stonewake.Content;

// Swings, charges, finishers and casts.
internal sealed partial class PlayerClips
{
    /// <summary>Just after the fade in from rest, during which the rules would undo what an event set.</summary>
    private const float AfterEntry = PlayerController.AttackFade + 0.008f;

    /// <summary>Just after the fade into the release of a charge, or into a strike out of a guard.</summary>
    private const float AfterBriefEntry = PlayerController.ReleaseFade + 0.008f;

    private const string ChargedEffect = "Fx_Charge;1";

    // From the last cut to where a combo's next swing may begin, and on to where a dodge or the stick may.
    private const float FollowThrough = 0.07f;
    private const float Overhang = 0.1f;

    private int swings;

    /// <param name="step">The row of the stamina table.</param>
    /// <param name="fromRest">Whether the clip can be entered from a resting layer.</param>
    public Clip Swing(string name, int step, bool fromRest = true)
    {
        PerformedMove performed = Perform(name);
        if (performed.Strikes is not [var first, ..]) throw style.Grip.Error($"the move for '{name}' strikes no blow");

        var (start, entered) = fromRest ? (AfterEntry, AfterEntry) : (0, AfterBriefEntry);
        float commit = MathF.Max(first.Open - 0.04f, start);
        return performed.Clip.With(
        [
            EventAt(start, nameof(PlayerObj.OnAttackNext), step),
            Step(start, PlayerObj.AimingStep),
            Step(commit, PlayerObj.CommittedStep),
            EventAt(commit, nameof(PlayerObj.OnAttackRotate), 1),
            .. Cuts(performed, nameof(PlayerObj.OnAttackPoint), nameof(PlayerObj.OnAttackSound), entered),
            .. Recovery(performed, performed.Strikes.Max(strike => strike.Close)),
        ]);
    }

    /// <param name="charge">The row of the stamina table.</param>
    public Clip Charge(string name, int charge)
    {
        PerformedMove performed = Perform(name);
        return performed.Clip.With(
            EventAt(AfterEntry, nameof(PlayerObj.OnChargingNext), charge),
            Step(AfterEntry, PlayerObj.AimingStep),
            EventAt(AfterEntry, nameof(PlayerObj.OnAttackRotate), 0),
            EventAt(PlayerController.ShortestCharge, nameof(PlayerObj.OnAttackSound), PlayerObj.ChargeSound),
            new ClipEvent(
                MathF.Min(TimeOf(Mark.Charged, performed), performed.Clip.Length - 2 * PlayerController.ReleaseFade),
                nameof(PlayerObj.OnCharging),
                ChargedEffect));
    }

    /// <param name="kind">Which of the three finishers it is, for the camera.</param>
    public Clip Finisher(string name, int step, int kind)
    {
        PerformedMove performed = Perform(name);
        float blow = TimeOf(Mark.Blow, performed);
        return performed.Clip.With(
        [
            EventAt(AfterEntry, nameof(PlayerObj.OnAttackNext), step),
            Step(AfterEntry, PlayerObj.CommittedStep),
            EventAt(blow - 0.12f, nameof(PlayerObj.OnAttackSound), style.SwingSounds[0]),
            EventAt(blow, nameof(PlayerObj.OnAttackCritical), kind),
            .. Recovery(performed, blow),
        ]);
    }

    public Clip Cast(FightingStyle.Cast cast)
    {
        PerformedMove performed = Perform(cast.Clip);
        float release = TimeOf(Mark.Release, performed);
        Clip clip = performed.Clip.With(
        [
            Step(AfterEntry, PlayerObj.AimingStep),
            EventAt(AfterEntry, nameof(PlayerObj.OnAttackSound), PlayerSounds.Gather),
            EventAt(release, nameof(PlayerObj.OnAttackSound), cast.Sound),
            Step(release, PlayerObj.CommittedStep),
            new ClipEvent(release, cast.Event, cast.Text),
            .. Recovery(performed, release + Tail),
        ]);
        return cast.Effect is { } effect ? clip.With(new ClipEvent(release, nameof(PlayerObj.OnEffect), effect)) : clip;
    }

    private static ClipEvent Step(float time, int step) => EventAt(time, nameof(PlayerObj.OnAttackStep), step);

    private static ClipEvent[] Recovery(PerformedMove performed, float lastCut)
    {
        float latest = performed.Clip.Length - PlayerController.RestFade - 0.02f;
        float release = MathF.Min(lastCut + FollowThrough, latest);
        float free = MathF.Min(MathF.Max(release + Overhang, performed.Recovery), latest);
        return [Step(release, PlayerObj.ReleaseStep), Step(free, PlayerObj.RecoveringStep)];
    }

    private IEnumerable<ClipEvent> Cuts(PerformedMove performed, string boxEvent, string soundEvent, float entered)
    {
        // Until the rules have had a frame to see this clip, a blow would be weighed as the clip before.
        float earliest = entered + PlayerController.Frame;
        foreach (Strike strike in performed.Strikes)
        {
            if (strike.Close <= earliest) throw style.Grip.Error($"'{performed.Clip.Name}' strikes too soon to hit");

            // The first box is the main blade, the second the shield or a foot, the third the other katar.
            int box = strike.Limb switch
            {
                Limb.Right => 0,
                Limb.Left when style.Kind == eWeaponKind.Katar => 2,
                _ => 1,
            };
            int sound = style.SwingSounds[swings++ % style.SwingSounds.Length];
            yield return EventAt(MathF.Max(strike.Open - 0.05f, earliest), soundEvent, sound);
            yield return EventAt(MathF.Max(strike.Open, earliest), boxEvent, 2 * box);
            yield return EventAt(strike.Close, boxEvent, 2 * box + 1);
        }

        foreach (float impact in performed.All(Mark.Impact)) yield return EventAt(impact, nameof(PlayerObj.OnCameraShake));
    }
}
