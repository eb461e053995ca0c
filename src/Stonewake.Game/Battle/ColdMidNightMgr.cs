/*
 * Puts two translated lines on screen for StoryNight and empties both for any other stage, so text
 * from an earlier call does not linger.
 */
namespace Stonewake.Game;

/// <summary>The words of the story scene.</summary>
public sealed class ColdMidNightMgr : Component
{
    public const int StoryNight = 2;

    public UiText msg1 = null!;
    public UiText msg2 = null!;

    public void SetMidNightMsg(int iStage) => (msg1.Text, msg2.Text) = iStage == StoryNight
        ? (Translation.GetStr(BattleTexts.StoryFirstLine), Translation.GetStr(BattleTexts.StorySecondLine))
        : ("", "");
}
