/*
 * Turns a script into a playable scene. Load looks up the names, rehearses the actors once and
 * returns a template, and each use of the template builds a new Cutscene from those shared actors.
 * The constructor puts actors, shots, cues and skies on one timeline, and the player added by Load
 * runs it. Things that come and go pass through AddPart, which names them and has the timeline
 * switch them on and off.
 */
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>One showing of a script: its set, actors, effects and camera, all on one timeline.</summary>
internal sealed class Cutscene
{
    private const int CameraPriority = 10;
    private const float Forever = float.PositiveInfinity;

    private readonly Script script;
    /// <summary>
    /// Filled as the actors enter. SpotOf reads it, so no shot or cue can be added before that.
    /// </summary>
    private readonly Dictionary<string, Func<Bone, Spot>> spots = [];
    private int partCount;

    private Cutscene(string name, Script script, Dictionary<string, Actor> actors)
    {
        this.script = script;
        Root = new SceneObject(name);
        bool isBackdrop = script.Kind == SceneKind.LastNight;
        // The backdrop kind runs to and fro without end and loops its music; other kinds play
        // once.
        Timeline = new Timeline(name, script.Length) { AfterEnd = isBackdrop ? AfterEnd.PingPong : AfterEnd.Once };
        Cameraman = Cameraman.AddTo(Root, new Camera { Priority = CameraPriority, LayerMask = Layers.Visible });

        // Comes before the shots and cues, which look up the actors' spots as they are added.
        foreach (var (role, actor) in actors) spots[role] = actor.Enter(role, Root, Timeline);
        foreach (var (shot, start) in script.Timed) AddShot(shot, start);
        foreach (var (direction, time, shotEnd) in script.Directions) AddCues(direction, time, shotEnd);
        AddSkies();
        Music = Sounds.AddMusic(Root, script.Music, loops: isBackdrop);
        Overlay = CutsceneOverlay.AddTo(Root, script, Timeline);
        End = AddPart(new SceneObject("End"), from: script.Length);
    }

    public SceneObject Root { get; }

    public Timeline Timeline { get; }

    public Cameraman Cameraman { get; }

    public SoundSource Music { get; }

    /// <summary>The canvas that the captions are on.</summary>
    public SceneObject Overlay { get; }

    /// <summary>Switched on when the last shot is over.</summary>
    public SceneObject End { get; }

    public static Template Load(string name, Script script)
    {
        // The results are dropped. Running the lookups here brings any failure or loading they
        // cause forward to this point, ahead of the first showing.
        foreach (var (direction, _, _) in script.Directions)
        {
            direction.Who?.In(script.Cast, "role");
            if (direction.Effect is { } effect) Effects.Named(effect);
            Sounds.FindIfNamed(direction.Sound);
        }

        Sounds.FindIfNamed(script.Music);

        // Made once, outside the template's function, so repeated showings do not rehearse again.
        var actors = script.Cast.ToDictionary(role => role.Key, role => new Actor(role.Value, script.PartOf(role.Key)));
        return new Template(() =>
        {
            var scene = new Cutscene(name, script, actors);
            SceneKinds.Equip(scene, script);
            scene.Root.Add(new TimelinePlayer(scene.Timeline) { PlaysOnEnable = true });
            return scene.Root;
        });
    }

    public Spot SpotOf(Reference name)
    {
        var (who, bone) = Spot.Parse(name);
        return who.In(spots, "role")(bone);
    }

    private void AddShot(Shot shot, float start)
    {
        (Spot on, Spot? with) = (SpotOf(shot.Camera.On), shot.Camera.With is { } other ? SpotOf(other) : null);
        // The last shot keeps filming after the script ends. Comparing by identity stops an
        // earlier shot with equal contents from counting as the last.
        float end = ReferenceEquals(shot, script.Shots[^1]) ? Forever : start + shot.Seconds;
        Timeline.Drive("", (_, time) =>
        {
            // The range excludes its end, so at a cut just the new shot films. Progress is a share
            // of the shot: 2 seconds into one of 8 gives 0.25, and the last shot can pass 1.
            if (time >= start && time < end) Cameraman.Film(shot.Camera, on, with, (time - start) / shot.Seconds);
        });
        if (!shot.Obelisk) AddPart(new SceneObject("No obelisk").Add<ObeliskCover>().Owner, start, end);
    }

    private void AddCues(Direction direction, float time, float shotEnd)
    {
        if (direction.Effect is { } effect)
        {
            SceneObject look = Effects.Named(effect).Build();
            (look.LocalPosition, look.LocalScale) = (direction.Offset, new Vector3(direction.Scale));
            // The sum is worked out before the ??, so a missing For makes it null and the shot's
            // end is used. An effect at 3 with For 2 ends at 5; one without For, in the final
            // shot, stays on.
            float until = time + direction.For ?? (shotEnd < script.Length ? shotEnd : Forever);
            // Given a carrier, the effect hangs from that spot and its offset is measured from
            // there; otherwise it belongs to the root.
            AddPart(look, time, until, direction.On is { } carrier ? SpotOf(carrier).Point : null);
        }

        // Either a sound or a shake is enough to need a jolt.
        if (direction.Sound is null && direction.Shake == 0) return;

        var jolt = new SceneObject("Jolt");
        SoundSource sound = jolt.Add(new SoundSource { Clip = Sounds.FindIfNamed(direction.Sound) });
        jolt.Add(new Jolt(sound, Cameraman, direction.Shake));
        AddPart(jolt, time);
    }

    private void AddSkies()
    {
        var changes = script.Timed.Where(timed => timed.Shot.Sky is not null).ToList();
        foreach (var (index, (shot, start)) in changes.Index())
        {
            // A sky lasts until the next shot that names one, not until its own shot ends. With
            // shots at 0, 5 and 9 and skies on the first and third, the first sky runs from 0 to
            // 9.
            float until = index + 1 < changes.Count ? changes[index + 1].Start : Forever;
            AddPart(Sky.Build(shot.Sky!.Value), start, until);
        }
    }

    /// <summary>Adds something that shows for a while, under a name of its own for its track to find.</summary>
    private SceneObject AddPart(SceneObject part, float from, float until = Forever, SceneObject? parent = null)
    {
        (part.Name, part.Active) = ($"{part.Name} #{++partCount}", false);
        // The track finds the part by name, so the numbered name has to be set first. The part is
        // also inactive before it joins the set, so that OnEnable waits for its moment.
        Timeline.Show(part.Name, from, until);
        return (parent ?? Root).AddChild(part);
    }

    /// <summary>Sounds, and shakes the camera, at the moment that it is shown.</summary>
    private sealed class Jolt(SoundSource sound, Cameraman cameraman, float shake) : Component
    {
        protected override void OnEnable()
        {
            // The switch silences the sound alone; the camera shakes either way.
            if (SoundSwitches.Effects) sound.Play();
            cameraman.Shake(shake);
        }
    }

    /// <summary>Takes the real obelisk away for as long as it is shown.</summary>
    private sealed class ObeliskCover : Component
    {
        /// <summary>
        /// Remembers which object was hidden, so that OnDisable brings back that one. It may be
        /// null, or gone by then, which IfExists allows for.
        /// </summary>
        private SceneObject? obelisk;

        protected override void OnEnable() => (obelisk = World.Find(GameScene.ObeliskName))?.Active = false;

        protected override void OnDisable() => obelisk.IfExists()?.Active = true;
    }
}
