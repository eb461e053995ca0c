/*
 * Compares each monster's animation data with what its rules rely on. Run loads the kind, builds
 * its template and passes the controller of each form to Faults, so a second form is checked
 * against the same monster object. Faults joins unanswered events, attacks without a state, faults
 * within single clips and grabs without a blow. The texts it yields leave out the monster's name,
 * which Run puts in front.
 */
using Stonewake.Content;
using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>Holds every monster's animator, clips and template to what the rules expect of them.</summary>
public sealed class MonsterCheck : ICheck
{
    /// <summary>A quarter of a second, even when hastened.</summary>
    private const float ShortestWindup = 0.25f * MonsterController.Haste;

    public static IEnumerable<string> Faults(MonsterObj monster, Controller controller)
    {
        ControllerLayer body = controller.Layers[MonsterObj.BodyLayer];
        // The names come from the compiled code of the monster's class through NamedAttacks, so an
        // attack renamed in the code but not in the controller shows up here.
        IEnumerable<string> missing = NamedAttacks.Of(monster.GetType()).Where(attack => body.Find(attack) is null);

        return monster.animator.UnansweredEvents(controller)
            .Concat(missing.Select(attack => $"its behaviour names {attack}, which has no state"))
            .Concat(from clip in controller.Clips from fault in ClipFaults(monster, clip) select $"{clip.Name} {fault}")
            .Concat(GrabFaults(monster, body));
    }

    public void Run(Report report)
    {
        foreach (string name in MonsterKind.Names)
        {
            report.Attempt(name, () =>
            {
                MonsterKind kind = MonsterKind.Load(name);
                MonsterObj monster = Template.At(Roster.Folder + name).Build().Get<MonsterObj>()!;
                Controller[] forms = kind.SecondForm is { } second ? [kind.Controller, second] : [kind.Controller];
                foreach (string fault in forms.SelectMany(form => Faults(monster, form)))
                {
                    report.Problem($"{name}: {fault}");
                }
            });
        }
    }

    private static IEnumerable<string> ClipFaults(MonsterObj monster, Clip clip)
    {
        if (!monster.motionAbilityElementDic.ContainsKey(clip.Name)) yield return "has no motion row";

        // Holds the boxes now open. An even number opens a box and the next odd one closes it, so
        // 3 closes 2. The method is part of the key, so a magic step cannot close an attack's box.
        HashSet<(string, int)> open = [];
        foreach (ClipEvent due in clip.Events)
        {
            if (due.Method is nameof(MonsterObj.OnAttackStep) or nameof(MonsterObj.OnMagicStep))
            {
                bool opens = due.Number % 2 == 0;
                if (opens) open.Add((due.Method, due.Number));
                else open.Remove((due.Method, due.Number - 1));
                if (opens && due.Time < EarliestOpening(clip)) yield return $"opens a box after only {due.Time:0.00} s";
            }

            if (ReferenceFault(monster, due) is { } fault) yield return fault;
        }

        // Tested after the last event, so a closing that comes before its opening does not help:
        // the box is still open here.
        if (open.Count > 0) yield return "opens a box and never closes it";
    }

    /// <summary>The second half of a lunge has had its wind-up, but must still be clear of the fade.</summary>
    private static float EarliestOpening(Clip clip) =>
        MonsterObj.AttackBools.Contains(clip.Name) ? ShortestWindup - 0.001f : MonsterController.AttackFade;

    /// <summary>
    /// Reads the text as a name and a bone, parted by a semicolon, and returns only the first
    /// fault. For "Spit;Jaw" on a bullet event, the resource Spit and then the bone Jaw must exist.
    /// For the other two methods only the bone is checked here.
    /// </summary>
    private static string? ReferenceFault(MonsterObj monster, ClipEvent due)
    {
        string[] words = due.Text?.Split(';') ?? [""];
        bool onBone = due.Method is nameof(MonsterObj.OnEffectBone) or nameof(MonsterObj.OnBlockPenetration);
        bool isBullet = due.Method == nameof(MonsterObj.OnAttackBullet);
        if (!onBone && !isBullet) return null;

        if (isBullet && !Resources.Has(MonsterObj.BulletFolder + words[0])) return $"names no bullet in '{due.Text}'";
        if (words.Length < 2) return $"names no bone in '{due.Text}'";
        // The bone may be left empty, as in "Spit;", but the semicolon must be there. Only then
        // does the number of anchors matter, and only for the two kinds that fire volleys.
        if (words[1] != "") return monster.FindBone(words[1]) is null ? $"names the missing bone '{words[1]}'" : null;

        bool firesVolleys = monster.vnum is CHARTYPE.HOLE_HIGHPRIEST or CHARTYPE.BOSS_ARCHBISHOP;
        return firesVolleys && monster.bulletPos.Count < 5 ? "needs five anchors for its volley" : null;
    }

    private static IEnumerable<string> GrabFaults(MonsterObj monster, ControllerLayer body)
    {
        string? followThrough = monster.grabs.AnyOther?.FollowThrough;
        if (followThrough is not null && body.Find(followThrough) is null) yield return $"lacks {followThrough}";

        foreach (Clip clip in body.States.SelectMany(state => state.Motion!.Clips))
        {
            bool Calls(string method) => clip.Events.ToArray().Any(due => due.Method == method);

            // A clip counts as a grab if it is the follow-through or starts a critical itself.
            // Either way the blow must be in that same clip; one in another clip does not count.
            bool grabs = clip.Name == followThrough || Calls(nameof(MonsterObj.OnCriticalStart));
            if (grabs && !Calls(nameof(MonsterObj.OnAttackCritical))) yield return $"{clip.Name}: grab with no blow";
        }
    }
}
