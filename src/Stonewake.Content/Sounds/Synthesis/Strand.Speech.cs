/*
 * Sings a layer's vowels into a strand's silent samples. Speak first adds a saw wave for each of
 * the throat's cords, then goes over the same samples in blocks, mixing in noise and replacing
 * them with the sum of four resonant filters side by side. MouthAt blends the filters' settings
 * from vowel to vowel, and the helmet's echo comes last.
 */
namespace Stonewake.Content;

// A voice: buzz and breath, through the resonances of a mouth.
internal sealed partial class Strand
{
    private const float HelmetEcho = 0.0023f;

    private static readonly Vector4 FormantWidths = new(110, 130, 200, 280);

    /// <summary>
    /// For a grown man, in the order of <see cref="Vowel"/>: the four formants in hertz, and their gains.
    /// </summary>
    private static readonly (Vector4 Hertz, Vector4 Gain)[] Mouths =
    [
        (new(720, 1130, 2550, 3400), new(1, 0.9f, 0.55f, 0.4f)),
        (new(540, 1750, 2500, 3450), new(0.8f, 0.9f, 0.75f, 0.45f)),
        (new(310, 2150, 2850, 3500), new(0.5f, 0.55f, 0.6f, 0.4f)),
        (new(470, 820, 2600, 3300), new(0.8f, 0.55f, 0.2f, 0.15f)),
        (new(330, 720, 2450, 3250), new(0.55f, 0.25f, 0.06f, 0.05f)),
        (new(600, 1200, 2450, 3350), new(0.9f, 0.7f, 0.4f, 0.28f)),
        (new(470, 1300, 1700, 3200), new(0.7f, 0.7f, 0.6f, 0.15f)),
        (new(250, 1000, 2200, 3200), new(0.2f, 0.03f, 0.02f, 0.01f)),
    ];

    private void Speak(Span<float> samples, Vowel[] vowels)
    {
        Throat throat = note.Throat;
        float rough = MathF.Min(layer.Rough + throat.Rough, 1);
        foreach (float ratio in throat.Cords) Play(samples, Wave.Saw, note.Pitch * ratio, rough);

        Filter first = default, second = default, third = default, fourth = default;
        for (int at = 0; at < count; at += Block)
        {
            var (hertz, gain) = MouthAt(vowels, ShareAt(at));
            hertz /= throat.Size;
            // Dividing by fixed widths keeps each resonance equally broad in hertz wherever it
            // moves: 720 over 110 gives about 6.5, and a Size of 1.2 makes that 600 and 5.5.
            Vector4 q = hertz / FormantWidths;
            first.Tune(hertz.X, q.X, Rate);
            second.Tune(hertz.Y, q.Y, Rate);
            third.Tune(hertz.Z, q.Z, Rate);
            fourth.Tune(hertz.W, q.W, Rate);

            float voiced = layer.Voiced.At(ShareAt(at));
            // Full voice has the throat's own breath, but a whisper has at least 0.4, or a clear
            // throat would hardly be heard.
            float breath = float.Lerp(MathF.Max(throat.Breath, 0.4f), throat.Breath, voiced);
            foreach (ref float sample in samples.Slice(at, Block))
            {
                // Neighbours are added with opposite signs, or they would cancel in the valley between them.
                float air = voiced * sample + breath * Dice.Spread(1);
                // The low output peaks at about Q, so it is divided by it; Pass has already
                // levelled the bands.
                sample = gain.X * first.Pass(air).Low / q.X - gain.Y * second.Pass(air).Band
                    + gain.Z * third.Pass(air).Band - gain.W * fourth.Pass(air).Band;
            }
        }

        int echo = (int)(HelmetEcho * Rate);
        // Runs forwards in place, so each echo is echoed again, scaled by Helmet each time.
        for (int i = echo; i < count && throat.Helmet > 0; i++) samples[i] += throat.Helmet * samples[i - echo];
    }

    private static (Vector4 Hertz, Vector4 Gain) MouthAt(Vowel[] vowels, float share)
    {
        // Needs at least one vowel. Of three, a share of 0.75 gives place 1.5, halfway from the
        // second to the third.
        float place = share * (vowels.Length - 1);
        var from = Mouths[(int)vowels[(int)place]];
        var to = Mouths[(int)vowels[Math.Min((int)place + 1, vowels.Length - 1)]];
        float blend = Maths.Smooth(place % 1);
        return (Vector4.Lerp(from.Hertz, to.Hertz, blend), Vector4.Lerp(from.Gain, to.Gain, blend));
    }
}
