using System.Runtime.InteropServices;

namespace Stonewake.Content;

// Noise, tones and struck things. Each adds to samples that start silent.
internal sealed partial class Strand
{
    /// <summary>Vibrato sets in gradually, as a player's does.</summary>
    private const float VibratoOnset = 0.45f;

    private static float Semitones(float steps) => float.Exp2(steps / 12);

    /// <summary>A saw with its jump rounded over two samples, which keeps most of its aliases out of earshot.</summary>
    private static float Saw(float phase, float step)
    {
        float edge = phase < step ? 1 - phase / step : phase > 1 - step ? 1 - (1 - phase) / step : 0;
        return 2 * phase - 1 + (phase < step ? edge * edge : -edge * edge);
    }

    private void Hiss(Span<float> samples)
    {
        foreach (ref float sample in samples) sample = Dice.Spread(1);
    }

    private void Crackle(Span<float> samples, Contour perSecond)
    {
        // The first comes at once, so that a crack is on time.
        for (int at = Block; at < count;)
        {
            samples[at] = MathF.CopySign(Dice.Between(0.2f, 1), Dice.Spread(1));
            at += 1 + (int)(-MathF.Log(1 - Dice.Value()) * Rate / MathF.Max(perSecond.At(ShareAt(at)), 1));
        }
    }

    private void Play(Span<float> samples, Wave wave, float pitch, float rough)
    {
        for (int player = 0; player < layer.Players; player++)
        {
            float seat = layer.Players > 1 ? 2f * player / (layer.Players - 1) - 1 : 0;
            PlayAlone(samples, wave, pitch * Semitones(layer.Detune * seat * Dice.Between(0.7f, 1.3f)), rough);
        }
    }

    private void PlayAlone(Span<float> samples, Wave wave, float pitch, float rough)
    {
        float phase = layer.Players > 1 ? Dice.Value() : 0;
        (float vibratoRate, float vibratoPhase) = (Dice.Between(4.7f, 5.9f), Dice.Value());
        float drift = 0, cycleGain = 1, cyclePitch = 1;
        bool isOddCycle = false;
        for (int at = 0; at < count; at += Block)
        {
            float time = (float)at / Rate;
            drift += Dice.Spread(0.05f) - 0.003f * drift;
            float waver = MathF.Min(time / VibratoOnset, 1) * float.SinPi(2 * (vibratoRate * time + vibratoPhase));
            float step = pitch * layer.Pitch.At(ShareAt(at)) * Semitones(layer.Vibrato * (waver + drift)) / Rate;
            foreach (ref float sample in samples.Slice(at, Block))
            {
                sample += wave == Wave.Sine ? float.SinPi(2 * phase) : cycleGain * Saw(phase, step);
                phase += step * cyclePitch;
                if (phase < 1) continue;

                // Weakening every other cycle adds the octave below, which is what a growl is.
                (phase, isOddCycle) = (phase - 1, !isOddCycle);
                cycleGain = 1 - rough * Dice.Between(0, 0.4f) - (isOddCycle ? rough * 0.6f : 0);
                cyclePitch = 1 + Dice.Spread(rough * 0.14f);
            }
        }
    }

    /// <param name="partials">Each is a ratio of the pitch, a level, and the further decibels that it loses.</param>
    private void Ring(Span<float> samples, Vector3[] partials)
    {
        foreach (Vector3 partial in partials)
        {
            double turn = Math.Tau * partial.X * layer.Pitch.At(0) * note.Pitch / Rate;
            if (turn > 0.9 * Math.PI) continue;

            Complex step = Complex.FromPolarCoordinates(Math.Pow(10, -partial.Z / (20.0 * count)), turn);
            Complex first = Complex.FromPolarCoordinates(Loudness.Gain(partial.Y), Dice.Value() * Math.Tau);
            AddSpiral(samples, first, step);
        }
    }

    /// <summary>
    /// A dying sine is a point that spirals inwards. Four samples are turned on at a time, for speed.
    /// </summary>
    private static void AddSpiral(Span<float> samples, Complex point, Complex step)
    {
        Vector4 x = default, y = default;
        for (int lane = 0; lane < 4; lane++, point *= step)
        {
            (x[lane], y[lane]) = ((float)point.Real, (float)point.Imaginary);
        }

        Complex stride = Complex.Pow(step, 4);
        (float cos, float sin) = ((float)stride.Real, (float)stride.Imaginary);
        foreach (ref Vector4 four in MemoryMarshal.Cast<float, Vector4>(samples))
        {
            four += y;
            (x, y) = (x * cos - y * sin, x * sin + y * cos);
        }
    }
}
