/*
 * Starts boss intros and the dawn ending in a running game and checks when they can be skipped,
 * what state they give back to the arena and where the camera's focus ends. The tests prepare a
 * game first, then move game time on with Seconds or RunUntil, because the scenes change the
 * shared Battle, World and Atmosphere state as they play.
 */
using Stonewake.Content;
using Stonewake.Game;
using Stonewake.Playtest;

namespace Stonewake.Tests;

public sealed class CutsceneTests : BattleTest
{
    [Fact]
    public void AnIntroCanBeSkippedOnlyOnceItHasBeenSeenToItsEnd()
    {
        var game = new PreparedGame { Table = [new(1, 1, MonsterKind.NameOf(CHARTYPE.BOSS_PEOPLE), Boss: true)] };
        float length = ContentFiles.Load<Script>("scenes/Start_Boss01_Agitator").Length;
        game.Play();
        // Two seconds of the intro have passed and about one more lies between its end and play,
        // so an ignored press leaves length - 2 + 1.
        Assert.Equal(length - 1, SecondsLeftAfterPressingSkip(), 0.3f);

        Battle.ReStart(true, 0, 0);
        Assert.InRange(SecondsLeftAfterPressingSkip(), 1, 1.3f);

        static float SecondsLeftAfterPressingSkip()
        {
            RunUntil(() => World.Find("Start_Boss01_Agitator") is not null);
            Seconds(2);
            InputFeed.Tap(Control.Escape);
            return RunUntil(Battle.isPlaying);
        }
    }

    [Fact]
    public void AShotOpensClearAndTheSceneLeavesTheArenaAsItFoundIt()
    {
        new PreparedGame { Night = 2 }.Resume();
        var (ambient, air) = (Atmosphere.Ambient, Atmosphere.Current);
        var dawn = DirectionScene.Spawn<EndingSceneMgr>(DirectionScene.Dawn);
        Seconds(2);

        // Later shots open from white, and their covers must wait for them.
        Assert.DoesNotContain(dawn.Owner.GetAllInChildren<UiImage>(), image => image.Colour is { R: > 0.5f, A: > 0 });

        RunUntil(() => dawn.bEnd);
        // Shows that the scene did hide the obelisk and change the ambient light; without this the
        // check after its destruction could pass with nothing restored.
        Assert.False(Battle.obiliskObj.Owner.Active || Atmosphere.Ambient == ambient);
        dawn.Owner.DestroyNow();
        Assert.Equal((true, ambient, air), (Battle.obiliskObj.Owner.Active, Atmosphere.Ambient, Atmosphere.Current));
    }

    /// <summary>
    /// Each intro's cameras decide how far its opening subject stands, so a focus that ends at one fixed distance would
    /// leave most of them blurred.
    /// </summary>
    [Theory]
    [InlineData("Start_Boss01_Agitator")]
    [InlineData("Start_Boss04_Queen")]
    [InlineData("Start_Boss12_nun")]
    public void AnIntroPullsItsFocusOntoItsOpeningSubject(string name)
    {
        new PreparedGame { Night = 2 }.Resume();
        float pull = ContentFiles.Load<Script>("scenes/" + name).PullsFocus!.Value;
        StartBossSceneMgr intro = DirectionScene.Spawn<StartBossSceneMgr>(name);
        Cameraman cameraman = intro.Owner.GetInChildren<Cameraman>()!;
        Seconds(pull + 1.1f);

        float distance = cameraman.Owner.Position.DistanceTo(cameraman.Subject.Point.Position);
        Assert.Equal(intro.fEndDof, intro.dof!.FocusDistance, 0.001f);
        // The final focus may miss the subject by a factor of one and a half either way: at
        // distance 6, anything from about 4 to 9 passes.
        Assert.InRange(intro.fEndDof / distance, 0.67f, 1.5f);
    }
}
