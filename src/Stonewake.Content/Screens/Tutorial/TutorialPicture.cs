/*
 * Fills a frame with a faint glow, then sets the staging's sign, 180 units square, at its centre.
 */
namespace Stonewake.Content;

/// <summary>The picture on a tutorial page.</summary>
public static class TutorialPicture
{
    public static void Add(SceneObject frame, Staging staging)
    {
        frame.Image(Art.Glow, At.Fill(), Palette.Soul.At(0.2f));
        frame.Symbol(staging.Sign, At.Centre(180, 180), Palette.PaleGold);
    }

    public sealed record Staging(Icon Sign);
}
