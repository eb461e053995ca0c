/*
 * Holds the stage editor's Korean messages, as fixed constants where nothing varies and as methods
 * where a number or a reason goes in. Numbers are formatted through Invariant, so a line reads the
 * same under every system culture.
 */
using static System.FormattableString;

namespace Stonewake.Game;

/// <summary>What the stage editor says. Players never see it, so it is not in the string table.</summary>
internal static class EditorTexts
{
    public const string ChooseMonster = "몬스터를 선택하세요.";
    public const string EnterType = "몬스터의 타입을 입력하세요.";
    public const string EnterLevel = "몬스터의 레벨을 입력하세요.";
    public const string EnterStage = "스테이지를 입력하세요.";
    public const string EnterRound = "라운드를 입력하세요.";

    public const string NoStageToCopy = "복사할 스테이지 정보가 없습니다.";
    public const string NoRoundToCopy = "복사할 라운드 정보가 없습니다.";
    public const string RoundExists = "라운드 정보가 이미 있습니다.";
    public const string Copied = "복사가 완료되었습니다.";

    /// <summary>
    /// Both prompts open with an object particle, so they read on from a noun that stands before
    /// them.
    /// </summary>
    public const string InsertPrompt = "을 삽입합니다.";
    public const string DeletePrompt = "을 삭제합니다.";
    public const string NoStageToDelete = "삭제할 스테이지 정보가 없습니다.";
    public const string Inserted = "삽입이 완료되었습니다.";
    public const string Deleted = "삭제가 완료되었습니다.";

    public const string Saved = "저장이 완료되었습니다.";

    public static string CopyPrompt(int stage, int round) => Invariant($"Stage {stage} Round {round} 을(를)");

    public static string ReadFailed(string reason) => $"파일을 읽지 못했습니다.\n{reason}";

    public static string SaveFailed(string reason) => $"저장하지 못했습니다.\n{reason}";

    /// <summary>
    /// Time is in whole seconds: 75 at angle 90 gives 1:15 90.00.
    /// </summary>
    public static string TimeAndAngle(int time, float angle) => Invariant($"{time / 60}:{time % 60} {angle:0.00}");
}
