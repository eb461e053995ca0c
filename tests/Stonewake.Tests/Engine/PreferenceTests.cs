/*
 * Drives Preferences and PreferenceFile through restarts, cut-off flushes, failing disks, and
 * damaged or edited files, with a fresh temporary folder for each test. FlushState puts one number
 * into two values and flushes them, StateIn reads that number straight from a file, and
 * AssertStateAfterRestart starts again on the same folder and asks Preferences for it. A flush
 * moves what the main file held into the backup, so two flushes in a row leave the newer state in
 * MainFile and the older in BackupFile. A folder that is still open refuses a second
 * PreferenceFile, so the world is reset before a test opens it again.
 */
using Stonewake.Game;
using Stonewake.Playtest;

namespace Stonewake.Tests;

public sealed class PreferenceTests : WorldTest
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no two cases, not even two rows of one
    /// theory, share a folder.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    private string MainFile => Path.Combine(folder, "preferences.json");

    private string BackupFile => Path.Combine(folder, "preferences.previous.json");

    /// <summary>
    /// The reset comes before the delete because a launched game holds the folder, and the base
    /// class is disposed last because the reset still needs its world.
    /// </summary>
    public override void Dispose()
    {
        World.Reset();
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void QuittingKeepsEveryUnflushedValueExactly()
    {
        // These are values that a careless text format would lose: the smallest float above zero,
        // one that needs all its digits, and NaN and infinity, for which JSON has no number.
        float[] floats = [0.1f, 12345.679f, float.Epsilon, float.NaN, float.NegativeInfinity];
        Application.Launch(folder);
        for (int i = 0; i < floats.Length; i++) Preferences.SetFloat($"f{i}", floats[i]);
        Preferences.SetInt("int", int.MinValue);
        Preferences.SetText("text", "밤 \"77\"\n");
        // This component sets its value only while the game quits, so finding it after the restart
        // shows that the quit callbacks run before the last flush.
        Spawn(new LastWords());
        Application.Shutdown();

        Application.Launch(folder);
        Assert.Equal(floats, floats.Select((_, i) => Preferences.GetFloat($"f{i}")));
        Assert.Equal((int.MinValue, "밤 \"77\"\n"), (Preferences.GetInt("int"), Preferences.GetText("text")));
        // The key exists but holds a text, so asking for a number gives the fallback and not an
        // error.
        Assert.Equal(7, Preferences.GetInt("text", 7));
        Assert.True(Preferences.Has("farewell"));
    }

    [Theory]
    [InlineData(0, 2, 1)] // The new file is open and empty,
    [InlineData(1, 2, 1)] // half written,
    [InlineData(2, 2, 1)] // written but not forced out.
    [InlineData(3, 2, 1)] // The main file is being read for the backup,
    [InlineData(4, 2, 1)] // whose new file is open,
    [InlineData(5, 2, 1)] // half written,
    [InlineData(6, 2, 1)] // written but not forced out,
    [InlineData(7, 2, 1)] // and renamed over the old backup.
    [InlineData(8, 2, 2)] // The new file is renamed over the main one,
    [InlineData(9, 3, 2)] // whose folder is forced out.
    public void AFlushCutOffAtAnyStepLeavesBothFilesWhole(int step, int main, int backup)
    {
        var disk = new FailingDisk();
        Preferences.Open(new PreferenceFile(folder, disk));
        // The main file now holds 2 and the backup 1, so each file has a whole older state to be
        // found in when the third flush is cut off.
        FlushState(1);
        FlushState(2);
        disk.FailAt(step, new PowerCut());
        // PowerCut passes out through Flush, where an IOException would be caught and kept in
        // FailedFlush, so the flush stops dead at the chosen step.
        Assert.Throws<PowerCut>(() => FlushState(3));

        Assert.Equal((main, backup), (StateIn(MainFile), StateIn(BackupFile)));
        AssertStateAfterRestart(main);
        // The next flush must work whatever the cut left behind. At step 9, for example, the main
        // file holds 3, so this flush leaves 4 there and moves 3 to the backup.
        FlushState(4);
        AssertStateAfterRestart(4);
        Assert.Equal(main, StateIn(BackupFile));
    }

    /// <summary>
    /// The number becomes the HResult of an IOException, except that 0 selects an
    /// UnauthorizedAccessException. The two long ones need unchecked because they do not fit in a
    /// positive int.
    /// </summary>
    [Theory]
    [InlineData(13, StorageFault.Other)]
    [InlineData(28, StorageFault.DiskFull)]
    [InlineData(30, StorageFault.ReadOnlyDisk)]
    [InlineData(unchecked((int)0x80070070), StorageFault.DiskFull)]
    [InlineData(unchecked((int)0x80070013), StorageFault.ReadOnlyDisk)]
    [InlineData(0, StorageFault.Permission)]
    public void AFailedWriteSaysWhyOnceAndIsTriedAgainAfterARest(int error, StorageFault expected)
    {
        var disk = new FailingDisk();
        Preferences.Open(new PreferenceFile(folder, disk));
        FlushState(1);
        // The text of state 1 is kept to compare with the backup at the end, which shows that no
        // failed flush touched either file.
        string before = File.ReadAllText(MainFile);
        disk.FailAlways(error == 0 ? new UnauthorizedAccessException("denied") : new IOException("refused", error));
        FlushState(2);
        Assert.Equal(new FlushFailure(expected, folder), Preferences.FailedFlush);

        // Saves that come quickly after are not tried, nor are they lost.
        int tries = disk.Tries;
        // These 27 flushes run with no frame between them, so the rest does not pass, and the
        // count of tries must stand still while the values go on changing in memory.
        for (int kill = 3; kill < 30; kill++) FlushState(kill);
        Assert.Equal(tries, disk.Tries);
        // At 60 frames a second this is three seconds, enough for the rest to end. The frames and
        // the flush after them together make exactly one more try.
        Frames(60 * 3);
        FlushState(30);
        Assert.Equal(tries + 1, disk.Tries);
        Assert.NotNull(Preferences.FailedFlush);
        // Two tries have failed by now, but the player is told once: a single error, which names
        // the folder.
        Assert.Contains(folder, Assert.Single(Errors));
        Errors.Clear();

        disk.FailAlways(null);
        Frames(60 * 5);
        Preferences.Flush();
        Assert.Null(Preferences.FailedFlush);
        // States 2 to 29 never reached the disk, so the save of 30 found state 1 in the main file
        // and moved that to the backup.
        Assert.Equal(before, File.ReadAllText(BackupFile));
        AssertStateAfterRestart(30);
    }

    [Fact]
    public void AFailedSaveIsTriedAgainOnItsScheduleWithNothingAsking()
    {
        var disk = new FailingDisk();
        Preferences.Open(new PreferenceFile(folder, disk));
        disk.FailAlways(new IOException("full", 28));
        FlushState(1);
        Errors.Clear();
        // One second passes with the disk still failing, so the failure must still be on record
        // before the disk is freed.
        Frames(60);
        Assert.NotNull(Preferences.FailedFlush);

        // The disk is freed, and nothing else is saved: the next try on the schedule keeps the values.
        disk.FailAlways(null);
        // No call to Flush follows, so only the passing frames can bring about the try that writes
        // state 1.
        Frames(60 * 5);
        Assert.Null(Preferences.FailedFlush);
        Assert.Equal(1, StateIn(MainFile));
    }

    [Fact]
    public void TheLastFlushOfARunIsTriedEvenDuringARest()
    {
        var disk = new FailingDisk();
        Preferences.Open(new PreferenceFile(folder, disk));
        disk.FailAlways(new IOException("full", 28));
        FlushState(1);
        Errors.Clear();
        // The disk works again but no frame has run since the failure, so the rest is not over.
        // Only the flush at shutdown can still write the value.
        disk.FailAlways(null);
        Application.Shutdown();

        AssertStateAfterRestart(1);
    }

    /// <summary>
    /// The damage is in turn an empty file, one cut off in the middle, sound JSON that is not an
    /// object, and a whole number far outside the range of an int.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"night\": 2")]
    [InlineData("[]")]
    [InlineData("{\"ints\": {\"night\": 1e99}, \"floats\": {}, \"texts\": {}}")]
    public void ADamagedFileIsSetAsideAndThePreviousOneLoaded(string damage)
    {
        Application.Launch(folder);
        FlushState(1);
        // The second round shows that the numbering goes on to damaged-2 and that the backup still
        // holds 1. The main file was moved away in the first round, so the flush of 2 had nothing
        // to move into the backup.
        for (int time = 1; time <= 2; time++)
        {
            FlushState(2);
            File.WriteAllText(MainFile, damage);
            AssertStateAfterRestart(1);
            string[] setAside = Directory.GetFiles(folder, "*damaged*");
            Assert.Equal(Enumerable.Repeat(damage, time), setAside.Select(File.ReadAllText));
            SetAsideFile told = new("preferences.json", $"preferences.json.damaged-{time}");
            Assert.Equal((folder, told, true), Told(Preferences.Recovered));
        }

        // The damaged file has been moved away, so this start finds only the backup. It loads it
        // again but reports nothing, since a missing main file is not a damaged one.
        AssertStateAfterRestart(1);
        Assert.Null(Preferences.Recovered);
    }

    [Theory]
    [InlineData("a link to an endless device")]
    [InlineData("a pipe")]
    [InlineData("two gigabytes of zeros")]
    [InlineData("a link that leads nowhere")]
    [InlineData("a loop of links")]
    public async Task AFileThatIsNoSaveIsSetAsideWithoutWaitingOnItAndThePreviousOneLoaded(string what)
    {
        Application.Launch(folder);
        FlushState(1);
        FlushState(2);
        // The game lets go of the folder before the main file is swapped for something that is not
        // a save.
        World.Reset();
        File.Delete(MainFile);
        switch (what)
        {
            case "a link to an endless device":
                // Reading this device never comes to an end, so a start that read the file whole
                // would never finish.
                File.CreateSymbolicLink(MainFile, "/dev/zero");
                break;
            case "a link that leads nowhere":
                File.CreateSymbolicLink(MainFile, Path.Combine(folder, "moved away.json"));
                break;
            case "a loop of links":
                File.CreateSymbolicLink(MainFile, MainFile);
                break;
            case "a pipe":
                // Opening a pipe to read waits until something opens it to write, which nothing
                // here does.
                System.Diagnostics.Process.Start("mkfifo", [MainFile]).WaitForExit();
                break;
            default:
                // The length is set without writing any data. The long literal matters, since 2 <<
                // 30 as an int would overflow to a negative length.
                using (var zeros = new FileStream(MainFile, FileMode.CreateNew)) zeros.SetLength(2L << 30);
                break;
        }

        // The start runs on another thread so that one that hangs fails the test after five
        // seconds instead of holding up the whole run.
        Task start = Task.Run(() => Application.Launch(folder));
        Assert.True(await Task.WhenAny(start, Task.Delay(TimeSpan.FromSeconds(5))) == start, $"{what} held the start.");
        // WhenAny does not pass on an exception from the start, so the task is awaited once more
        // to bring it out.
        await start;
        Assert.Equal((1, 1f), (Preferences.GetInt("night"), Preferences.GetFloat("grudge")));
        Assert.Equal((folder, new("preferences.json", "preferences.json.damaged-1"), true), Told(Preferences.Recovered));
        Assert.False(Path.Exists(MainFile));

        // The next save takes the file's place.
        FlushState(3);
        AssertStateAfterRestart(3);
    }

    [Theory]
    [InlineData(65001)] // UTF-8 with its byte-order mark,
    [InlineData(1200)] // UTF-16 little-endian,
    [InlineData(1201)] // and big-endian, as text editors save them.
    public void AFileSavedWithAByteOrderMarkReadsAsTheTextItCarries(int codePage)
    {
        Application.Launch(folder);
        FlushState(1);
        Preferences.SetText("text", "밤 \"77\" Nacht");
        // The backup holds state 1 and the main file state 2, so reading 2 after the restart
        // proves that the marked file itself was read and not the backup.
        FlushState(2);
        World.Reset();
        var encoding = System.Text.Encoding.GetEncoding(codePage);
        // GetBytes does not write the byte-order mark, so the preamble is put in front by hand.
        File.WriteAllBytes(MainFile, [.. encoding.GetPreamble(), .. encoding.GetBytes(File.ReadAllText(MainFile))]);

        AssertStateAfterRestart(2);
        Assert.Equal("밤 \"77\" Nacht", Preferences.GetText("text"));
        Assert.Null(Preferences.Recovered);
        Assert.Empty(Directory.GetFiles(folder, "*damaged*"));

        // Saved as ever: UTF-8, with no mark.
        FlushState(3);
        // A mark would stand before the opening brace, so checking the first byte is enough to
        // rule it out.
        Assert.Equal((byte)'{', File.ReadAllBytes(MainFile)[0]);
        AssertStateAfterRestart(3);
    }

    [Fact]
    public void ASaveLongerThanAStartWouldReadIsRefusedAndNothingIsOverwritten()
    {
        Application.Launch(folder);
        FlushState(1);
        World.Reset();

        // A long text put in by hand leaves the file a few bytes short of the most that a start reads.
        Dictionary<string, object> values = PreferenceFormat.Read(File.ReadAllBytes(MainFile))!;
        // The empty note is written first so that its key and quotes are already counted when the
        // room left for the text is measured.
        values["note"] = "";
        // Each x takes one byte, so the file comes to 16,777,216 - 4 = 16,777,212 bytes.
        values["note"] = new string('x', (16 << 20) - PreferenceFormat.Write(values).Length - 4);
        File.WriteAllBytes(MainFile, PreferenceFormat.Write(values));
        byte[] before = File.ReadAllBytes(MainFile);
        Application.Launch(folder);
        Assert.Equal(1, Preferences.GetInt("night"));

        // A longer number would take the save past that bound.
        FlushState(1000);
        Assert.NotNull(Preferences.FailedFlush);
        Assert.Equal(before, File.ReadAllBytes(MainFile));
        Assert.Contains(folder, Assert.Single(Errors));
        Errors.Clear();

        // Every later start finds the same file, and sets nothing aside.
        AssertStateAfterRestart(1);
        Assert.Null(Preferences.Recovered);
        Assert.Empty(Directory.GetFiles(folder, "*damaged*"));
    }

    [Theory]
    [InlineData("Stonewake")] // The save folder is a file,
    [InlineData("share")] // or so is a folder that it lies in.
    public void AFileWhereTheSaveFolderBelongsRefusesTheStartAndSaysSo(string name)
    {
        string data = Path.Combine(folder, "share", "Stonewake");
        // For "share" the file stands one level above the save folder, and for "Stonewake" it
        // stands exactly where the folder should be. The refusal must name the path that is really
        // in the way.
        string inPlace = name == "share" ? Path.GetDirectoryName(data)! : data;
        Directory.CreateDirectory(Path.GetDirectoryName(inPlace)!);
        File.WriteAllText(inPlace, "notes");

        var refusal = Assert.Throws<StorageException>(() => new PreferenceFile(data));
        // The refused folder cannot serve a game, so the game is started on a store in memory
        // before the message is read.
        PreparedGame.Relaunch(new MemoryStore());
        Assert.Equal(
            $"A file stands where the save folder belongs: {inPlace}. Move or rename it, then start the game again.",
            SavingTexts.Message(refusal).Split('\n')[0]);
        Assert.Equal("notes", File.ReadAllText(inPlace));

        // Once it is moved, the game starts.
        File.Delete(inPlace);
        World.Reset();
        Application.Launch(data);
        Assert.True(Directory.Exists(data));
    }

    [Theory]
    [InlineData("preferences.json")]
    [InlineData("preferences.previous.json")]
    public void AFolderInTheSaveFilesPlaceRefusesTheStartAndIsLeftAlone(string name)
    {
        Application.Launch(folder);
        FlushState(1);
        World.Reset();
        string inPlace = Path.Combine(folder, name);
        // After a single flush there may be no backup to delete, and File.Delete does nothing when
        // the file is missing.
        File.Delete(inPlace);
        // The inner folder gives the one in the way some content, so a start that cleared it out
        // would be noticed.
        Directory.CreateDirectory(Path.Combine(inPlace, "screenshots"));

        var refusal = Assert.Throws<StorageException>(() => new PreferenceFile(folder));
        Assert.Equal((Refusal.FolderInPlace, name), (refusal.Refusal, refusal.File));
        Assert.True(Directory.Exists(Path.Combine(inPlace, "screenshots")));

        // Once the player has moved it, the game starts with what is left.
        Directory.Delete(inPlace, recursive: true);
        Application.Launch(folder);
        // Only one flush was made, so without the main file there is no backup to load and night
        // reads 0. When only the backup's place was taken, the main file still gives 1.
        Assert.Equal(name == "preferences.json" ? 0 : 1, Preferences.GetInt("night"));
    }

    [Fact]
    public void ASaveFileThatCannotBeReadIsNamedAndKept()
    {
        Application.Launch(folder);
        FlushState(1);
        World.Reset();
        string before = File.ReadAllText(MainFile);

        var disk = new FailingDisk();
        // A file that cannot be read is not treated as damaged: the start is refused with the
        // file's name, and the file stays where it is.
        disk.FailReads(new UnauthorizedAccessException("denied"));
        var refusal = Assert.Throws<StorageException>(() => Preferences.Open(new PreferenceFile(folder, disk)));
        Assert.Equal(
            (Refusal.CannotRead, StorageFault.Permission, "preferences.json"),
            (refusal.Refusal, refusal.Fault, refusal.File));
        Assert.Equal(before, File.ReadAllText(MainFile));
    }

    [Fact]
    public void AFileWithAValueThatFailsItsCheckIsKeptOnceBeforeASaveReplacesIt()
    {
        byte[] edited = SlotWithAnEditedNight();
        SetAsideFile kept = new("preferences.json", "preferences.json.damaged-1");

        // Killed before anything was saved, the same file is found again, and not kept twice.
        for (int start = 1; start <= 2; start++)
        {
            World.Reset();
            Application.Launch(folder);
            // Opening the file finds nothing wrong, because the check is made when the value is
            // loaded. Only after the next line is there something to report.
            Assert.Null(Preferences.Recovered);
            Assert.Equal(0, PlayerPrefsMgr.LoadValueInt(0, PrefsKey.StartStage));
            Assert.Equal(kept, Preferences.Recovered!.Kept);
        }

        // Once a save has replaced it, a value that still fails is no new finding.
        Preferences.SetInt("music", 1);
        Preferences.Flush();
        World.Reset();
        Application.Launch(folder);
        Assert.Equal(0, PlayerPrefsMgr.LoadValueInt(0, PrefsKey.StartStage));
        Assert.Null(Preferences.Recovered);

        // A journey begun again from the first night saves over both files, and the one that was read is still whole.
        for (int night = 1; night <= 2; night++)
        {
            PlayerPrefsMgr.SaveValue(0, PrefsKey.StartStage, night);
            PlayerPrefsMgr.Save();
        }

        Assert.Equal(edited, File.ReadAllBytes(MainFile + ".damaged-1"));
        Assert.Single(Directory.GetFiles(folder, "*damaged*"));

        // And a value edited again after it was written anew is a new finding.
        World.Reset();
        File.WriteAllText(MainFile, File.ReadAllText(MainFile).Replace("\"0_StartStage\": 2", "\"0_StartStage\": 9"));
        Application.Launch(folder);
        Assert.Equal(0, PlayerPrefsMgr.LoadValueInt(0, PrefsKey.StartStage));
        Assert.Equal("preferences.json.damaged-2", Preferences.Recovered!.Kept!.NewName);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // A backup edited as well is no save to go back to, and is not named as one.
    public void AfterAValueFailsItsCheckTheLastSaveWhoseValuesAllPassedIsKeptWhole(bool backupEditedToo)
    {
        Application.Launch(folder);
        // Slot 0 gets 22 and then 23, slot 1 gets 12 and then 13, so the backup holds 22 and 12
        // and the main file 23 and 13.
        foreach (int night in (int[])[22, 23])
        {
            PlayerPrefsMgr.SaveValue(0, PrefsKey.StartStage, night);
            PlayerPrefsMgr.SaveValue(1, PrefsKey.StartStage, night - 10);
            PlayerPrefsMgr.Save();
        }

        World.Reset();
        if (backupEditedToo) Edit(BackupFile, "\"1_StartStage\": 12", "\"1_StartStage\": 13");
        byte[] backup = File.ReadAllBytes(BackupFile);
        byte[] edited = Edit(MainFile, "\"0_StartStage\": 23", "\"0_StartStage\": 40");

        // The edited start, and two more, each with a few saves of the other slot.
        for (int start = 1; start <= 3; start++)
        {
            World.Reset();
            // The first start goes through PreparedGame because its message is read below; the
            // later ones need only the preferences.
            if (start > 1) Application.Launch(folder);
            else PreparedGame.Relaunch(new PreferenceFile(folder));
            Assert.Equal(0, PlayerPrefsMgr.LoadValueInt(0, PrefsKey.StartStage));
            if (start == 1)
            {
                string lastGood = backupEditedToo
                    ? ""
                    : "The last save whose values all passed is kept whole as preferences.previous.json.good-1.\n";
                Assert.Equal(
                    "A value of vigil I in the save file preferences.json failed its check and reads as new; the file as "
                    + $"it was has been kept as preferences.json.damaged-1.\n{lastGood}Folder: {folder}",
                    SavingTexts.Message(Preferences.Recovered!));
            }

            // Each save shifts the main file into the backup, so three are more than enough to
            // push both files of the first start out of their places.
            for (int save = 1; save <= 3; save++)
            {
                PlayerPrefsMgr.SaveValue(1, PrefsKey.StartStage, 13 + save);
                PlayerPrefsMgr.Save();
            }
        }

        string[] files = Directory.GetFiles(folder, "preferences*");
        // The edited bytes must survive in exactly one file, so neither the later starts nor the
        // nine saves may keep a second copy.
        Assert.Single(files, each => File.ReadAllBytes(each).SequenceEqual(edited));
        if (backupEditedToo) Assert.DoesNotContain(files, each => each.Contains("good"));
        else Assert.Equal(backup, File.ReadAllBytes(BackupFile + ".good-1"));
        Assert.Equal(16, PlayerPrefsMgr.LoadValueInt(1, PrefsKey.StartStage));
    }

    [Fact]
    public void WhileAFileThatFailedItsCheckCannotBeKeptNothingIsSavedOverIt()
    {
        byte[] edited = SlotWithAnEditedNight();
        World.Reset();
        var disk = new FailingDisk();
        Preferences.Open(new PreferenceFile(folder, disk));
        // The disk starts to fail only after the file was opened, so the bad value is found but
        // the copy of its file cannot be made, and Recovered stays null.
        disk.FailAlways(new IOException("full", 28));
        Assert.Equal(0, PlayerPrefsMgr.LoadValueInt(0, PrefsKey.StartStage));
        Assert.Null(Preferences.Recovered);

        PlayerPrefsMgr.SaveValue(0, PrefsKey.StartStage, 1);
        PlayerPrefsMgr.Save();
        Assert.Equal(StorageFault.DiskFull, Preferences.FailedFlush!.Fault);
        Assert.Equal(edited, File.ReadAllBytes(MainFile));
        Errors.Clear();

        disk.FailAlways(null);
        // The retry on the schedule now does both jobs: it keeps the edited file as damaged-1 and
        // then saves the night that was refused before.
        Frames(60 * 3);
        Assert.Null(Preferences.FailedFlush);
        Assert.Equal("preferences.json.damaged-1", Preferences.Recovered!.Kept!.NewName);
        Assert.Equal(edited, File.ReadAllBytes(MainFile + ".damaged-1"));
        // No FlushState ran in this test, so night and grudge read as 0; the call serves here to
        // restart the game.
        AssertStateAfterRestart(0);
        Assert.Equal(1, PlayerPrefsMgr.LoadValueInt(0, PrefsKey.StartStage));
    }

    [Fact]
    public void WhenBothFilesAreDamagedBothNamesAreToldAndNothingIsLoaded()
    {
        File.WriteAllText(MainFile, "{");
        File.WriteAllText(BackupFile, "");
        Application.Launch(folder);

        Assert.Empty(Preferences.Keys);
        Assert.False(Preferences.Recovered!.LoadedPrevious);
        Assert.Equal(
            [new("preferences.json", "preferences.json.damaged-1"),
                new("preferences.previous.json", "preferences.previous.json.damaged-1")],
            Preferences.Recovered.SetAside);
    }

    [Theory]
    [InlineData("noise", "noise")]
    [InlineData("", "{\"ints\": {\"night\": 2")]
    [InlineData("{\"ints\": {\"0_StartStage\": 77, \"0_Grudge\": 999999}, \"floats\": {}, \"texts\": {}}", "[]")]
    public void WhateverIsLeftOfBothFilesTheGameReachesItsTitle(string main, string previous)
    {
        // The noise is the same in each run: the top byte of a 32-bit product that wraps, which
        // begins 0, 158, 60. Other texts are taken as UTF-8 without a mark.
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
        // The launched game still holds the folder here, since the world was not reset, and that
        // is what the refusal is about.
        var refusal = Assert.Throws<StorageException>(() => new PreferenceFile(folder));
        Assert.Equal((Refusal.AlreadyRunning, folder), (refusal.Refusal, refusal.Folder));
        Assert.Contains("already running", refusal.Message);
        AssertStateAfterRestart(1);
    }

    [Theory]
    [InlineData(0, StorageFault.Permission)]
    [InlineData(30, StorageFault.ReadOnlyDisk)]
    public void AFolderThatCannotBeWrittenIsNotTakenForASecondCopy(int error, StorageFault fault)
    {
        Application.Launch(folder);
        FlushState(1);
        World.Reset();
        // The in-use file stays behind after the game has let go, so its presence alone must not
        // be read as a running copy.
        Assert.True(File.Exists(Path.Combine(folder, "in-use")));

        var disk = new FailingDisk();
        disk.FailAlways(error == 0 ? new UnauthorizedAccessException("denied") : new IOException("ro", error));
        var refusal = Assert.Throws<StorageException>(() => new PreferenceFile(folder, disk));
        Assert.Equal((Refusal.CannotWrite, fault), (refusal.Refusal, refusal.Fault));
        Assert.DoesNotContain("already running", refusal.Message);

        // Nor does the refusal keep the folder from the next start.
        AssertStateAfterRestart(1);
    }

    /// <summary>A slot saved at night 27 whose number was then changed by hand; the bytes of the file as it is.</summary>
    private byte[] SlotWithAnEditedNight()
    {
        Application.Launch(folder);
        PlayerPrefsMgr.SaveValue(0, PrefsKey.StartStage, 27);
        PlayerPrefsMgr.Save();
        // The reset closes the game before its file is edited, so that the next launch reads the
        // edit from the disk.
        World.Reset();
        File.WriteAllText(MainFile, File.ReadAllText(MainFile).Replace("\"0_StartStage\": 27", "\"0_StartStage\": 28"));
        // Replace changes nothing when the text is not found, so this makes sure that the edit
        // took place and the tests do not pass on an untouched file.
        Assert.Contains("\"0_StartStage\": 28", File.ReadAllText(MainFile));
        return File.ReadAllBytes(MainFile);
    }

    /// <summary>
    /// Fails if the text to replace is missing, and returns the new bytes of the file so that a
    /// test can look for them later under another name.
    /// </summary>
    private static byte[] Edit(string file, string from, string to)
    {
        string text = File.ReadAllText(file);
        Assert.Contains(from, text);
        File.WriteAllText(file, text.Replace(from, to));
        return File.ReadAllBytes(file);
    }

    /// <summary>
    /// Packs a recovery into a tuple that can be compared in one go. It fails if the recovery is
    /// null or if more or fewer than one file was set aside.
    /// </summary>
    private static (string, SetAsideFile, bool) Told(SaveRecovery? recovery) =>
        (recovery!.Folder, Assert.Single(recovery.SetAside), recovery.LoadedPrevious);

    /// <summary>
    /// Reads the file without going through Preferences, so it shows what is on the disk and not
    /// what is in memory. It throws if the file is missing.
    /// </summary>
    private static int StateIn(string file) => (int)PreferenceFormat.Read(File.ReadAllBytes(file))!["night"];

    /// <summary>
    /// The same number goes in as an int and as a float, so a restart that gives back two different
    /// numbers would betray a mix of two saves.
    /// </summary>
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

    /// <summary>
    /// A type of its own, neither an IOException nor an UnauthorizedAccessException, so it is not
    /// taken for an ordinary disk failure.
    /// </summary>
    private sealed class PowerCut : Exception;
}
