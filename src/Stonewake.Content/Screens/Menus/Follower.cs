namespace Stonewake.Content;

/// <summary>Keeps a part of a screen in step with something that the rules change.</summary>
public sealed class Follower(Action follow) : Component
{
    protected override void OnAfterFrame() => follow();
}

public static class Following
{
    public static void EachFrame(this SceneObject part, Action follow) => part.Add(new Follower(follow));
}
