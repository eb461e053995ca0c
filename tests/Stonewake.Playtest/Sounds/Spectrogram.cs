/*
 * Turns samples into a fixed-size texture. Paint mixes both channels down to one wave between -1
 * and 1, has PaintSpectrum fill the upper rows from windowed Fourier transforms, one a column, and
 * calls PaintWave once for each pane below. All of them draw through one Canvas, which starts as
 * plain background and drops any pixel outside the picture, and Paint hands out its texture at the
 * end.
 */
namespace Stonewake.Playtest;

/// <summary>
/// A picture of a sound: its spectrum over time on a scale of octaves, and under it three panes of its wave. The outer
/// panes show the first and last hundredth of a second, or for a loop its join, drawn to the sound's own peak so that a
/// click stands out; the middle one shows the whole wave to full scale, red where it comes near clipping.
/// </summary>
public static class Spectrogram
{
    public const int Width = 320, Height = 160;

    /// <summary>
    /// The panes take the rows from 114 down, two below the spectrum. FrameSize must stay a power
    /// of two, because Transform splits it in halves down to pairs.
    /// </summary>
    private const int SpectrumHeight = 112, FrameSize = 1024, EdgePane = Width / 4;
    private const float LowestPitch = 40, Floor = -96, EdgeSeconds = 0.01f, NearClipping = 0.95f;

    /// <summary>
    /// HeatOf takes the first stop at or above a level, so the stops must rise and run from 0 to 1.
    /// </summary>
    private static readonly (float At, Vector3 Colour)[] Heat =
    [
        (0, new(0, 0, 0)), (0.3f, new(0.1f, 0.05f, 0.45f)), (0.55f, new(0.7f, 0.1f, 0.5f)),
        (0.8f, new(1, 0.55f, 0.1f)), (1, new(1, 1, 0.75f)),
    ];

    public static Texture Paint(Samples samples, bool loops)
    {
        var picture = new Canvas();
        float[] wave = [.. samples.Left.Zip(samples.Right, (left, right) => (left + right) / (2 * Samples.FullScale))];
        // An empty sound leaves the bare background; Max below would throw on it.
        if (wave.Length == 0) return picture.ToTexture();

        PaintSpectrum(picture, wave, samples.Rate);
        // The lower bound keeps a silent sound from dividing by zero in PaintWave.
        float peak = Math.Max(wave.Max(MathF.Abs), 1e-6f);
        int edge = Math.Min(wave.Length, (int)(EdgeSeconds * samples.Rate));
        float[] start = wave[..edge], end = wave[^edge..];
        // A loop's pane shows the end running into the start. At 44,100 samples a second edge is
        // 441, so the last 221 samples come before the first 220, and the join falls mid-pane,
        // where the line is drawn.
        float[] last = loops ? [.. end[(edge / 2)..], .. start[..(edge / 2)]] : end;
        PaintWave(picture, start, 0, EdgePane, peak);
        PaintWave(picture, wave, EdgePane + 1, Width - EdgePane - 1, 1);
        PaintWave(picture, last, Width - EdgePane, Width, peak);
        if (loops) picture.Line(Width - EdgePane / 2, new Vector3(0.9f, 0.2f, 0.15f));
        return picture.ToTexture();
    }

    private static void PaintSpectrum(Canvas picture, float[] wave, int rate)
    {
        float highest = rate / 2f;
        var (lowBins, highBins) = (new int[SpectrumHeight], new int[SpectrumHeight]);
        // Equal steps down the rows are equal ratios of pitch, from half the rate at the top to
        // LowestPitch at the bottom. Low rows are narrower than a bin, so Max keeps at least one
        // bin in each: at 44,100 Hz the bottom row runs from bin 0.93 to 0.98, which rounds to 1
        // below and cuts to 0 above, and so reads bin 1.
        for (int y = 0; y < SpectrumHeight; y++)
        {
            float Bin(float row) => LowestPitch * MathF.Pow(highest / LowestPitch, 1 - row / SpectrumHeight)
                / rate * FrameSize;
            (lowBins[y], highBins[y]) = ((int)MathF.Round(Bin(y + 1)), Math.Max((int)MathF.Round(Bin(y + 1)), (int)Bin(y)));
        }

        var frame = new Complex[FrameSize];
        for (int x = 0; x < Width; x++)
        {
            int centre = (int)((x + 0.5) / Width * wave.Length);
            for (int i = 0; i < FrameSize; i++)
            {
                int at = centre - FrameSize / 2 + i;
                // The window fades the frame out at both ends, since a hard cut would smear each
                // tone over the other bins. Samples before the start or past the end count as
                // silence.
                float hann = 0.5f - 0.5f * MathF.Cos(2 * MathF.PI * i / FrameSize);
                frame[i] = at >= 0 && at < wave.Length ? wave[at] * hann : 0;
            }

            Transform(frame);
            for (int y = 0; y < SpectrumHeight; y++)
            {
                double strongest = 0;
                for (int bin = lowBins[y]; bin <= Math.Min(highBins[y], FrameSize / 2); bin++)
                {
                    strongest = Math.Max(strongest, frame[bin].Magnitude);
                }

                // A full-scale sine measures a quarter of the frame through the window.
                float decibels = 20 * MathF.Log10((float)(strongest / (FrameSize / 4)) + 1e-9f);
                // The level is 1 at 0 dB, 0.5 at -48 and 0 at -96. The tiny term in the logarithm
                // keeps silence finite.
                picture[x, y] = HeatOf(Math.Clamp(1 - decibels / Floor, 0, 1));
            }
        }
    }

    private static void PaintWave(Canvas picture, float[] wave, int left, int right, float fullScale)
    {
        const int Top = SpectrumHeight + 2, Middle = (Top + Height) / 2, Reach = (Height - Top) / 2 - 1;
        var (ink, hot, axis) = (new Vector3(0.55f, 0.85f, 0.7f), new Vector3(1, 0.25f, 0.2f), new Vector3(0.25f));
        for (int x = left; x < right; x++)
        {
            picture[x, Middle] = axis;
            // The long product keeps a wave of more than some 13 million samples from overflowing.
            // A wave shorter than its pane repeats samples, as each column takes at least one.
            int from = (int)((long)(x - left) * wave.Length / (right - left));
            int to = Math.Max(from + 1, (int)((long)(x - left + 1) * wave.Length / (right - left)));
            if (from >= wave.Length) continue;

            // Reach back one sample, so that a jump between columns is drawn too.
            ReadOnlySpan<float> span = wave.AsSpan(Math.Max(from - 1, 0), Math.Min(to, wave.Length) - Math.Max(from - 1, 0));
            float low = Math.Clamp(Min(span) / fullScale, -1, 1), high = Math.Clamp(Max(span) / fullScale, -1, 1);
            // Only a pane drawn to full scale can turn red; one drawn to a peak below 1 would
            // otherwise be red wherever it reached that peak.
            bool clips = fullScale >= 1 && Math.Max(-low, high) > NearClipping;
            for (int y = Middle - (int)MathF.Round(high * Reach); y <= Middle - (int)MathF.Round(low * Reach); y++)
            {
                picture[x, y] = clips ? hot : ink;
            }
        }

        static float Min(ReadOnlySpan<float> values)
        {
            float least = float.MaxValue;
            foreach (float value in values) least = MathF.Min(least, value);
            return least;
        }

        static float Max(ReadOnlySpan<float> values)
        {
            float most = float.MinValue;
            foreach (float value in values) most = MathF.Max(most, value);
            return most;
        }
    }

    private static Vector3 HeatOf(float level)
    {
        int upper = Array.FindIndex(Heat, stop => stop.At >= level);
        // Level 0 stops at the first colour. So would a level above 1, for which FindIndex gives
        // -1, hence the clamp in the caller.
        if (upper <= 0) return Heat[0].Colour;

        var (below, above) = (Heat[upper - 1], Heat[upper]);
        return Vector3.Lerp(below.Colour, above.Colour, (level - below.At) / (above.At - below.At));
    }

    /// <summary>The discrete Fourier transform in place, of a power of two.</summary>
    private static void Transform(Complex[] values)
    {
        int count = values.Length;
        // Puts the values in bit-reversed order, which the passes below need to work in place; of
        // 8 values, 1 changes with 4 and 3 with 6. Here j counts upwards with its bits reversed,
        // and i < j swaps each pair once.
        for (int i = 1, j = 0; i < count; i++)
        {
            int bit = count >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            if (i < j) (values[i], values[j]) = (values[j], values[i]);
        }

        // Each pass joins neighbouring transforms of half the length into one, so the lengths must
        // double from 2.
        for (int length = 2; length <= count; length <<= 1)
        {
            Complex turn = Complex.FromPolarCoordinates(1, -2 * Math.PI / length);
            for (int start = 0; start < count; start += length)
            {
                Complex twiddle = 1;
                for (int k = 0; k < length / 2; k++, twiddle *= turn)
                {
                    Complex even = values[start + k], odd = values[start + k + length / 2] * twiddle;
                    (values[start + k], values[start + k + length / 2]) = (even + odd, even - odd);
                }
            }
        }
    }

    private sealed class Canvas
    {
        private readonly byte[] pixels = new byte[Width * Height * 4];

        public Canvas()
        {
            for (int i = 0; i < Width * Height; i++) this[i % Width, i / Width] = new Vector3(0.06f, 0.07f, 0.09f);
        }

        public Vector3 this[int x, int y]
        {
            set
            {
                // The callers do no clipping of their own and rely on this.
                if (x is < 0 or >= Width || y is < 0 or >= Height) return;

                int at = (y * Width + x) * 4;
                (pixels[at], pixels[at + 1], pixels[at + 2]) = (Byte(value.X), Byte(value.Y), Byte(value.Z));
                pixels[at + 3] = 255;
            }
        }

        /// <summary>A mark down the wave panes.</summary>
        public void Line(int x, Vector3 colour)
        {
            for (int y = SpectrumHeight + 2; y < Height; y += 2) this[x, y] = colour;
        }

        public Texture ToTexture() => new(Width, Height, pixels);

        private static byte Byte(float value) => (byte)(Math.Clamp(value, 0, 1) * 255 + 0.5f);
    }
}
