using System.Diagnostics;
using System.Globalization;

namespace Stonewake.Playtest;

/// <summary>The game in a real window of its own process, which writes a line for each picture that it shows.</summary>
public sealed class ShownWindow : IDisposable
{
    private readonly Process game;
    private readonly Task<string> complaints;
    private readonly List<ShownPicture> pictures = [];

    /// <param name="opening">One of the openings of <see cref="ShownVerb"/>.</param>
    public ShownWindow(BenchDisplay display, string opening)
    {
        game = display.Start("dotnet", [typeof(ShownVerb).Assembly.Location, "shown", opening]);
        complaints = game.StandardError.ReadToEndAsync();
        _ = Task.Run(() =>
        {
            while (game.StandardOutput.ReadLine() is { } line)
            {
                if (ShownPicture.Parse(line) is not { } picture) continue;

                lock (pictures) pictures.Add(picture);
            }
        });
    }

    public int ProcessId => game.Id;

    /// <summary>The pictures shown from one moment of the monotonic clock to another.</summary>
    public ShownPicture[] Between(long from, long to)
    {
        lock (pictures) return [.. pictures.Where(picture => picture.Ticks > from && picture.Ticks <= to)];
    }

    /// <summary>Waits for a picture, shown after a moment of the monotonic clock, of which something holds.</summary>
    public ShownPicture Await(Func<ShownPicture, bool> holds, string what, double seconds, long after = 0)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < seconds; Thread.Sleep(5))
        {
            if (game.HasExited) throw new InvalidOperationException($"The window closed: {complaints.Result}");

            lock (pictures)
            {
                if (pictures.Find(picture => picture.Ticks > after && holds(picture)) is { } found) return found;
            }
        }

        throw new TimeoutException($"The window never showed {what}.");
    }

    /// <summary>Asks for pictures at a quality from the next frame on.</summary>
    public void DrawAt(QualityLevel quality) => game.StandardInput.WriteLine(quality);

    /// <summary>The processor time that the game has used so far, read as the system counts it.</summary>
    public double ProcessorSeconds()
    {
        // The kernel counts in hundredths of a second here on every machine, whatever its own clock.
        const double TicksASecond = 100;
        string stat = File.ReadAllText($"/proc/{game.Id}/stat");
        string[] fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        const int UserTime = 11, SystemTime = 12;
        return (long.Parse(fields[UserTime], CultureInfo.InvariantCulture) + long.Parse(fields[SystemTime], CultureInfo.InvariantCulture)) / TicksASecond;
    }

    public void Dispose()
    {
        game.StandardInput.Close();
        if (!game.WaitForExit(TimeSpan.FromSeconds(20))) game.Kill();
        game.WaitForExit();
        game.Dispose();
    }
}
