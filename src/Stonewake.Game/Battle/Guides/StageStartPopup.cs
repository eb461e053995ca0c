/*
 * Shows a night's title for two seconds, with the death count beneath it once there has been a
 * death.
 */
namespace Stonewake.Game;

/// <summary>The banner that opens a night.</summary>
public sealed class StageStartPopup : TimedNotice
{
    public const float Seconds = 2;

    public UiText mainText = null!, subText = null!;

    public void SetStateStart(int iStage)
    {
        int deaths = Battle.gameData.iDieCount;
        mainText.Say(() => Battle.TitleOfNight(iStage));
        if (deaths > 0) subText.Say(BattleTexts.Deaths, deaths);
        else subText.Text = "";
        ShowFor(Seconds);
    }

    protected override void OnFrame()
    {
        // Counting down before the test hides the banner in the frame its time runs out.
        fActTime -= Time.Delta;
        if (fActTime <= 0) Expire();
    }
}
