/*
 * Covers how saved values are stored, checked and erased. A value takes three preferences: the
 * value itself, the index of the key used and a digest, all under a name that begins with the
 * slot's number. Reading works the digest out again, so the tests tamper with single entries
 * through Preferences and read back through PlayerPrefsMgr.
 */
using System.Security.Cryptography;
using System.Text;
using Stonewake.Game;

namespace Stonewake.Tests;

public sealed class SaveStoreTests : WorldTest
{
    /// <summary>
    /// A float is checked as thousandths with the fraction dropped and at most seven digits:
    /// 12.3456 gives 12345, and 12345.678 gives 1.234568E+07. Any other form would make existing
    /// saves unreadable.
    /// </summary>
    [Theory]
    [InlineData(-5, "int", "-5")]
    [InlineData(12.3456f, "float", "12345")]
    [InlineData(-0.5f, "float", "-500")]
    [InlineData(-0f, "float", "0")]
    [InlineData(10000f, "float", "1E+07")]
    [InlineData(12345.678f, "float", "1.234568E+07")]
    [InlineData("밤", "string", "밤")]
    public void TheCheckValueKeepsItsFormSoThatOldSavesStayReadable(object value, string kind, string text)
    {
        PlayerPrefsMgr.SaveValue(1, PrefsKey.Grudge, value);

        // The index is read back because the test cannot know which key the save took.
        string key = PlayerPrefsMgr.keys[Preferences.GetInt("1_Grudge_used_key", -1)];
        byte[] digest = MD5.HashData(Encoding.UTF8.GetBytes($"{kind}_{PlayerPrefsMgr.privateKey}_{key}_{text}"));
        Assert.Equal(Convert.ToHexStringLower(digest), Preferences.GetText("1_Grudge_encryption_check"));
    }

    [Fact]
    public void AnEditedValueReadsAsTheDefault()
    {
        Action[] edits =
        [
            () => Preferences.SetInt("0_StartStage", 6),
            () => Preferences.SetInt("0_StartStage_used_key", (Preferences.GetInt("0_StartStage_used_key") + 1) % 5),
            () => Preferences.SetInt("0_StartStage_used_key", 5),
            () => Preferences.SetInt("0_StartStage_used_key", -1),
            () => Preferences.Delete("0_StartStage_encryption_check"),
        ];
        // Each round saves afresh, so that every edit starts from a value that reads correctly.
        // HasKey stays true, as a failed check does not remove the entry.
        foreach (Action edit in edits)
        {
            PlayerPrefsMgr.SaveValue(PrefsKey.StartStage, 5);
            Assert.Equal(5, PlayerPrefsMgr.LoadValueInt(PrefsKey.StartStage, -1));
            edit();
            Assert.Equal(-1, PlayerPrefsMgr.LoadValueInt(PrefsKey.StartStage, -1));
            Assert.True(PlayerPrefsMgr.HasKey(PrefsKey.StartStage));
        }
    }

    [Fact]
    public void ErasingASlotLeavesTheOthersAndTheSettings()
    {
        Preferences.SetInt(Setting.Guide.Key, 1);
        PlayerPrefsMgr.SaveValue(PrefsKey.Grudge, 12.3456f);
        string[] others = [.. Preferences.Keys];

        TopSingleTone.iSaveSlot = 2;
        foreach (string name in PrefsKey.All) PlayerPrefsMgr.SaveValue(name, name);
        // 57 names with three entries each add 171 keys in slot 2.
        Assert.Equal(others.Length + 57 * 3, Preferences.Keys.Count);
        PlayerPrefsMgr.DeleteAll();

        TopSingleTone.iSaveSlot = 0;
        Assert.Equal(others, Preferences.Keys);
        Assert.Equal(12.3456f, PlayerPrefsMgr.LoadValueFloat(PrefsKey.Grudge));
    }

    [Fact]
    public void ErasingASlotClearsTheSeenMarkOfABossThatOnlyItsSheetNames()
    {
        // The seen key is known through the roster alone here, so DeleteAll has to ask the roster
        // for it.
        Roster.Fill(["001_Zombie", "002_Boss"], ["SeenBoss02"]);
        PlayerPrefsMgr.SaveValue("SeenBoss02", "Boss");
        PlayerPrefsMgr.DeleteAll();
        Assert.False(PlayerPrefsMgr.HasKey("SeenBoss02"));
    }
}
