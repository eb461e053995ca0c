/*
 * Answers for two neighbouring characters whether a line may break between them, and tells which
 * characters count as wide in an estimate.
 */
namespace Stonewake.Engine;

/// <summary>Where a line may end: between characters in Chinese and Japanese, otherwise between words.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "、。，．・：；？！）」』】》〉〕”’…ー々～ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.:;?!)]%％";
    private const string NeverLast = "（「『【《〈〔“‘([";

    public static bool IsWide(int character) => IsHangul(character) || BreaksAnywhere(character);

    public static bool Allowed(int before, int after)
    {
        // These bans come before the permissions below: in "a b" the only break is after the
        // space, not before it.
        if (after == ' ' || IsIn(NeverFirst, after) || IsIn(NeverLast, before)) return false;

        bool afterHyphen = before == '-' && char.IsLetter((char)after);
        return before == ' ' || afterHyphen || BreaksAnywhere(before) || BreaksAnywhere(after);
    }

    private static bool IsHangul(int character) => character is >= 0xAC00 and <= 0xD7A3;

    private static bool BreaksAnywhere(int character) =>
        character is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF);

    /// <summary>
    /// Without the range check the cast would wrap, and 0x1002E would pass for a full stop.
    /// </summary>
    private static bool IsIn(string set, int character) => character <= char.MaxValue && set.Contains((char)character);
}
