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
        PerformedMove performed = Perform(name, new Timing { InPlace = true, Pace = pace });
        static ClipEvent Tread(Footfall foot) => EventAt(foot.Time, nameof(PlayerObj.OnStep), foot.IsLeft ? 0 : 1);
        return performed.Clip.With(performed.Footfalls.Select(Tread));
    }

    public Clip Kneeling(string name)
    {
        Clip clip = Plain(name);
        return clip.With(EventAt(clip.Loops ? 0 : clip.Length * 0.8f, nameof(PlayerObj.OnRecovery)));
    }

    public Clip Dodge(string name)
    {
        PerformedMove performed = Perform(name);
        float exposed = TimeOf(Mark.Exposed, performed);
        float follows = MathF.Min(exposed + 0.05f, performed.Clip.Length - Tail);
        return performed.Clip.With(
            EventAt(exposed, nameof(PlayerObj.OnDodgeInvincibility)),
            EventAt(MathF.Max(exposed, follows), nameof(PlayerObj.OnDodgeSkill)),
            EventAt(MathF.Max(exposed, follows), nameof(PlayerObj.OnDodgeContinue)));
    }

    /// <summary>A reaction whose tail any action may cut short.</summary>
    public Clip Stagger(string name) => WithWindows(Perform(name));

    /// <summary>A fall, with the stretch on the ground in which a dodge gets the player up quickly.</summary>
    public Clip Floored(string name)
    {
        PerformedMove performed = Perform(name);
        return WithWindows(performed).With(
            EventAt(performed.FirstTimeOf(Mark.Down) ?? TimeOf(Mark.Kneel, performed), nameof(PlayerObj.OnHitFastCancel), 0),
            EventAt(TimeOf(Mark.Rise, performed), nameof(PlayerObj.OnHitFastCancel), 1));
    }

    private static ClipEvent EventAt(float time, string method, int number = 0) => new(time, method, number);

    private static float FreeAt(PerformedMove performed) => MathF.Min(performed.FirstTimeOf(Mark.Free) ?? float.MaxValue, performed.Clip.Length - Tail);

    private static Clip WithWindows(PerformedMove performed) => performed.Clip.With(
        EventAt(FreeAt(performed), nameof(PlayerObj.OnActionPossible)), EventAt(FreeAt(performed), nameof(PlayerObj.OnRecoveryPossible)));

    private float TimeOf(Mark mark, PerformedMove performed) =>
        performed.FirstTimeOf(mark) ?? throw style.Grip.Error($"the move for '{performed.Clip.Name}' needs the mark '{mark}'");

    private PerformedMove Perform(string name, Timing? timing = null) =>
        performer.Perform(style.Grip with { Name = name }, timing);
}
