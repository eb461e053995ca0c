/*
 * Draws strips of frames from clips. Make lays a floor and picks a way by the subject; each way
 * builds figures, adds them to the world and hands their clips to a FilmStrip, with a test that
 * tells whether a blow is open at a given time. Characters take that time from the events in their
 * own clips, while duets and library moves take it from what an Understudy's performer returns.
 * Figures are destroyed once their clips are added, before the next are shown.
 */
using Stonewake.Content;
using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>
/// Clips as rows of frames. The subject is "player", a monster, "duets", a file of content/moves or a list of moves.
/// The last two may name a grip and a bearing: "cuts@polearm", "walk,cut+thrust@dual@brute".
/// </summary>
public sealed class MovesSheet : ISheet
{
    private const float GrabGap = 0.95f, FinisherGap = 2;

    private static readonly string[] MagicEvents = [nameof(MonsterObj.OnMagicStep), nameof(MonsterObj.OnMagicStay)];

    private static readonly string[] BoxEvents =
    [
        nameof(PlayerObj.OnAttackPoint), nameof(PlayerObj.OnDefenseAttackPoint), nameof(MonsterObj.OnAttackStay),
        .. MagicEvents,
    ];

    /// <summary>Moves that are made for each other, and how far apart they start.</summary>
    private static readonly (string Attacker, string Victim, float Gap)[] Duets =
    [
        ("grab-stab", "hit_grab", GrabGap),
        ("grab-batter", "hit_grab", GrabGap),
        ("grab-bite", "hit_grab", GrabGap),
        ("grab-impale", "hit_grab_Rebellion_General", GrabGap),
        ("grab-drain", "hit_grab_Queen_Boss", GrabGap),
        ("grab-riposte", "hit_grab_SungKnight_Boss", GrabGap),
        ("grab-slam", "hit_grab_LordVardor", GrabGap),
        ("grab-crush", "hit_grab_Magor", GrabGap),
        ("critical_hit_strong", "stun", FinisherGap),
        ("critical_hit_down", "lying", FinisherGap),
        ("critical_hit_press", "panting", FinisherGap),
    ];

    public string Name => "moves";

    public void Make(SheetOrder order)
    {
        Studio.AddFloor();
        string subject = order.Subject ?? "";
        Template? monster = Resources.Load<Template>(Roster.Folder + subject);
        // The fixed words win over a monster's name, and whatever is neither is read as moves. No
        // subject at all gives every group a strip of its own.
        if (subject == "player") ShowPlayer(order);
        else if (subject == "duets") ShowDuets(order);
        else if (monster is not null) ShowCharacter(order, subject, monster.Build());
        else foreach (string moves in subject == "" ? MoveLibrary.Groups : [subject]) ShowMoves(order, moves);
    }

    private static void ShowPlayer(SheetOrder order)
    {
        // The first weapon of each type stands for the type, so there is one strip a type.
        foreach (int weapon in PlayerObj.WeaponModels.Keys.DistinctBy(TYPE_COMMON.FindType))
        {
            SceneObject player = Template.At(TemplatePath.Player).Build();
            // Must come before ShowCharacter, which removes PlayerObj along with the other rules.
            player.Get<PlayerObj>()!.Wield(weapon);
            ShowCharacter(order, $"player-{TYPE_COMMON.FindType(weapon)}", player);
        }
    }

    private static void ShowCharacter(SheetOrder order, string title, SceneObject character)
    {
        Animator actor = character.Get<Animator>()!;
        // Read now, because the controller is let go below, before the clips are shown.
        Clip[] clips = [.. actor.Controller!.Clips];
        bool isMonster = character.Get<MonsterObj>() is not null;
        string[] boxEvents = isMonster ? [.. BoxEvents, nameof(MonsterObj.OnAttackStep)] : BoxEvents;

        // Each weapon's trail shows while its own box is open, so that a kick or a grab does not light the blade. The
        // boxes of the hands and the body have two numbers each.
        string[] weaponEvents = [.. boxEvents.Except(MagicEvents)];
        CharObj rules = character.Get<CharObj>()!;
        HitBox?[] boxes = [rules.swordAttack1, rules.swordAttack2, rules.swordAttack3];
        // Ties each trail to the index of its box. One whose box is not among the three gets -1,
        // which no event number from 0 up matches, so it stays dark.
        Dictionary<TrailRenderer, int> trailBoxes = character.GetAllInChildren<BladeTrail>(includeInactive: true)
            .ToDictionary(each => each.Trail, each => Array.IndexOf(boxes, each.Box));

        // Only the looks stay: the rules would want a battle.
        actor.Controller = null;
        foreach (Component each in character.GetAllInChildren<Component>(includeInactive: true))
        {
            if (each is not (Renderer or Cloth or Animator)) each.Remove();
        }

        World.Add(character);
        var strip = new FilmStrip(order, title);
        foreach (Clip clip in clips)
        {
            // Even numbers open a box, and odd ones close it.
            bool IsOpen(float time, IEnumerable<ClipEvent> events) =>
                events.Where(each => each.Time <= time).Sum(each => each.Number % 2 == 0 ? 1 : -1) > 0;

            // IsOpen takes closings from openings up to the given time. With number 0 at 0.2, 2 at
            // 0.3 and 1 at 0.4, the sum at 0.5 is 1, so the clip stays open until a 3 closes the
            // second box.
            ClipEvent[] opening = [.. clip.Events.Where(each => boxEvents.Contains(each.Method))];
            // Halving the number gives the box: 2 and 3 both belong to box 1. A trail without a
            // BladeTrail follows the clip as a whole.
            strip.Add(actor, clip, time => IsOpen(time, opening), trailOpen: (trail, time) =>
                !trailBoxes.TryGetValue(trail, out int box) ? IsOpen(time, opening) : IsOpen(time, clip.Events
                    .Where(each => weaponEvents.Contains(each.Method) && each.Number / 2 == box)));
        }

        strip.Finish();
        character.DestroyNow();
    }

    private static void ShowDuets(SheetOrder order)
    {
        var strip = new FilmStrip(order, "duets");
        var understudy = new Understudy();
        foreach (var (attacker, victim, gap) in Duets)
        {
            SceneObject mark = World.Add(new SceneObject("Victim's mark"));
            // The partner is built just like the actor, so the half turn on its parent is what
            // makes the two face each other.
            mark.SetLocalPose(Vector3.UnitZ * gap, Rotations.FromYaw(180));
            Animator partner = mark.AddChild(understudy.Build()).Get<Animator>()!;
            Animator actor = World.Add(understudy.Build()).Get<Animator>()!;
            PerformedMove performed = understudy.Performer.Perform(attacker);
            Clip answer = understudy.Performer.Perform(victim).Clip;

            strip.Add(actor, performed.Clip, time => time >= performed.FirstTimeOf(Mark.Blow), (partner, answer));
            actor.Owner.DestroyNow();
            mark.DestroyNow();
        }

        strip.Finish();
    }

    private static void ShowMoves(SheetOrder order, string subject)
    {
        // "walk,cut@dual@brute" parts into the moves "walk,cut" and the styles dual and brute. As
        // the whole is split at '@' first, styles can only follow the last move of a list.
        string[] asked = subject.Split('@');
        bool isGroup = MoveLibrary.Groups.Contains(asked[0]);
        var strip = new FilmStrip(order, isGroup ? subject : string.Join('@', ["chosen", .. asked[1..]]));
        foreach (string written in isGroup ? MoveLibrary.NamesIn(asked[0]) : asked[0].Split(','))
        {
            string[] parts = written.Split('@');
            // A move's own styles go first, and Understudy takes the first grip and the first
            // bearing that it finds, so they outrank the ones asked for.
            var understudy = new Understudy([.. parts[1..], .. asked[1..]]);
            PerformedMove performed = understudy.Performer.Perform(parts[0]);
            Animator actor = World.Add(understudy.Build()).Get<Animator>()!;
            // Only a weapon's swing leaves a trail: not a kick, a punch, a grab or a shield.
            Performer performer = understudy.Performer;
            foreach (Limb limb in performed.Strikes.Select(strike => strike.Limb).Where(performer.Cuts).Distinct())
            {
                var (bone, extent) = performer.Striker(limb);
                // The trail covers the outer two fifths: for an extent of 1 it starts at 0.6, and
                // its tip lies 0.4 further on.
                actor.Bones[(int)bone].AddChild("trail", extent * 0.6f).Add(new TrailRenderer { Tip = extent * 0.4f });
            }

            strip.Add(actor, performed.Clip, time => performed.Strikes.Any(each => time >= each.Open && time <= each.Close));
            actor.Owner.DestroyNow();
        }

        strip.Finish();
    }
}
