namespace Stonewake.Game;

/// <summary>Keeps an effect on the ground under a character, and hides or removes it with the character.</summary>
public sealed class Fx_ParentDummy : Component
{
    public SceneObject myTransform = null!;
    public SceneObject? parentDummy;
    public Vector3 deltaPos;

    public SceneObject? ParentDummy
    {
        set
        {
            parentDummy = value;
            if (value.Exists()) deltaPos = Position - value.Position;
        }
    }

    protected override void OnCreate() => myTransform = Owner;

    protected override void OnAfterFrame()
    {
        if (!parentDummy.Exists())
        {
            myTransform.Destroy();
            return;
        }

        myTransform.Position = (parentDummy.Position + deltaPos).Flat;
        myTransform.Rotation = parentDummy.Rotation;
        if (!parentDummy.IsShowing) myTransform.Active = false;
    }
}
