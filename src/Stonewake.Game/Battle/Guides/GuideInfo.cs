/*
 * Fills one row with a text and up to two icons, which it looks up by name through Battle; the
 * third image stays hidden.
 */
namespace Stonewake.Game;

/// <summary>One row of a hint.</summary>
public sealed class GuideInfo : BattlePanel
{
    public UiImage img1 = null!, img2 = null!, img3 = null!;
    public UiText msg = null!;

    public void Show(HintRow row)
    {
        ShowIcon(img1, row.Icon);
        ShowIcon(img2, row.SecondIcon);
        ShowIcon(img3, null);
        msg.Say(row.TextId);
    }

    private static void ShowIcon(UiImage image, string? name)
    {
        // Rows are reused, so a missing icon must hide the last one.
        image.Owner.Active = name is not null;
        if (name is not null) image.Sprite = Battle.GetControllDic(name);
    }
}
