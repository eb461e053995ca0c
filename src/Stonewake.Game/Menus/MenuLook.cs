namespace Stonewake.Game;

/// <summary>What all menus show alike: their signal colours and their rows of tabs.</summary>
public static class MenuLook
{
    public const float FirstRowY = 21.5f, RowPitch = 85;

    public static readonly Colour Available = Colour.White;
    public static readonly Colour Complete = new(0, 1, 0);
    public static readonly Colour Refused = Colour.Red;
    public static readonly Colour Chosen = new(1, 1, 0);

    public static Colour Dimmed(this Colour colour) => colour with { A = 2f / 3 };

    /// <summary>The colour of something for sale.</summary>
    public static Colour Signal(bool isComplete, bool canAfford) =>
        isComplete ? Complete : canAfford ? Available : Refused;

    public static float RowY(int row) => FirstRowY - row * RowPitch;

    /// <summary>Moves a marker to a row and dims every label but that row's.</summary>
    public static void SelectRow(SceneObject marker, int row, params ReadOnlySpan<UiText> labels)
    {
        marker.LocalPosition = marker.LocalPosition with { Y = RowY(row) };
        for (int i = 0; i < labels.Length; i++) labels[i].Colour = i == row ? Available : Available.Dimmed();
    }

    public static void ShowOnly(SceneObject? shown, params ReadOnlySpan<SceneObject> all)
    {
        foreach (SceneObject each in all) each.Active = each == shown;
    }
}
