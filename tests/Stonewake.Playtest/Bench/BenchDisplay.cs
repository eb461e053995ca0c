using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Stonewake.Playtest;

/// <summary>An X display of the window's own size, whose screen can be read back as a player would see it.</summary>
public sealed class BenchDisplay : IDisposable
{
    public const int Width = 1280, Height = 720;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("stonewake-bench-display-");
    private readonly Process server;
    private readonly string name;

    public BenchDisplay()
    {
        // The server picks a free display number, and prints it once it is ready.
        server = Process.Start(new ProcessStartInfo(
            "Xvfb", ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.FullName, "-noreset"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.BeginErrorReadLine();
        name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    /// <summary>A user data folder that the programs started here share, and that goes with the display.</summary>
    public string UserData => Directory.CreateDirectory(Path.Combine(folder.FullName, "data")).FullName;

    /// <summary>Starts a program on this display, with all three of its streams redirected.</summary>
    public Process Start(string program, IEnumerable<string> words, params (string Name, string Value)[] environment)
    {
        var order = new ProcessStartInfo(program, words)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = name, ["XDG_DATA_HOME"] = UserData, ["LANG"] = "en_US.UTF-8" },
        };
        foreach ((string variable, string value) in environment) order.Environment[variable] = value;
        return Process.Start(order)!;
    }

    /// <summary>Runs a line of xdotool's commands, and waits until the server has them.</summary>
    public void Do(string commands)
    {
        using Process tool = Start("xdotool", commands.Split(' '));
        string complaint = tool.StandardError.ReadToEnd();
        tool.WaitForExit();
        if (tool.ExitCode != 0) throw new InvalidOperationException($"xdotool {commands}: {complaint}");
    }

    /// <summary>Writes what is on the screen to a PNG file, from the dump in which the server keeps it.</summary>
    public void Photograph(string path)
    {
        byte[] dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(field * 4));
        const int HeaderSize = 0, BytesPerLine = 12, ColourCount = 19, BytesPerColour = 12;
        int start = Header(HeaderSize) + Header(ColourCount) * BytesPerColour, stride = Header(BytesPerLine);

        var layout = new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        using SKImage picture = SKImage.FromPixelCopy(layout, dump.AsSpan(start, stride * Height), stride);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        Studio.Save(picture, path);
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
