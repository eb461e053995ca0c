using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The words that screens are written in. Each adds a child to a UI object and returns it.</summary>
public static partial class Parts
{
    /// <summary>A dormant canvas. The battle's orders are 0 to 9, the tutorial's 800 and the fade's 1000.</summary>
    public static SceneObject Canvas(string name, int order) =>
        new SceneObject(name).Add(new Canvas { Order = order }).Owner;

    /// <summary>A dormant UI object with no parent yet, as the root of a template is.</summary>
    public static SceneObject Loose(string name, Place place)
    {
        var loose = new SceneObject(name);
        place.ApplyTo(UiRect.Of(loose));
        return loose;
    }

    extension(SceneObject parent)
    {
        /// <summary>An empty rectangle; with no place it fills its parent.</summary>
        public SceneObject Group(string name, Place? place = null) => parent.AddChild(Loose(name, place ?? At.Fill()));

        public UiImage Image(Sprite? sprite, Place place, Colour? colour = null) =>
            parent.Group("Image", place).Add(new UiImage { Sprite = sprite, Colour = colour ?? Colour.White });

        /// <summary>An image that keeps its shape.</summary>
        public UiImage Picture(Sprite? sprite, Place place, Colour? colour = null) => parent.Group("Picture", place)
            .Add(new UiImage { Sprite = sprite, Colour = colour ?? Colour.White, KeepsAspect = true });

        public UiImage Symbol(Icon icon, Place place, Colour? colour = null) =>
            parent.Picture(icon.Sprite, place, colour ?? Palette.Bone);

        /// <summary>A text that code fills in.</summary>
        public UiText Text(string text, TextStyle style, Place place, Alignment alignment = Alignment.Centre) =>
            parent.Group("Text", place).Add(style.Apply(new UiText { Text = text, Alignment = alignment }));

        /// <summary>A text of the string table.</summary>
        public UiText Text(int id, TextStyle style, Place place, Alignment alignment = Alignment.Centre) => parent
            .Group($"Text {id}", place)
            .Add(style.Apply(new LocalizedText { m_StringTableId = id, Alignment = alignment }));

        public SceneObject Panel(Place place)
        {
            SceneObject panel = parent.Group("Panel", place).Catching();
            panel.Image(Art.Panel, At.Fill(-Art.PanelShadow));
            return panel;
        }

        /// <summary>A panel under the crest. With a title, its contents begin 96 down.</summary>
        public SceneObject Page(Place place, int? titleId = null)
        {
            SceneObject page = parent.Panel(place).Entering();
            page.Picture(Art.Crest, At.Top(0, -33, 220, 66));
            if (titleId is not { } id) return page;

            page.Text(id, TextStyle.Title, At.Row(32, 44, margin: 70));
            page.Divider(At.Top(0, 76, 420, 14));
            return page;
        }

        public SceneObject Well(Place place) => parent.Image(Art.Well, place).Owner;

        /// <summary>The gold rim that marks what is chosen.</summary>
        public SceneObject Frame(Place place) => parent.Image(Art.Frame, place).Owner;

        public UiImage Divider(Place place) => parent.Image(Art.Divider, place);

        /// <summary>The ground of a popup: darkens the parent, and keeps the pointer from what lies behind.</summary>
        public SceneObject Veil(string name, float opacity = 0.7f) =>
            parent.Group(name).Add(new UiImage { Colour = Palette.Night.At(opacity), CatchesPointer = true }).Owner;

        /// <summary>A framed gauge; the result is its filling, whose parent is the gauge.</summary>
        public UiImage Gauge(Place place, Colour colour)
        {
            SceneObject gauge = parent.Group("Gauge", place);
            gauge.Image(Art.GaugeFrame, At.Fill(-12, -12, -5, -5));
            return gauge.Image(Art.GaugeFill, At.Fill(), colour);
        }
    }

    extension(SceneObject part)
    {
        public SceneObject Hidden()
        {
            part.Active = false;
            return part;
        }

        /// <summary>Makes an object that draws nothing stop the pointer all the same.</summary>
        public SceneObject Catching() => part.Add(new UiImage { Colour = Colour.Clear, CatchesPointer = true }).Owner;

        public FadeGroup Fading() => part.Get<FadeGroup>() ?? part.Add<FadeGroup>();

        /// <summary>Makes it rise into view whenever it is shown.</summary>
        public SceneObject Entering() => part.Add(new Entrance(new Vector2(0, -12))).Owner;
    }

    extension(UiText text)
    {
        /// <summary>Draws "[Space]" in it as a key.</summary>
        public UiText WithKeys()
        {
            text.KeyCap = Art.KeyCap;
            return text;
        }
    }
}
