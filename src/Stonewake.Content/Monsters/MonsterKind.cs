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
        Sheet = SheetOf(name);
        Figure = Figure.Load(name);
        Sounds = new MonsterSounds(Sheet);
        Grabs = GrabsOf(Sheet);
        behaviour = typeof(MonsterObj).Assembly.GetType($"{typeof(MonsterObj).Namespace}.{Sheet.Behaviour}")
            ?? throw Sheet.Behaviour.Error($"There is no behaviour class '{Sheet.Behaviour}'.");

        var attacks = Sheet.Attacks.ToDictionary(
            each => each.Key, each => new AttackClip(this, each.Key, each.Value).Compile());
        Controller = MonsterController.Build(this, Sheet.Grip, attacks);
        SecondForm = Sheet.SecondGrip is { } grip ? MonsterController.Build(this, grip, attacks) : null;
    }

    /// <summary>In roster order: a sheet's name begins with its number.</summary>
    public static IReadOnlyList<string> Names => ContentFiles.List(Folder);

    /// <summary>As <see cref="Roster.NameOf"/>, for a caller that comes before the game has its roster.</summary>
    public static string NameOf(int kind) => Names[kind - 1];

    public string Name { get; }

    /// <summary>One of <see cref="CHARTYPE"/>.</summary>
    public int Number { get; }

    public MonsterSheet Sheet { get; }

    public Figure Figure { get; }

    public Controller Controller { get; }

    public Controller? SecondForm { get; }

    internal MonsterSounds Sounds { get; }

    internal MonsterObj.GrabTable Grabs { get; }

    /// <summary>Finishers are made for a victim 2 ahead, and grabs for one at arm's length.</summary>
    private float[] GrabDistances => Sheet.Gaps ?? [2, 2, 2, 0.95f * Figure.Scale, 0.95f * Figure.Scale];

    public static void Install()
    {
        Resources.Register("Texture/Common/DissolveTex", MonsterTextures.Dissolve);
        foreach (string name in Names) Resources.Register(Roster.Folder + name, () => Load(name).MakeTemplate());

        // The lists of kinds that the game keeps are read from the sheets, so that a new kind is only its own files.
        var sheets = Names.Select(name => (Name: name, Sheet: SheetOf(name))).ToList();
        Roster.Fill(Names, [.. sheets.Select(each => each.Sheet.Boss?.Seen).OfType<string>()]);
        MonsterSettingMgr.Catalogue =
        [
            .. from each in sheets
               where each.Sheet.Editor is not null
               orderby each.Sheet.Editor!.Place
               select new MonsterSettingMgr.Listing(each.Name, each.Sheet.Editor!.Label, each.Sheet.Editor.Colour),
        ];
    }

    private static MonsterObj.GrabTable GrabsOf(MonsterSheet sheet)
    {
        static MonsterObj.Grab Made(GrabSheet grab) => new(grab.Camera, grab.Reaction, grab.Then, grab.Ground);

        Dictionary<string, MonsterObj.Grab> byAttack = sheet.Grabs
            .Where(each => each.Key != GrabSheet.AnyAttack).ToDictionary(each => each.Key, each => Made(each.Value));
        GrabSheet? any = sheet.Grabs.GetValueOrDefault(GrabSheet.AnyAttack);
        return sheet.Grabs.Count == 0 ? MonsterObj.GrabTable.None : new(byAttack, any is null ? null : Made(any));
    }

    public static BossScenes ScenesOf(BossFacts boss) =>
        boss.Intro is null || boss.Fatality is null ? BossScenes.Fallback
            : new(boss.Intro, boss.Fatality, boss.Seen) { LaterFatality = boss.LaterFatality };

    /// <summary>A kind's sheet alone, without the figure and moves that loading the kind makes.</summary>
    public static MonsterSheet SheetOf(string name) => ContentFiles.Load<MonsterSheet>($"{Folder}/{name}");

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
        monster.monAbility.AddRange(Enumerable.Range(1, MonsterStats.Levels).Select(Sheet.Stats.OfLevel));
        monster.criticalPos = [.. GrabDistances.Select(gap => new CriticalPosition { fZPos = gap, fYRot = 180 })];
        (monster as BossArchBishopObj)?.controller = SecondForm!;
        (monster.grabs, monster.cloud) = (Grabs, Sheet.Cloud);
        if (Sheet.Boss is { } boss) (monster.Scenes, monster.barName) = (ScenesOf(boss), boss.Name);

        foreach (string clip in Controller.Clips.Select(clip => clip.Name).Distinct())
        {
            monster.motionAbilityElementDic.Add(clip, (Sheet.Attacks.GetValueOrDefault(clip) ?? new Blow()).ToMotion());
        }

        new MonsterBody(this, monster).Assemble();
        Sounds.AddTo(monster);
        return root;
    }
}
