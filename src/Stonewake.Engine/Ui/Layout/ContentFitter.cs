namespace Stonewake.Engine;

/// <summary>A component that knows how large its object would have to be to show everything.</summary>
public interface ISizedByContent
{
    Vector2 PreferredSize { get; }
}

/// <summary>Keeps its object as large as the grid or the text on it needs.</summary>
public sealed class ContentFitter : UiComponent
{
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; } = true;

    protected internal override void OnAfterFrame()
    {
        if (Owner.Get<ISizedByContent>() is not { } content) return;

        if (FitsWidth) Rect.Width = content.PreferredSize.X;
        if (FitsHeight) Rect.Height = content.PreferredSize.Y;
    }
}
