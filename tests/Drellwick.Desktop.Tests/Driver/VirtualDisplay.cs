using System.Buffers.Binary;
using System.Diagnostics;

namespace Drellwick.Desktop.Tests.Driver;

/// <summary>An X display of one test's own, with a mouse and a keyboard but no window manager.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly Process _server;
    private readonly int _width;
    private readonly int _height;

    /// <summary>At the usual size, the game's window covers the display exactly.</summary>
    public VirtualDisplay(int width = 540, int height = 960)
    {
        (_width, _height) = (width, height);
        _server = Start(
            "Xvfb", "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", _folder.Path,
            "-nocursor", "-noreset", "-nolisten", "tcp");
        _server.BeginErrorReadLine();
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public static string? WhyUnavailable { get; } =
        Array.Find(["Xvfb", "xdotool"], tool => !IsInstalled(tool)) is { } missing
            ? $"The window tests need {missing}, which is not installed. On Debian, scripts/test installs it."
            : null;

    /// <summary>The value for <c>DISPLAY</c>.</summary>
    public string Name { get; }

    public Vector2 Size => new(_width, _height);

    /// <summary>The id of the game's window, or empty while it shows none.</summary>
    public string Window => Xdotool("search", "--onlyvisible", "--name", "^Drellwick$");

    /// <summary>A press and a release with no time between them, at a pixel from the bottom left.</summary>
    public void Click(Vector2 pixel) =>
        Xdotool("mousemove", $"{(int)pixel.X}", $"{_height - (int)pixel.Y}", "click", "--delay", "0", "1");

    public Screenshot Screenshot()
    {
        // The server keeps its screen in an XWD file, which ends with the pixels, top row first.
        var file = File.ReadAllBytes(_folder.File("Xvfb_screen0"));
        var (header, colors) = (NumberAt(0), NumberAt(76));
        var rows = file[(header + (12 * colors))..].Chunk(4 * _width).Take(_height).Reverse();
        return new Screenshot(_width, _height, [.. rows.SelectMany(row => row)]);

        int NumberAt(int offset) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(offset));
    }

    /// <summary>Runs xdotool on this display, and returns what it printed.</summary>
    public string Xdotool(params string[] arguments)
    {
        using var tool = Start("env", [$"DISPLAY={Name}", "xdotool", .. arguments]);
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    public void Dispose()
    {
        // Asked to end, the server removes its socket; killed, it would not.
        _server.Send(Signal.Terminate);
        _server.WaitForExit();
        _server.Dispose();
        _folder.Dispose();
    }

    private static bool IsInstalled(string tool) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, tool)));

    private static Process Start(string program, params string[] arguments) => Process.Start(
        new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
}
