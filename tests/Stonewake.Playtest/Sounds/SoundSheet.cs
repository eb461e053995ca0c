/*
 * Synthesises each sound that the order wants, saves it as 16-bit PCM, audits it and gathers its
 * spectrogram for the contact sheets. Make runs Write once a name; Write adds one picture to the
 * shared list and returns the size of the samples. The sheets are laid out only after that loop,
 * because their number, and so their file names, depend on how many sounds of a kind came through.
 */
using System.Diagnostics;
using Stonewake.Content;

namespace Stonewake.Playtest;

/// <summary>
/// Writes every sound as a WAV file, with its measurements, and its spectrogram on a sheet of its kind. A sound with a
/// fault is framed in red.
/// </summary>
public sealed class SoundSheet : ISheet
{
    public string Name => "sounds";

    public static void Save(Samples samples, string path)
    {
        short channels = (short)(samples.IsMono ? 1 : 2);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The header takes 44 bytes and this size leaves out the first 8, hence 36 plus the
        // samples. The type of each number sets how many bytes BinaryWriter emits, so the casts to
        // short below must stay.
        file.Write(36 + samples.Bytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write(channels);
        file.Write(samples.Rate);
        file.Write(samples.Rate * channels * sizeof(short));
        file.Write((short)(channels * sizeof(short)));
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(samples.Bytes);
        for (int i = 0; i < samples.Count; i++)
        {
            file.Write(samples.Left[i]);
            if (!samples.IsMono) file.Write(samples.Right[i]);
        }
    }

    public void Make(SheetOrder order)
    {
        long bytes = 0;
        List<(string Name, Texture Picture, bool IsFaulty)> spectra = [];
        foreach (string name in SoundLibrary.Names.Where(order.Wants))
        {
            // Adding the picture is the last step of Write, so a sound that throws on the way adds
            // neither a picture nor bytes.
            order.Report.Attempt(name, () => bytes += Write(name, order, spectra));
        }

        // A family of voices a row, nine families a sheet; twenty of anything else a sheet.
        foreach (var kind in spectra.GroupBy(sound => sound.Name.Split('/')[0]))
        {
            int columns = kind.Key == "voices" ? 10 : 5, rows = kind.Key == "voices" ? 9 : 4;
            // The position within the kind picks the sheet: of 95 voices, 0 to 89 go on the first
            // and 90 to 94 on the second.
            var sheets = kind.Select((sound, i) => (sound, i)).GroupBy(each => each.i / (columns * rows)).ToList();
            foreach (var part in sheets)
            {
                var sheet = new ContactSheet(columns, Spectrogram.Width, Spectrogram.Height);
                foreach (var ((name, picture, isFaulty), _) in part) sheet.Add(picture, name, isFaulty);
                order.Save(sheet, sheets.Count == 1 ? $"spectra-{kind.Key}" : $"spectra-{kind.Key}-{part.Key + 1}");
            }
        }

        order.Report.Figure("megabytes", bytes >> 20);
    }

    private static int Write(string name, SheetOrder order, List<(string, Texture, bool)> spectra)
    {
        Sound sound = Sounds.Find(name);
        var clock = Stopwatch.StartNew();
        Samples samples = sound.Synthesise();
        long took = clock.ElapsedMilliseconds;

        var audit = new SoundAudit(sound, samples, SoundLibrary.Loops(name));
        Save(samples, order.NewFile($"{name.Replace('/', '_')}.wav"));
        order.Report.Say($"  {sound.Length:0.0} s, {audit.Loudness:0.0} dB, peak {audit.Peak:0.00}, made in {took} ms");
        string[] faults = [.. audit.Faults()];
        foreach (string fault in faults) order.Report.Problem($"{name} {fault}");
        spectra.Add((name, Spectrogram.Paint(samples, SoundLibrary.Loops(name)), faults.Length > 0));
        return samples.Bytes;
    }
}
