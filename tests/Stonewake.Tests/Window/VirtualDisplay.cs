using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;

namespace Stonewake.Tests;

/// <summary>An X display and a user data folder of a test's own, with hands to work it and eyes to see it.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280, Height = 720;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("stonewake-display-");
    private readonly Process server;
    private readonly string name;

    public VirtualDisplay()
    {
        // The server picks a free display number, and prints it once it is ready.
        string screen = $"{Width}x{Height}x24";
        server = Start("Xvfb", "-displayfd", "1", "-screen", "0", screen, "-fbdir", folder.FullName, "-noreset");
        server.BeginErrorReadLine();
        name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    /// <summary>Starts a program on this display, with all three of its streams redirected.</summary>
    public Process Start(string program, params string[] words) => Process.Start(new ProcessStartInfo(program, words)
    {
        RedirectStandardInput = true,
        RedirectStandardOutput = true,
        RedirectStandardError = true,
        Environment = { ["DISPLAY"] = name, ["XDG_DATA_HOME"] = folder.FullName, ["LANG"] = "en_US.UTF-8" },
    })!;

    /// <summary>Runs a line of xdotool's commands, such as "mousemove 10 20 click 1".</summary>
    public void Do(string commands)
    {
        using Process tool = Start("xdotool", commands.Split(' '));
        string complaint = tool.StandardError.ReadToEnd();
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"xdotool {commands}: {complaint}");
    }

    /// <summary>Where the pointer is, in pixels from the top left.</summary>
    public (int X, int Y) Pointer()
    {
        using Process tool = Start("xdotool", "getmouselocation", "--shell");
        Dictionary<string, string> said = tool.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);
        tool.WaitForExit();
        return (int.Parse(said["X"], CultureInfo.InvariantCulture), int.Parse(said["Y"], CultureInfo.InvariantCulture));
    }

    /// <summary>What is on the screen, read from the window dump in which the server keeps it.</summary>
    public Texture Photograph()
    {
        byte[] dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(field * 4));
        const int HeaderSize = 0, BytesPerLine = 12, ColourCount = 19, BytesPerColour = 12;
        int start = Header(HeaderSize) + Header(ColourCount) * BytesPerColour, stride = Header(BytesPerLine);

        int Offset(Vector2 point) => start + (int)(point.Y * Height) * stride + (int)(point.X * Width) * 4;
        return Texture.Paint(Width, Height, point => Colour.Hex(BitConverter.ToUInt32(dump, Offset(point))));
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
