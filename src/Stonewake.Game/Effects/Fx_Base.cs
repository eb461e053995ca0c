namespace Stonewake.Game;

/// <summary>Something that animates an effect each frame while it is running.</summary>
public class Fx_Base : Component
{
    public bool isRunning = true;
    public ParticleSystem? particleSystem;

    protected override void OnFirstFrame() => particleSystem = Owner.Get<ParticleSystem>();

    protected sealed override void OnFrame()
    {
        if (isRunning) ExcuteUpdate();
    }

    protected virtual void ExcuteUpdate() { }
}
