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
        Take take = Perform(name);
        float lowered = TimeOf(Mark.Lower, take);
        return take.Clip.With(
            At(lowered, nameof(PlayerObj.OnDefense)),
            At(MathF.Max(lowered, FreeAt(take)), nameof(PlayerObj.OnActionPossible)));
    }

    /// <summary>The held shield. Its window opens early, because a held button keeps the guard up regardless.</summary>
    public Clip HeldShield(string name)
    {
        Take take = Perform(name);
        float bash = take.Clip.Length - PlayerController.GuardRestFade - 0.05f;
        return take.Clip.With(
            At(PushRecovery, nameof(PlayerObj.OnActionPossible)),
            At(bash / 2, nameof(PlayerObj.OnDefenseSound), ShieldChargeSound),
            new ClipEvent(bash - 0.15f, nameof(PlayerObj.OnCharging), ChargedEffect),
            At(bash, nameof(PlayerObj.OnChargingDefense)),
            At(bash + 0.04f, nameof(PlayerObj.OnDefense)));
    }

    /// <summary>A strike out of the guard, or the katar's evasion, which is one itself.</summary>
    public Clip GuardStrike(string name)
    {
        Take take = Perform(name);
        if (take.Strikes is []) throw style.Grip.Error($"the move for '{name}' strikes no blow");

        float lastCut = take.Strikes.Max(strike => strike.Close);
        float free = MathF.Max(lastCut + FollowThrough, MathF.Min(take.Recovery, FreeAt(take)));
        return take.Clip.With(
        [
            .. Cuts(
                take, nameof(PlayerObj.OnDefenseAttackPoint), nameof(PlayerObj.OnDefenseAttackSound), AfterBriefEntry),
            At(take.At(Mark.Exposed) ?? 0, nameof(PlayerObj.OnDodgeInvincibility)),
            At(lastCut, nameof(PlayerObj.OnDefense)),
            At(free, nameof(PlayerObj.OnActionPossible)),
        ]);
    }

    public Clip Push(string name) => Plain(name).With(At(PushRecovery, nameof(PlayerObj.OnActionPossible)));
}
