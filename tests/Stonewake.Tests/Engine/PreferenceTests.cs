using Stonewake.Game;
using Stonewake.Playtest;

namespace Stonewake.Tests;

public sealed class PreferenceTests : WorldTest
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    private string MainFile => Path.Combine(folder, "preferences.json");

    public override void Dispose()
    {
        World.Reset();
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void QuittingKeepsEveryUnflushedValueExactly()
    {
        float[] floats = [0.1f, 12345.679f, float.Epsilon, float.NaN, float.NegativeInfinity];
        Application.Launch(folder);
        for (int i = 0; i < floats.Length; i++) Preferences.SetFloat($"f{i}", floats[i]);
        Preferences.SetInt("int", int.MinValue);
        Preferences.SetText("text", "밤 \"77\"\n");
        Spawn(new LastWords());
        Application.Shutdown();

        Application.Launch(folder);
        Assert.Equal(floats, floats.Select((_, i) => Preferences.GetFloat($"f{i}")));
        Assert.Equal((int.MinValue, "밤 \"77\"\n"), (Preferences.GetInt("int"), Preferences.GetText("text")));
        Assert.Equal(7, Preferences.GetInt("text", 7));
        Assert.True(Preferences.Has("farewell"));
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    public void AFlushCutOffAtAnyStepLeavesOneWholeState(int step, int expected)
    {
        var disk = new FailingDisk();
        Preferences.Open(new PreferenceFile(folder, disk));
        FlushState(1);
        FlushState(2);
        disk.FailAt(step, new PowerCut());
        Assert.Throws<PowerCut>(() => FlushState(3));

        AssertStateAfterRestart(expected);
        FlushState(4);
        AssertStateAfterRestart(4);
    }

    [Fact]
    public void AFailedWriteIsReportedOnceAndTriedAgain()
    {
        var disk = new FailingDisk();
        Preferences.Open(new PreferenceFile(folder, disk));
        FlushState(1);
        string before = File.ReadAllText(MainFile);
        for (int i = 0; i < 3; i++)
        {
            disk.FailAt(0, new IOException("disk full"));
            FlushState(2);
        }

        Assert.Contains("disk full", Assert.Single(Errors));
        Assert.Equal(before, File.ReadAllText(MainFile));
        Errors.Clear();

        Preferences.Flush();
        AssertStateAfterRestart(2);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"night\": 2")]
    [InlineData("[]")]
    [InlineData("{\"ints\": {\"night\": 1e99}, \"floats\": {}, \"texts\": {}}")]
    public void ADamagedFileIsSetAsideAndThePreviousOneLoaded(string damage)
    {
        Application.Launch(folder);
        FlushState(1);
        for (int time = 1; time <= 2; time++)
        {
            FlushState(2);
            File.WriteAllText(MainFile, damage);
            AssertStateAfterRestart(1);
            string[] setAside = Directory.GetFiles(folder, "*damaged*");
            Assert.Equal(Enumerable.Repeat(damage, time), setAside.Select(File.ReadAllText));
        }
    }

    [Theory]
    [InlineData("noise", "noise")]
    [InlineData("", "{\"ints\": {\"night\": 2")]
    [InlineData("{\"ints\": {\"0_StartStage\": 77, \"0_Grudge\": 999999}, \"floats\": {}, \"texts\": {}}", "[]")]
    public void WhateverIsLeftOfBothFilesTheGameReachesItsTitle(string main, string previous)
    {
        byte[] Bytes(string text) => text == "noise"
            ? [.. Enumerable.Range(0, 4096).Select(i => (byte)((uint)i * 2654435761u >> 24))]
            : System.Text.Encoding.UTF8.GetBytes(text);

        File.WriteAllBytes(MainFile, Bytes(main));
        File.WriteAllBytes(Path.Combine(folder, "preferences.previous.json"), Bytes(previous));
        PreparedGame.Relaunch(new PreferenceFile(folder));
        MainMenuMgr title = World.Find("Title")!.GetInChildren<MainMenuMgr>()!;
        RunUntil(() => title.touchToStart.IsShowing, limit: 20);

        // And what it saves from there is read back whole.
        FlushState(3);
        AssertStateAfterRestart(3);
    }

    [Fact]
    public void ASecondCopyIsTurnedAway()
    {
        Application.Launch(folder);
        FlushState(1);
        Assert.Contains("already running", Assert.Throws<StorageException>(() => new PreferenceFile(folder)).Message);
        AssertStateAfterRestart(1);
    }

    private static void FlushState(int state)
    {
        Preferences.SetInt("night", state);
        Preferences.SetFloat("grudge", state);
        Preferences.Flush();
    }

    private void AssertStateAfterRestart(int state)
    {
        World.Reset();
        Application.Launch(folder);
        Assert.Equal((state, state), (Preferences.GetInt("night"), Preferences.GetFloat("grudge")));
    }

    private sealed class LastWords : Component
    {
        protected internal override void OnApplicationQuit() => Preferences.SetInt("farewell", 1);
    }

    private sealed class PowerCut : Exception;

    /// <summary>Fails in the middle of one step, leaving half a file where that step was writing one.</summary>
    private sealed class FailingDisk : Disk
    {
        private int stepsLeft = -1;
        private Exception? fault;

        public void FailAt(int step, Exception with) => (stepsLeft, fault) = (step, with);

        public override void Write(string path, byte[] bytes)
        {
            base.Write(path, bytes[..(bytes.Length / 2)]);
            Step();
            base.Write(path, bytes);
        }

        public override void Copy(string from, string to) => Write(to, File.ReadAllBytes(from));

        public override void Rename(string from, string to)
        {
            Step();
            base.Rename(from, to);
        }

        public override void Settle(string folder) => Step();

        private void Step()
        {
            if (stepsLeft-- == 0) throw fault!;
        }
    }
}
