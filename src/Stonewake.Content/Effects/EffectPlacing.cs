using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>Keeps an effect upright and on the floor.</summary>
internal sealed class Grounded : Component
{
    /// <summary>Anything lower is on the finishers' stage, whose floor is where the characters stand.</summary>
    private const float BelowTheArena = -5;

    protected override void OnCreate() => Settle();

    protected override void OnAfterFrame() => Settle();

    private void Settle()
    {
        SceneObject bearer = Owner.Root;
        Rotation = Rotations.FromYaw(bearer.Forward.Yaw);
        Position = Position with { Y = bearer.Position.Y < BelowTheArena ? bearer.Position.Y : 0 };
    }
}

/// <summary>Sizes an effect that was made for the player's height to the character that it is on.</summary>
internal sealed class Fitted : Component
{
    private const float PlayerHeight = 2;

    protected override void OnFirstFrame()
    {
        SceneObject bearer = Owner.Get<Fx_ParentDummy>()?.parentDummy ?? Owner.Root;
        if (bearer.Get<CharObj>()?.bodyCollider is not { } body) return;

        float height = body.Height * MathF.Abs(body.Owner.Scale.Y);
        Owner.LocalScale = new Vector3(height / PlayerHeight) / Vector3.Abs(Owner.Parent?.Scale ?? Vector3.One);
    }
}
