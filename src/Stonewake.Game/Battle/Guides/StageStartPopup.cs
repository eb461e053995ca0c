namespace Stonewake.Game;

/// <summary>The banner that opens a night.</summary>
public sealed class StageStartPopup : TimedNotice
{
    public const float Seconds = 2;

    public UiText mainText = null!, subText = null!;

    public void SetStateStart(int iStage)
    {
        BattleMgr battle = BattleMgr.s_Instance!;
        int deaths = battle.gameData.iDieCount;
        mainText.Text = Translation.Format(iStage == battle.iLastStage ? Texts.LastNight : Texts.Night, iStage);
        subText.Text = deaths > 0 ? Translation.Format(Texts.Deaths, deaths) : "";
        ShowFor(Seconds);
    }

    protected override void OnFrame()
    {
        fActTime -= Time.Delta;
        if (fActTime <= 0) Expire();
    }

    private static class Texts
    {
        public const int LastNight = 33, Night = 34, Deaths = 35;
    }
}
