using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The player's clips in one style, with the rules' events hung on the phases of the moves.</summary>
internal sealed partial class PlayerClips(Performer performer, FightingStyle style)
{
    /// <summary>How long before a clip's end the player may act again, unless its move says otherwise.</summary>
    private const float Tail = 0.2f;

    public Clip Plain(string name) => Perform(name).Clip;

    /// <summary>A run on the spot, since the rules move a running player.</summary>
    public Clip Run(string name, float pace)
    {
        Take take = Perform(name, new Timing { InPlace = true, Pace = pace });
        static ClipEvent Tread(Footfall foot) => At(foot.Time, nameof(PlayerObj.OnStep), foot.IsLeft ? 0 : 1);
        return take.Clip.With(take.Footfalls.Select(Tread));
    }

    public Clip Kneeling(string name)
    {
        Clip clip = Plain(name);
        return clip.With(At(clip.Loops ? 0 : clip.Length * 0.8f, nameof(PlayerObj.OnRecovery)));
    }

    public Clip Dodge(string name)
    {
        Take take = Perform(name);
        float exposed = TimeOf(Mark.Exposed, take);
        float follows = MathF.Min(exposed + 0.05f, take.Clip.Length - Tail);
        return take.Clip.With(
            At(exposed, nameof(PlayerObj.OnDodgeInvincibility)),
            At(MathF.Max(exposed, follows), nameof(PlayerObj.OnDodgeSkill)),
            At(MathF.Max(exposed, follows), nameof(PlayerObj.OnDodgeContinue)));
    }

    /// <summary>A reaction whose tail any action may cut short.</summary>
    public Clip Stagger(string name) => WithWindows(Perform(name));

    /// <summary>A fall, with the stretch on the ground in which a dodge gets the player up quickly.</summary>
    public Clip Floored(string name)
    {
        Take take = Perform(name);
        return WithWindows(take).With(
            At(take.At(Mark.Down) ?? TimeOf(Mark.Kneel, take), nameof(PlayerObj.OnHitFastCancel), 0),
            At(TimeOf(Mark.Rise, take), nameof(PlayerObj.OnHitFastCancel), 1));
    }

    private static ClipEvent At(float time, string method, int number = 0) => new(time, method, number);

    private static float FreeAt(Take take) => MathF.Min(take.At(Mark.Free) ?? float.MaxValue, take.Clip.Length - Tail);

    private static Clip WithWindows(Take take) => take.Clip.With(
        At(FreeAt(take), nameof(PlayerObj.OnActionPossible)), At(FreeAt(take), nameof(PlayerObj.OnRecoveryPossible)));

    private float TimeOf(Mark mark, Take take) =>
        take.At(mark) ?? throw style.Grip.Error($"the move for '{take.Clip.Name}' needs the mark '{mark}'");

    private Take Perform(string name, Timing? timing = null) =>
        performer.Perform(style.Grip with { Name = name }, timing);
}
