/*
 * Lends the scene's single shared source to whichever object was created last. OnCreate moves the
 * source under this object and plays the clip there, and OnDestroy hands it back to its manager. A
 * newer SoundObj may take the source while an older one still lives, so the older one must not
 * return what it no longer holds.
 */
namespace Stonewake.Game;

/// <summary>Plays a clip from where its object is, taking over the scene's one shared source to do so.</summary>
public sealed class SoundObj : Component
{
    public const string SourceName = "SoundObj";

    /// <summary>
    /// Has to be set before OnCreate runs, since that is where it is played.
    /// </summary>
    public Sound? soundClip;

    protected override void OnCreate()
    {
        Borrow(BattleMgr.s_Instance?.soundObj);
        Borrow(SoundTestMgr.s_Instance?.soundObj);
    }

    protected override void OnDestroy()
    {
        // The child's name tells whether the source is still here. If another SoundObj has taken
        // it, moving it now would cut off that one's clip.
        if (!Owner.Children.Any(child => child.Name == SourceName)) return;

        if (BattleMgr.s_Instance is { } battle) Move(battle.soundObj, battle.Owner);
        if (SoundTestMgr.s_Instance is { } test) Move(test.soundObj, test.Owner);
    }

    private static void Move(SoundSource source, SceneObject holder)
    {
        source.Stop();
        holder.AddChild(source.Owner).SetLocalPose(Vector3.Zero, Quaternion.Identity);
    }

    private void Borrow(SoundSource? source)
    {
        if (!source.Exists()) return;

        Move(source, Owner);
        // The source is moved even with effects off; only the playing depends on the switch.
        if (SoundSwitches.Effects) source.Play(soundClip);
    }
}
