using System.Diagnostics;
using Stonewake.Content;

namespace Stonewake.Playtest;

/// <summary>Writes every sound as a WAV file, with its measurements.</summary>
public sealed class SoundSheet : ISheet
{
    public string Name => "sounds";

    public static void Save(Samples samples, string path)
    {
        short channels = (short)(samples.IsMono ? 1 : 2);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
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
        foreach (string name in SoundLibrary.Names.Where(order.Wants))
        {
            order.Report.Attempt(name, () => bytes += Write(name, order));
        }

        order.Report.Figure("megabytes", bytes >> 20);
    }

    private static int Write(string name, SheetOrder order)
    {
        Sound sound = Sounds.Find(name);
        var clock = Stopwatch.StartNew();
        Samples samples = sound.Synthesise();
        long took = clock.ElapsedMilliseconds;

        var audit = new SoundAudit(sound, samples, SoundLibrary.Loops(name));
        Save(samples, order.NewFile($"{name.Replace('/', '_')}.wav"));
        order.Report.Say($"  {sound.Length:0.0} s, {audit.Loudness:0.0} dB, peak {audit.Peak:0.00}, made in {took} ms");
        foreach (string fault in audit.Faults()) order.Report.Problem($"{name} {fault}");
        return samples.Bytes;
    }
}
