using Stonewake.Content;

namespace Stonewake.Playtest;

/// <summary>
/// Clips as rows of frames. The subject is a file of content/moves or a list of moves, either perhaps with a grip and a
/// bearing ("cuts@polearm", "walk,cut+thrust@dual@brute"); with none, the whole library.
/// </summary>
public sealed class MovesSheet : ISheet
{
    public string Name => "moves";

    public void Make(SheetOrder order)
    {
        Studio.AddFloor();
        foreach (string subject in order.Subject is { } one ? [one] : MoveLibrary.Groups) ShowMoves(order, subject);
    }

    private static void ShowMoves(SheetOrder order, string subject)
    {
        string[] asked = subject.Split('@');
        bool isGroup = MoveLibrary.Groups.Contains(asked[0]);
        var strip = new FilmStrip(order, isGroup ? subject : string.Join('@', ["chosen", .. asked[1..]]));
        foreach (string written in isGroup ? MoveLibrary.NamesIn(asked[0]) : asked[0].Split(','))
        {
            string[] parts = written.Split('@');
            var understudy = new Understudy([.. parts[1..], .. asked[1..]]);
            Take take = understudy.Performer.Perform(parts[0]);
            Animator actor = World.Add(understudy.Build()).Get<Animator>()!;
            foreach (Limb limb in take.Strikes.Select(strike => strike.Limb).Distinct())
            {
                var (bone, extent) = understudy.Performer.Striker(limb);
                actor.Bones[(int)bone].AddChild("trail", extent * 0.6f).Add(new TrailRenderer { Tip = extent * 0.4f });
            }

            strip.Add(actor, take.Clip, time => take.Strikes.Any(strike => time >= strike.Open && time <= strike.Close));
            actor.Owner.DestroyNow();
        }

        strip.Finish();
    }
}
