namespace Stonewake.Content;

/// <summary>The parts of a flame, from its heart outwards, and the smoke above it.</summary>
public enum Tone { Core, Body, Edge, Smoke }

/// <summary>The colours of one kind of power, so that the same layers serve fire, poison and holy light.</summary>
internal sealed record EffectPalette(Colour Core, Colour Body, Colour Edge, Colour Smoke)
{
    public Colour this[Tone tone] =>
        tone switch { Tone.Core => Core, Tone.Body => Body, Tone.Edge => Edge, _ => Smoke };

    public static EffectPalette Named(Reference name) =>
        name.In(ContentFiles.Load<IReadOnlyDictionary<string, EffectPalette>>("effects/palettes"), "palette");
}
