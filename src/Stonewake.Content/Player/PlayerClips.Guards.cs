using Stonewake.Game;

namespace Stonewake.Content;

// Guards, and what comes of them.
internal sealed partial class PlayerClips
{
    private const int ShieldChargeSound = 4;

    /// <summary>How soon after a blocked blow the player may guard or strike again.</summary>
    private const float PushRecovery = 0.18f;

    /// <summary>A guard or a parry that lasts until its move lowers it.</summary>
    public Clip Guard(string name)
    {
        PerformedMove performed = Perform(name);
        float lowered = TimeOf(Mark.Lower, performed);
        return performed.Clip.With(
            EventAt(lowered, nameof(PlayerObj.OnDefense)),
            EventAt(MathF.Max(lowered, FreeAt(performed)), nameof(PlayerObj.OnActionPossible)));
    }

    /// <summary>The held shield. Its window opens early, because a held button keeps the guard up regardless.</summary>
    public Clip HeldShield(string name)
    {
        PerformedMove performed = Perform(name);
        float bash = performed.Clip.Length - PlayerController.GuardRestFade - 0.05f;
        return performed.Clip.With(
            EventAt(PushRecovery, nameof(PlayerObj.OnActionPossible)),
            EventAt(bash / 2, nameof(PlayerObj.OnDefenseSound), ShieldChargeSound),
            new ClipEvent(bash - 0.15f, nameof(PlayerObj.OnCharging), ChargedEffect),
            EventAt(bash, nameof(PlayerObj.OnChargingDefense)),
            EventAt(bash + 0.04f, nameof(PlayerObj.OnDefense)));
    }

    /// <summary>A strike out of the guard, or the katar's evasion, which is one itself.</summary>
    public Clip GuardStrike(string name)
    {
        PerformedMove performed = Perform(name);
        if (performed.Strikes is []) throw style.Grip.Error($"the move for '{name}' strikes no blow");

        float lastCut = performed.Strikes.Max(strike => strike.Close);
        float free = MathF.Max(lastCut + FollowThrough, MathF.Min(performed.Recovery, FreeAt(performed)));
        return performed.Clip.With(
        [
            .. Cuts(
                performed, nameof(PlayerObj.OnDefenseAttackPoint), nameof(PlayerObj.OnDefenseAttackSound), AfterBriefEntry),
            EventAt(performed.FirstTimeOf(Mark.Exposed) ?? 0, nameof(PlayerObj.OnDodgeInvincibility)),
            EventAt(lastCut, nameof(PlayerObj.OnDefense)),
            EventAt(free, nameof(PlayerObj.OnActionPossible)),
        ]);
    }

    public Clip Push(string name) => Plain(name).With(EventAt(PushRecovery, nameof(PlayerObj.OnActionPossible)));
}
