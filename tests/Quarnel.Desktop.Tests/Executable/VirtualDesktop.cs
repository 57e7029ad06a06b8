using System.Buffers.Binary;
using SkiaSharp;

namespace Quarnel.Desktop.Tests.Executable;

/// <summary>
/// An X server of its own and an empty data directory, on which the real executable runs. Its window fills the
/// screen at half the design's size. Points are design pixels from the top left.
/// </summary>
internal sealed class VirtualDesktop : IDisposable
{
    private const int Width = 375;
    private const int Height = 667;

    private readonly TemporaryDirectory _screen = new();
    private readonly ChildProcess _server;
    private readonly Dictionary<string, string?> _environment = new()
    {
        ["WAYLAND_DISPLAY"] = null,
        ["DBUS_SESSION_BUS_ADDRESS"] = "disabled:",
        ["SDL_AUDIO_DRIVER"] = "dummy",
    };

    public VirtualDesktop(bool hasOpenGl = true)
    {
        _server = new ChildProcess(
        [
            "Xvfb", "-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _screen.Path, "-nocursor",
            "-noreset", "-nolisten", "tcp", hasOpenGl ? "+extension" : "-extension", "GLX",
        ]);
        _server.WaitUntil(() => !_server.Output.IsEmpty, "the X server");
        _environment["DISPLAY"] = ":" + _server.Output.First();
        _environment["SDL_EGL_LIBRARY"] = hasOpenGl ? null : "missing";
    }

    public TemporaryDirectory Data { get; } = new();

    public string ProgramDirectory { get; init; } = AppContext.BaseDirectory;

    public void SetVariable(string name, string? value) => _environment[name] = value;

    public ChildProcess StartGame(params string[] settings) => new(
        [
            // A test run in a shell's background inherits an ignored Ctrl+C.
            "env", "--default-signal=INT", Path.Combine(ProgramDirectory, "Quarnel"),
            "--DataDirectory", Data.Path, "--WindowHeight", $"{Height}", "--Language", "en", "--Seed", "1", .. settings,
        ],
        _environment);

    public bool HasWindow(string title)
    {
        using var search = new ChildProcess(["xdotool", "search", "--onlyvisible", "--name", title], _environment);
        return search.WaitForExit() == 0;
    }

    public void Click(int x, int y) => Xdotool("mousemove", $"{x / 2}", $"{y / 2}", "click", "1");

    public void Xdotool(params string[] command)
    {
        using var tool = new ChildProcess(["xdotool", .. command], _environment);
        Assert.True(tool.WaitForExit() == 0, string.Join('\n', tool.Errors));
    }

    /// <summary>
    /// Reads the server's frame buffer: a header that begins with its length, a palette, then the rows.
    /// </summary>
    public SKColor ColorAt(int x, int y) => ColorsIn(new SKRectI(x, y, x + 1, y + 1)).Single();

    /// <summary>Every colour on the screen in an area, in a single read of the frame buffer.</summary>
    public IEnumerable<SKColor> ColorsIn(SKRectI area)
    {
        var dump = File.ReadAllBytes(_screen["Xvfb_screen0"]);
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * index));
        var (headerBytes, rowBytes, paletteBytes) = (Field(0), Field(12), Field(19) * 12);
        for (var y = area.Top / 2; y <= (area.Bottom - 1) / 2; y++)
        {
            for (var x = area.Left / 2; x <= (area.Right - 1) / 2; x++)
            {
                var pixel = headerBytes + paletteBytes + (y * rowBytes) + (x * 4);
                yield return new SKColor(dump[pixel + 2], dump[pixel + 1], dump[pixel]);
            }
        }
    }

    public void Dispose()
    {
        // Asked politely, the server removes its socket.
        _server.Stop("TERM");
        _server.Dispose();
        _screen.Dispose();
        Data.Dispose();
    }
}
