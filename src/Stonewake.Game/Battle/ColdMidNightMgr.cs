namespace Stonewake.Game;

/// <summary>The words of the story scene.</summary>
public sealed class ColdMidNightMgr : Component
{
    public UiText msg1 = null!;
    public UiText msg2 = null!;

    public void SetMidNightMsg(int iStage) =>
        (msg1.Text, msg2.Text) = iStage == 2 ? (Translation.GetStr(67), Translation.GetStr(68)) : ("", "");
}
