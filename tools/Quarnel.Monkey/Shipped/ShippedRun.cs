using System.Collections.Concurrent;
using System.Diagnostics;
using Quarnel.Monkey.Playing;

namespace Quarnel.Monkey.Shipped;

/// <summary>
/// Plays the published executable at random, in its real window on an X server of its own, through the X test
/// extension. The in-process monkey plays the code that the tests build; this one plays what the player gets, so that
/// a fault of the published build alone, such as code that native compilation left out, cannot hide.
/// </summary>
public static class ShippedRun
{
    // The window fills the screen at the design's half size, so that a point on the screen is a point in the window.
    private const int Width = 375;
    private const int Height = 667;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>Plays for that long, then asks the game to quit, as a window manager would.</summary>
    /// <exception cref="MonkeyException">The game ended, hung or wrote of a failure.</exception>
    /// <returns>The screens and events that the game logged on the way, in order of their first showing.</returns>
    public static IReadOnlyList<string> Play(string executable, TimeSpan length, int seed)
    {
        var random = new Random(seed);
        var data = Directory.CreateTempSubdirectory("quarnel-shipped-monkey-");
        var actions = new Queue<string>();
        try
        {
            using var screen = new Child(
                "Xvfb", ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-nolisten", "tcp", "-noreset"]);
            var display = ":" + screen.WaitForLine(Patience, "the X server's display number");
            using var game = new Child(
                executable,
                [
                    "--DataDirectory", data.FullName, "--WindowHeight", $"{Height}", "--Language", "en",
                    "--Seed", $"{seed}",
                ],
                new() { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "dummy" });
            var tool = new Xdotool(display);
            WaitFor(() => tool.HasWindow("Quarnel"), game, "the window");

            var clock = Stopwatch.StartNew();
            while (clock.Elapsed < length)
            {
                var action = Act(tool, random);
                actions.Enqueue($"{clock.Elapsed.TotalSeconds:0.0} s: {action}");
                while (actions.Count > 12)
                {
                    actions.Dequeue();
                }

                Thread.Sleep(random.Next(30, 150));
                game.ThrowOnFailure();
            }

            var code = game.Stop();
            game.ThrowOnFailure(hasEnded: true);
            if (code != 0)
            {
                throw new InvalidOperationException($"The game quit with code {code}.");
            }

            return Events(data.FullName);
        }
        catch (Exception failure)
        {
            throw new MonkeyException(
                $"The shipped game, seed {seed}, broke. Its last actions:\n  {string.Join("\n  ", actions)}", failure);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static string Act(Xdotool tool, Random random)
    {
        var (x, y) = (random.Next(Width), random.Next(Height));
        switch (random.Next(20))
        {
            case 0 or 1:
                var (toX, toY) = (random.Next(Width), random.Next(Height));
                tool.Run("mousemove", $"{x}", $"{y}", "mousedown", "1", "mousemove", $"{(x + toX) / 2}",
                    $"{(y + toY) / 2}", "mousemove", $"{toX}", $"{toY}", "mouseup", "1");
                return $"drag from {x}, {y} to {toX}, {toY}";
            case 2:
                var text = random.OneIn(2) ? $"08{random.Next(100_000, 99_999_999)}" : "ada@example.com";
                tool.Run("type", "--delay", "20", text);
                return $"type {text}";
            case 3:
                var key = random.Pick(["BackSpace", "Return", "Escape"]);
                tool.Run("key", key);
                return $"key {key}";
            default:
                tool.Run("mousemove", $"{x}", $"{y}", "click", "1");
                return $"tap {x}, {y}";
        }
    }

    private static void WaitFor(Func<bool> condition, Child game, string what)
    {
        var waiting = Stopwatch.StartNew();
        while (!condition())
        {
            game.ThrowOnFailure();
            if (waiting.Elapsed > Patience)
            {
                throw new TimeoutException($"Gave up waiting for {what}.");
            }

            Thread.Sleep(50);
        }
    }

    /// <summary>The game's own statistics: one event a line, after the time.</summary>
    private static List<string> Events(string dataDirectory)
    {
        var log = Path.Combine(dataDirectory, "statistics.log");
        return File.Exists(log)
            ? [.. File.ReadLines(log).Select(line => line[(line.IndexOf(' ', 11) + 1)..]).Distinct()]
            : [];
    }

    private sealed class Xdotool(string display)
    {
        public bool HasWindow(string title) => Run("search", "--onlyvisible", "--name", title) == 0;

        public int Run(params string[] command)
        {
            using var tool = new Child("xdotool", command, new() { ["DISPLAY"] = display });
            return tool.WaitForExit(Patience);
        }
    }

    /// <summary>A program whose lines are collected, and which is killed at the latest when disposed of.</summary>
    private sealed class Child : IDisposable
    {
        private readonly Process _process;
        private readonly ConcurrentQueue<string> _output = new();
        private readonly ConcurrentQueue<string> _errors = new();

        public Child(string program, string[] arguments, Dictionary<string, string?>? environment = null)
        {
            var start = new ProcessStartInfo(program, arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                RedirectStandardInput = true,
            };
            foreach (var (name, value) in environment ?? [])
            {
                start.Environment[name] = value;
            }

            _process = Process.Start(start)!;
            _process.OutputDataReceived += (_, line) => Collect(_output, line.Data);
            _process.ErrorDataReceived += (_, line) => Collect(_errors, line.Data);
            _process.BeginOutputReadLine();
            _process.BeginErrorReadLine();
        }

        public string WaitForLine(TimeSpan patience, string what)
        {
            var waiting = Stopwatch.StartNew();
            string? line;
            while (!_output.TryPeek(out line))
            {
                if (_process.HasExited || waiting.Elapsed > patience)
                {
                    throw new TimeoutException($"Gave up waiting for {what}.");
                }

                Thread.Sleep(20);
            }

            return line;
        }

        /// <summary>
        /// A published game writes to its error stream only when something failed: a notice that begins with its
        /// name, or a logged error with its exception.
        /// </summary>
        public void ThrowOnFailure(bool hasEnded = false)
        {
            var failures = _errors.Where(line => line.StartsWith("Quarnel:", StringComparison.Ordinal)
                || line.Contains("Exception", StringComparison.Ordinal)).ToList();
            if (failures.Count > 0)
            {
                throw new InvalidOperationException($"The game wrote:\n{string.Join('\n', _errors)}");
            }

            if (!hasEnded && _process.HasExited)
            {
                throw new InvalidOperationException(
                    $"The game ended with code {_process.ExitCode}.\n{string.Join('\n', _errors)}");
            }
        }

        public int WaitForExit(TimeSpan patience)
        {
            if (!_process.WaitForExit(patience))
            {
                throw new TimeoutException($"{_process.StartInfo.FileName} did not end.");
            }

            // Only the wait without a limit also waits for the last of the output.
            _process.WaitForExit();
            return _process.ExitCode;
        }

        /// <summary>Asks with SIGTERM, and returns the exit code.</summary>
        public int Stop()
        {
            using var kill = new Child("kill", ["-TERM", $"{_process.Id}"]);
            kill.WaitForExit(Patience);
            return WaitForExit(Patience);
        }

        public void Dispose()
        {
            if (!_process.HasExited)
            {
                _process.Kill(entireProcessTree: true);
            }

            _process.WaitForExit();
            _process.Dispose();
        }

        private static void Collect(ConcurrentQueue<string> lines, string? line)
        {
            if (line is not null)
            {
                lines.Enqueue(line);
            }
        }
    }
}
