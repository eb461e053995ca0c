using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Stonewake.Game;

/// <summary>
/// The three save slots. Each value is stored with a check value, so that one edited outside the game reads as the
/// caller's default. That deters edits; it keeps no secret. Without a slot number, the current slot is meant.
/// </summary>
public static class PlayerPrefsMgr
{
    private const string CheckSuffix = "_encryption_check";
    private const string UsedKeySuffix = "_used_key";

    /// <summary>Set with <see cref="keys"/> when the content is installed, before any scene exists.</summary>
    public static string privateKey = null!;

    public static string[] keys = null!;

    private static int Current => TopSingleTone.iSaveSlot;

    public static void SaveValue(string _Key, object _Value) => SaveValue(Current, _Key, _Value);

    public static void SaveValue(int iSaveSlot, string _Key, object _Value)
    {
        string key = FullKey(iSaveSlot, _Key);
        switch (_Value)
        {
            case int number:
                Preferences.SetInt(key, number);
                SaveEncryption(key, "int", TextOf(number));
                break;
            case float amount:
                Preferences.SetFloat(key, amount);
                SaveEncryption(key, "float", Thousandths(amount));
                break;
            default:
                Preferences.SetText(key, TextOf(_Value));
                SaveEncryption(key, "string", TextOf(_Value));
                break;
        }
    }

    public static int LoadValueInt(string _Key, int defaultVal = 0) => LoadValueInt(Current, _Key, defaultVal);

    public static int LoadValueInt(int iSaveSlot, string _Key, int defaultVal = 0) =>
        GetInt(FullKey(iSaveSlot, _Key), defaultVal);

    public static float LoadValueFloat(string _Key, float defaultVal = 0) =>
        GetFloat(FullKey(Current, _Key), defaultVal);

    public static string LoadValueString(string _Key, string defaultVal = "") =>
        LoadValueString(Current, _Key, defaultVal);

    public static string LoadValueString(int iSaveSlot, string _Key, string defaultVal = "") =>
        GetString(FullKey(iSaveSlot, _Key), defaultVal);

    /// <summary>Whether a value is there at all, believable or not.</summary>
    public static bool HasKey(string _Key) => HasKey(Current, _Key);

    public static bool HasKey(int iSaveSlot, string _Key) => Preferences.Has(FullKey(iSaveSlot, _Key));

    public static void DeleteKey(string _Key)
    {
        string key = FullKey(Current, _Key);
        Preferences.Delete(key);
        Preferences.Delete(key + CheckSuffix);
        Preferences.Delete(key + UsedKeySuffix);
    }

    /// <summary>Empties the current slot.</summary>
    public static void DeleteAll()
    {
        foreach (string name in PrefsKey.All.Union(Roster.SeenKeys)) DeleteKey(name);
    }

    public static void Save() => Preferences.Flush();

    private static int GetInt(string key, int defaultValue)
    {
        int stored = Preferences.GetInt(key);
        return CheckEncryption(key, "int", TextOf(stored)) ? stored : defaultValue;
    }

    private static float GetFloat(string key, float defaultValue)
    {
        float stored = Preferences.GetFloat(key);
        return CheckEncryption(key, "float", Thousandths(stored)) ? stored : defaultValue;
    }

    private static string GetString(string key, string defaultValue)
    {
        string stored = Preferences.GetText(key);
        return CheckEncryption(key, "string", stored) ? stored : defaultValue;
    }

    private static void SaveEncryption(string key, string type, string value)
    {
        // Not the rules' dice: saving must not change how a fight goes.
        int index = Chance.Decoration.Integer(0, keys.Length - 1);
        Preferences.SetText(key + CheckSuffix, CheckValue(type, index, value));
        Preferences.SetInt(key + UsedKeySuffix, index);
    }

    /// <summary>
    /// A value that is there but fails reads as the default, and the file it was loaded from is kept aside, so that the
    /// next saves of the slot cannot take the rest of that journey with them.
    /// </summary>
    private static bool CheckEncryption(string key, string type, string value)
    {
        int index = Preferences.GetInt(key + UsedKeySuffix);
        bool passes = index >= 0 && index < keys.Length
            && Preferences.GetText(key + CheckSuffix) == CheckValue(type, index, value);
        if (!passes && Preferences.Has(key)) Preferences.KeepLoaded(key, AllPass);
        return passes;
    }

    /// <summary>Whether every slot value among these would pass its check if it were read, each as its kind.</summary>
    private static bool AllPass(IReadOnlyDictionary<string, object> values) =>
        (from slot in Enumerable.Range(0, 3)
         from name in PrefsKey.All.Union(Roster.SeenKeys)
         select FullKey(slot, name)).All(key => !values.ContainsKey(key) || Passes(values, key));

    private static bool Passes(IReadOnlyDictionary<string, object> values, string key)
    {
        (string type, string text) = values[key] switch
        {
            int number => ("int", TextOf(number)),
            float amount => ("float", Thousandths(amount)),
            var other => ("string", TextOf(other)),
        };
        int index = values.GetValueOrDefault(key + UsedKeySuffix) is int stored ? stored : 0;
        return index >= 0 && index < keys.Length
            && values.GetValueOrDefault(key + CheckSuffix) is string check && check == CheckValue(type, index, text);
    }

    private static string CheckValue(string type, int index, string value) =>
        Md5($"{type}_{privateKey}_{keys[index]}_{value}");

    private static string Md5(string strToEncrypt) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt)));

    private static string FullKey(int slot, string name) => $"{slot}_{name}";

    private static string TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>Negative zero is written as zero: it is no negative number.</summary>
    private static string Thousandths(float value) =>
        MathF.Floor(value * 1000) is var thousandths && thousandths == 0
            ? "0"
            : thousandths.ToString("G7", CultureInfo.InvariantCulture);
}
