namespace Stonewake.Content;

/// <summary>Keeps a piece of decoration in step with what the rules have done in this frame.</summary>
public sealed class Follower(Action follow) : Component
{
    protected override void OnAfterFrame() => follow();
}

public static class Followers
{
    extension(SceneObject part)
    {
        public void EachFrame(Action follow) => part.Add(new Follower(follow));
    }

    extension(FadeGroup group)
    {
        /// <summary>One frame of a fade that runs through a pause.</summary>
        public void FadeTowards(float opacity, float seconds = 0.25f) =>
            group.Opacity = Maths.MoveTowards(group.Opacity, opacity, Time.RealDelta / seconds);
    }
}
