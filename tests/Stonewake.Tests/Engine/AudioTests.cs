/*
 * Checks playback from two sides: Seconds moves time on for the sources and so decides where each
 * stands in its clip, while Listen renders a block from a mixer and shows what would be heard.
 * Listen makes the mixer follow the sources just before it renders, so a change to a source shows
 * in the next block. Steady gives clips whose samples are ready at once; the last two tests wait
 * for theirs to be made.
 */
namespace Stonewake.Tests;

public sealed class AudioTests : WorldTest
{
    [Fact]
    public void ASourceKeepsTimeWithoutSpeakersAndNothingIsSynthesised()
    {
        SoundSource source = Spawn(new SoundSource { Volume = 0 });
        source.Play(new Sound("unheard", 1, () => throw new InvalidOperationException()));
        Time.Scale = 0;
        Seconds(0.5f);

        source.Pitch = 0;
        Seconds(3);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.5f, source.Progress, 0.001f);

        // At double pitch, 0.2 seconds take the one-second clip from 0.5 to 0.9, and 0.1 more
        // carry it past its end.
        source.Pitch = 2;
        Seconds(0.2f);
        Assert.True(source.IsPlaying);
        Seconds(0.1f);
        Assert.False(source.IsPlaying);

        source.Loop = true;
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ALoopRunsUntilItIsHiddenOrAllowedToFinish()
    {
        SoundSource source = Spawn(new SoundSource { Clip = Steady(1), Loop = true, PlaysOnEnable = true });
        Seconds(2.5f);
        // The third pass is halfway through here and plays out without Loop, so 0.4 seconds later
        // it stands at 0.9.
        source.Loop = false;
        Seconds(0.4f);
        Assert.True(source.IsPlaying);

        source.Owner.Active = false;
        source.Play();
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("hold")]
    [InlineData("destroy")]
    public void SilencingASourceDoesNotClick(string how)
    {
        using var mixer = new Mixer();
        SoundSource source = Spawn(new SoundSource { Loop = true });
        source.Play(Steady(0.5f));
        Assert.Equal(0.5f, Listen(mixer, seconds: 1.5f)[^1], 0.001f);

        if (how == "stop") source.Stop();
        else if (how == "hold") source.Pitch = 0;
        else source.Owner.DestroyNow();

        float[] tail = Listen(mixer);
        Assert.Equal(0, tail[^1]);
        // The first entry is compared with the 0.5 that ended the block before, so a jump at the
        // join counts too.
        Assert.InRange(tail.Prepend(0.5f).Zip(tail, (a, b) => MathF.Abs(a - b)).Max(), 0, 0.005f);
    }

    [Fact]
    public void PositionalSoundsArePannedAndFadeWithDistance()
    {
        using var mixer = new Mixer();
        // Yaw 90 faces along +X, which puts a source at -Z on the right.
        Spawn(new SoundListener()).Rotation = Rotations.FromYaw(90);
        SoundSource source = Spawn(new SoundSource { IsPositional = true, Loop = true }, new Vector3(0, 0, -8));
        source.Play(Steady(0.5f));
        float[] near = Listen(mixer);
        source.Position = new Vector3(0, 0, -40);
        float[] far = Listen(mixer);

        Assert.True(near[^1] > 1.5f * near[^2], "It stands on the listener's right.");
        Assert.InRange(far[^1], 0.01f, near[^1] / 4);
    }

    [Fact]
    public void ADinStaysWithinFullScaleAndGivesItsVoicesBack()
    {
        using var mixer = new Mixer();
        Sound loud = Steady(0.9f);
        for (int i = 0; i < 100; i++) Spawn(new SoundSource()).Play(loud);
        Assert.InRange(Listen(mixer).Max(), 0.8f, 1);

        // Four seconds outlast the one-second clips, after which a new sound must come through at
        // its own level.
        Listen(mixer, seconds: 4);
        Spawn(new SoundSource()).Play(Steady(0.25f));
        Assert.Equal(0.25f, Listen(mixer)[^1], 0.001f);
    }

    [Fact]
    public void ASlowRecipeHoldsNothingUpAndJoinsWhereTheClockIs()
    {
        using var mixer = new Mixer();
        using var mayFinish = new ManualResetEventSlim();
        var ramp = new Sound("ramp", 2, () =>
        {
            mayFinish.Wait();
            float[] slope = [.. Enumerable.Range(0, 2 * Sound.SampleRate).Select(i => 0.25f * i / Sound.SampleRate)];
            return new Samples(slope);
        });
        Spawn(new SoundSource()).Play(ramp);
        Seconds(1);
        Assert.Equal(0, Listen(mixer).Max());

        mayFinish.Set();
        Assert.True(SpinWait.SpinUntil(() => ramp.Finished is not null, TimeSpan.FromSeconds(10)));
        // The ramp climbs 0.25 a second. The source's time stands at 1 second and this block adds
        // 0.1; the silent block before it does not count.
        Assert.Equal(0.25f * 1.1f, Listen(mixer)[^1], 0.001f);
    }

    [Fact]
    public void TheStudioForgetsWhatWasWantedLongestAgoAndMakesItAgain()
    {
        var studio = new SoundStudio(budgetBytes: 400);
        Sound[] sounds = [.. "abc".Select(name => new Sound($"{name}", 1, () => new Samples(new float[100])))];

        // Ordering a again leaves b as the one wanted longest ago, so c pushes b out; ordering b
        // next pushes out a. The studio carries over between the calls.
        Assert.Equal("ac", KeptAfter(0, 1, 0, 2));
        Assert.Equal("bc", KeptAfter(1));

        string KeptAfter(params int[] wanted)
        {
            foreach (int index in wanted)
            {
                studio.Order(sounds[index]);
                Assert.True(SpinWait.SpinUntil(() => !studio.IsWorking, TimeSpan.FromSeconds(10)));
            }

            return string.Concat(sounds.Where(sound => sound.IsReady));
        }
    }

    private static Sound Steady(float level)
    {
        // Finished is filled in here, so the first block already has samples to play.
        var sound = new Sound("steady", 1, () => new Samples([.. Enumerable.Repeat(level, Sound.SampleRate)]));
        sound.Finished = sound.Synthesise();
        return sound;
    }

    private static float[] Listen(Mixer mixer, float seconds = 0.1f)
    {
        // Each frame takes two entries, left then right, so ^2 and ^1 are the two sides of the
        // last frame.
        float[] stereo = new float[2 * (int)(seconds * Sound.SampleRate)];
        mixer.FollowSources();
        mixer.Render(stereo);
        return stereo;
    }
}
