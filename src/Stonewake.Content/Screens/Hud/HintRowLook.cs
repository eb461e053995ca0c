using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>Lays a hint's row out for one picture or two, with the key under each.</summary>
public sealed class HintRowLook(GuideInfo row) : Component
{
    private const float Margin = 12;
    private const float Pitch = 58;

    private readonly KeyLabel firstKey = KeyLabel.Under(row.img1.Owner, null, size: 12);
    private readonly KeyLabel secondKey = KeyLabel.Under(row.img2.Owner, null, size: 12);
    private readonly UiImage then = row.Owner.Symbol(Icon.Right, At.Left(Margin + 37, 4, 12, 12), Palette.Gold);
    private (Sprite?, Sprite?) shown;

    protected override void OnAfterFrame()
    {
        Sprite? first = row.img1.Sprite, second = row.img2.Owner.Active ? row.img2.Sprite : null;
        if (shown == (first, second)) return;

        // The second picture is what the player is already doing, so it reads first.
        shown = (first, second);
        float left = second is null ? Margin : Margin + Pitch;
        Vector2 size = row.img1.Rect.Size;
        At.Left(Margin, 4, size.X, size.Y).ApplyTo(row.img2.Rect);
        At.Left(left, 4, size.X, size.Y).ApplyTo(row.img1.Rect);
        At.Fill(left + Pitch, 6, 2, 2).ApplyTo(row.msg.Rect);
        then.Enabled = second is not null;
        (firstKey.Action, secondKey.Action) = (BattleSprites.ActionOf(first), BattleSprites.ActionOf(second));
    }
}
