namespace Stonewake.Engine;

/// <summary>One line of text to type into. The first key after a click replaces what was there.</summary>
public sealed class InputField : Widget
{
    private const float BlinkSeconds = 1;

    private bool replaces;

    public event Action<string>? Changed;

    /// <summary>Raised by Enter or by a press elsewhere, before that press does anything else.</summary>
    public event Action<string>? EditEnded;

    public required UiText Label { get; init; }

    /// <summary>A mark beside the label that blinks at the end of the text during an edit.</summary>
    public UiImage? Caret { get; init; }

    public int MaxLength { get; set; } = 256;

    public bool IsEditing => UiInput.Focus == this;

    public string Text
    {
        get => Label.Text;
        set
        {
            if (Label.Text == value) return;

            Label.Text = value;
            Changed?.Invoke(value);
        }
    }

    internal void TakeTyping()
    {
        foreach (char typed in Input.TypedText)
        {
            string kept = replaces ? "" : Text;
            replaces = false;
            if (typed == '\b') Text = kept[..Math.Max(kept.Length - 1, 0)];
            else if (!char.IsControl(typed) && kept.Length < MaxLength) Text = kept + typed;
        }

        if (Input.Pressed(Control.Enter)) EndEdit();
    }

    internal void EndEdit()
    {
        if (!IsEditing) return;

        UiInput.Focus = null;
        EditEnded?.Invoke(Text);
    }

    /// <summary>A second click keeps the text, to add to it.</summary>
    protected override void OnClick() => (replaces, UiInput.Focus) = (!IsEditing, this);

    protected internal override void OnAfterFrame()
    {
        if (Caret is null) return;

        Caret.Enabled = IsEditing && Time.Real % BlinkSeconds < BlinkSeconds * 0.6f;
        if (Caret.Enabled) Caret.Position = Label.Rect.ToScreen(Label.InkArea.PointAt(Alignment.Right.Share)).AsVector3();
    }

    protected override void OnDisable()
    {
        if (IsEditing) UiInput.Focus = null;
    }
}
