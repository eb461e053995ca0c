/*
 * Play fills a silent tape from a single source, filters it, shapes it by the envelope, overloads
 * it if asked, and adds it to the mix at an even strength. The constructor settles the envelope's
 * times and a length in whole blocks, on which the block loops rely. Random draws come from the
 * mix's Dice, so changing their number or order changes the sound.
 */
namespace Stonewake.Content;

/// <summary>Turns one note of one layer into samples. Whatever changes over time is updated once a block.</summary>
internal sealed partial class Strand
{
    private const int Block = 32;
    private const float MiddleC = 261.63f;

    private readonly Layer layer;
    private readonly Note note;
    private readonly Mix mix;
    private readonly float rise, hold, fall;
    private readonly int count;

    public Strand(Layer layer, Note note, Mix mix)
    {
        (this.layer, this.note, this.mix) = (layer, note, mix);
        (rise, hold, fall) = (layer.Rise * note.Stretch, layer.Hold * note.Stretch, layer.Fall * note.Stretch);
        // The note's length replaces Hold. With Held at 0.05 and a rise of 0.1, the rise is cut to
        // 0.05 and the hold is 0.
        if (layer.Sustains) (rise, hold) = (MathF.Min(rise, note.Held), MathF.Max(note.Held - rise, 0));
        // Goes past the end to a whole block, so that no Slice overruns and the envelope can reach
        // zero: 100 samples make 128, and 128 make 160.
        count = (int)((rise + hold + fall) * Rate / Block + 1) * Block;
    }

    private int Rate => mix.Rate;

    private Dice Dice => mix.Dice;

    public void Play()
    {
        using var tape = new Tape(count);
        Span<float> samples = tape.Samples;
        // If several sources are set, the first in this order sounds alone.
        if (layer.Ring is { } material) Ring(samples, SoundLibrary.Material(material));
        else if (layer.Says is { } vowels) Speak(samples, vowels);
        else if (layer.Crackle is { } density) Crackle(samples, density);
        else if (layer.Wave is { } wave) Play(samples, wave, note.Pitch, layer.Rough);
        else Hiss(samples);

        if (layer.Low is { } low) Sweep(samples, low, Filter.Flat, Vector3.UnitX);
        if (layer.Band is { } band) Isolate(samples, band);
        if (layer.High is { } high) Sweep(samples, high, Filter.Flat, Vector3.UnitZ);
        Shape(samples);
        // Comes after Shape, so that loud parts are torn more than quiet ones.
        if (layer.Drive > 0) Overload(samples, layer.Drive / Loudness.Strength(samples, Rate));

        // Strength is measured afresh, since overloading changes it.
        mix.Add(samples, note.Start, Loudness.Gain(note.Level) / Loudness.Strength(samples, Rate), note.Pan);
    }

    private static void Overload(Span<float> samples, float gain)
    {
        foreach (ref float sample in samples) sample = MathF.Tanh(sample * gain);
    }

    private float ShareAt(int sample) => (float)sample / count;

    private float EnvelopeAt(int sample)
    {
        float time = (float)sample / Rate;
        // Through the hold the clamp gives 0, hence full level. Halfway down a fall with Damp 4 it
        // is 0.5 to the fourth, or 0.0625.
        return time < rise ? Maths.Smooth(time / rise)
            : MathF.Pow(1 - Maths.Clamp01((time - rise - hold) / fall), layer.Damp);
    }

    /// <summary>Two wider bands in a row. One alone has skirts so shallow that all noise would hiss alike.</summary>
    private void Isolate(Span<float> samples, Contour hertz)
    {
        // Two equal bands in a row are about 1.55 times as narrow as one, so 0.7 brings the pair
        // back near Q.
        Sweep(samples, hertz, 0.7f * layer.Q, Vector3.UnitY);
        Sweep(samples, hertz, 0.7f * layer.Q, Vector3.UnitY);
    }

    /// <param name="taps">How much is taken of the low, the band and the high.</param>
    private void Sweep(Span<float> samples, Contour hertz, float q, Vector3 taps)
    {
        // With Tracks at 0 the pitch has no say; at 1, a note an octave higher doubles the
        // filter's hertz.
        float scale = note.Brightness * MathF.Pow(note.Pitch / MiddleC, layer.Tracks);
        Filter filter = default;
        for (int at = 0; at < count; at += Block)
        {
            float open = layer.Opens > 0 ? 1 - layer.Opens * (1 - EnvelopeAt(at)) : 1;
            filter.Tune(hertz.At(ShareAt(at)) * scale * open, q, Rate);
            foreach (ref float sample in samples.Slice(at, Block))
            {
                var (low, band, high) = filter.Pass(sample);
                sample = taps.X * low + taps.Y * band + taps.Z * high;
            }
        }
    }

    private void Shape(Span<float> samples)
    {
        float gain = 0, flutter = 0;
        for (int at = 0; at < count; at += Block)
        {
            // An unsteady rate, or it would sound like a machine.
            flutter += layer.Flutter.X * Block / Rate * Dice.Between(0.2f, 1.8f);
            // Aims at the block's end and ramps there from the last goal, so that even a Rise of 0
            // starts without a click.
            float goal = EnvelopeAt(at + Block) * (1 - layer.Flutter.Y * (0.5f - 0.5f * float.CosPi(2 * flutter)));
            float step = (goal - gain) / Block;
            foreach (ref float sample in samples.Slice(at, Block))
            {
                sample *= gain;
                gain += step;
            }
        }
    }
}
