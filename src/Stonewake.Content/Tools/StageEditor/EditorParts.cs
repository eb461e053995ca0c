namespace Stonewake.Content;

/// <summary>The stage editor's controls, which are set smaller than the game's.</summary>
internal static class EditorParts
{
    public static readonly TextStyle Small = TextStyle.Body.Sized(16);
    public static readonly TextStyle Tiny = TextStyle.Note.Sized(13);

    /// <summary>A white spot, to tint.</summary>
    public static Sprite Spot => field ??=
        Easel.Paint(32, 32, easel => easel.Fill(Paths.Circle(easel.Centre, 15), Colour.White));

    extension(SceneObject parent)
    {
        public Button Command(string words, Place place, Action clicked, ButtonKind kind = ButtonKind.Plain)
        {
            Button button = parent.Button(words, place, clicked, kind);
            Small.Apply(button.Caption).Wraps = false;
            return button;
        }

        /// <summary>A field with its name just above it.</summary>
        public InputField Captioned(string caption, Place place, Action? editEnded = null)
        {
            InputField field = parent.Field(place, _ => editEnded?.Invoke());
            field.Owner.Text(caption, Tiny, At.Row(-22, 20), Alignment.Left);
            return field;
        }

        /// <summary>A spot to tint, in a pale rim so that the darkest colours show too.</summary>
        public UiImage Swatch(Place place) => parent.Image(Spot, place, Palette.Bone).Owner.Image(Spot, At.Fill(1.2f));
    }
}
