using System.Globalization;
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>All that the monsters of one kind share, and the template that makes one.</summary>
public sealed class MonsterKind
{
    public const string Folder = "monsters";

    private static readonly ResourceCache<string, MonsterKind> Known = new();

    private readonly Type behaviour;

    private MonsterKind(string name)
    {
        (Name, Number) = (name, int.Parse(name.AsSpan(0, 3), CultureInfo.InvariantCulture));
        Sheet = ContentFiles.Load<MonsterSheet>($"{Folder}/{name}");
        Figure = Figure.Load(name);
        Sounds = new MonsterSounds(Sheet);
        behaviour = typeof(MonsterObj).Assembly.GetType($"{typeof(MonsterObj).Namespace}.{Sheet.Behaviour}")
            ?? throw Sheet.Behaviour.Error($"There is no behaviour class '{Sheet.Behaviour}'.");

        var attacks = Sheet.Attacks.ToDictionary(
            each => each.Key, each => new AttackClip(this, each.Key, each.Value).Compile());
        Controller = MonsterController.Build(this, Sheet.Grip, attacks);
        SecondForm = Sheet.SecondGrip is { } grip ? MonsterController.Build(this, grip, attacks) : null;
    }

    public static IReadOnlyList<string> Names => ContentFiles.List(Folder);

    public string Name { get; }

    /// <summary>One of <see cref="CHARTYPE"/>.</summary>
    public int Number { get; }

    public MonsterSheet Sheet { get; }

    public Figure Figure { get; }

    public Controller Controller { get; }

    public Controller? SecondForm { get; }

    internal MonsterSounds Sounds { get; }

    /// <summary>Finishers are made for a victim 2 ahead, and grabs for one at arm's length.</summary>
    private float[] Gaps => Sheet.Gaps ?? [2, 2, 2, 0.95f * Figure.Scale, 0.95f * Figure.Scale];

    public static void Install()
    {
        Resources.Register("Texture/Common/DissolveTex", MonsterTextures.Dissolve);
        foreach (string name in Names) Resources.Register(Roster.Folder + name, () => Load(name).MakeTemplate());
    }

    public static MonsterKind Load(string name) => Known.GetOrMake(name, static name => new MonsterKind(name));

    internal Performer PerformerWith(Reference grip) => Performer.For(Figure, grip, Sheet.Bearing);

    private Template MakeTemplate()
    {
        // The first copy builds the mesh and the worn effects, which is better done while loading than in a fight.
        Assemble();
        return new Template(Assemble);
    }

    private SceneObject Assemble()
    {
        var root = new SceneObject(Name) { Layer = Layers.Monster };
        MonsterObj monster = root.Add((MonsterObj)Activator.CreateInstance(behaviour)!);
        (monster.vnum, monster.objType, monster.hitSoundType) = (Number, eObjType.eMonster, (int)Sheet.Flesh);
        (monster.fRevisionDist, monster.fRotateSpeed) = (Sheet.DistanceScale, Sheet.TurnSpeed);
        monster.iWeaponIdx = Sheet.WeaponIndex;
        (monster.fSteal, monster.fGrudge, monster.fBossGrudge) = (Sheet.Steal, Sheet.Grudge, Sheet.BossGrudge);
        monster.monAbility.AddRange(Enumerable.Range(1, MonsterStats.Levels).Select(Sheet.Stats.At));
        monster.criticalPos = [.. Gaps.Select(gap => new CriticalPosition { fZPos = gap, fYRot = 180 })];
        (monster as BossArchBishopObj)?.controller = SecondForm!;

        foreach (string clip in Controller.Clips.Select(clip => clip.Name).Distinct())
        {
            monster.motionAbilityElementDic.Add(clip, (Sheet.Attacks.GetValueOrDefault(clip) ?? new Blow()).ToMotion());
        }

        new MonsterBody(this, monster).Assemble();
        Sounds.AddTo(monster);
        return root;
    }
}
