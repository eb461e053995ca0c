/*
 * Begins a prepared battle for the display tests and gives them short ways to its player, options
 * and clicks. Begin must run first, because the shortcuts read objects that exist only once the
 * game is up. It registers the post under the roster folder, where the stage table's name "Post"
 * is looked up.
 */
using Stonewake.Game;
using Stonewake.Playtest;

namespace Stonewake.Tests;

/// <summary>The real game scene on its first night, whose one round is a post that never acts.</summary>
public abstract class HudTest : WorldTest
{
    protected static PlayerObj Player => Battle.playerObj;

    protected static TopSingleTone Options => TopSingleTone.s_Instance!;

    protected static void Begin(bool showsPages = false) => new PreparedGame
    {
        ShowsPages = showsPages,
        Table = [new StageEntry(1, 1, "Post"), new StageEntry(2, 1, "Post")],
        Prepare = () => Resources.Register(Roster.Folder + "Post", () => new Template(TrainingPost.Assemble)),
    }.Play();

    protected static TrainingPost AddPost(Vector3 position) =>
        new Template(TrainingPost.Assemble).Spawn(position, Quaternion.Identity).Get<TrainingPost>()!;

    protected static void Click(SceneObject target)
    {
        InputFeed.Click(UiRect.Of(target).ScreenArea.Centre);
        Frames(3);
    }
}
