using System.Diagnostics;

namespace Quarnel.Bench.Outside;

/// <summary>
/// A program started as a user starts it, on a fresh directory of its own, and watched only from outside: through its
/// window on the X display and through what the kernel counts for it.
/// </summary>
internal sealed class WatchedProcess : IDisposable
{
    /// <summary>How often the window is looked at while it is awaited.</summary>
    private static readonly TimeSpan LookInterval = TimeSpan.FromMilliseconds(2);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly XDisplay _display;
    private readonly DirectoryInfo _directory;
    private readonly Process _process;
    private readonly Queue<string> _lastLines = new();
    private readonly long _launchedAt;
    private long _restingSince;

    private WatchedProcess(XDisplay display, DirectoryInfo directory, ProcessStartInfo start)
    {
        (_display, _directory) = (display, directory);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        _launchedAt = Stopwatch.GetTimestamp();
        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) => Keep(line.Data);
        _process.ErrorDataReceived += (_, line) => Keep(line.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>From the call that starts the process to the first look at its window that finds a picture.</summary>
    public double MillisecondsToFirstPicture { get; private set; }

    /// <summary>Found anew each time, since a program may resize or replace its window.</summary>
    public TopWindow Window => _display.FindWindow(Id) ?? throw Failure("Its window has gone.");

    public string Directory => _directory.FullName;

    public int Id => _process.Id;

    /// <summary>Starts a program, and returns when its window shows more than one colour.</summary>
    /// <param name="describe">How to start it, given the fresh directory that it may use as its home.</param>
    public static WatchedProcess Start(XDisplay display, Func<string, ProcessStartInfo> describe)
    {
        var directory = System.IO.Directory.CreateTempSubdirectory("quarnel-bench-");
        WatchedProcess? watched = null;
        try
        {
            watched = new WatchedProcess(display, directory, describe(directory.FullName));
            watched.MillisecondsToFirstPicture = watched.WaitForFirstPicture();
            watched.BeginRest();
            return watched;
        }
        catch
        {
            if (watched is null)
            {
                directory.Delete(recursive: true);
            }

            watched?.Dispose();
            throw;
        }
    }

    public double ResidentBytes => ProcessGauge.ResidentBytes(Id);

    /// <summary>Equal for equal pictures in the window. Null while it cannot be read.</summary>
    public int? Fingerprint() => _display.Fingerprint(Window);

    /// <summary>Taps a point given as fractions of the window's size. The rest begins anew.</summary>
    public void Tap(Vector2 fraction)
    {
        Point(fraction);
        Thread.Sleep(30);
        _display.Click();
        _restingSince = Stopwatch.GetTimestamp();
    }

    /// <summary>Moves the pointer over a point given as fractions of the window's size.</summary>
    public void Point(Vector2 fraction) => _display.Point(Window, fraction);

    /// <summary>From now on, the program counts as left alone, as if it had just been given its last input.</summary>
    public void BeginRest() => _restingSince = Stopwatch.GetTimestamp();

    /// <summary>
    /// Waits until the program has been left alone for a while, and gives the cores that it keeps busy over the span
    /// that follows.
    /// </summary>
    public double MeasureProcessorAtRest(TimeSpan after, TimeSpan span)
    {
        SleepUntil(_restingSince, after);
        var (start, used) = (Stopwatch.GetTimestamp(), ProcessorSeconds());
        SleepUntil(start, span);
        return (ProcessorSeconds() - used) / Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    /// <summary>
    /// Moves the pointer to a point given as fractions of the window's size, which is an input that taps nothing, and
    /// gives the cores that the program keeps busy over the span that follows it.
    /// </summary>
    public double MeasureProcessorAfterInput(Vector2 fraction, TimeSpan span)
    {
        Point(fraction);
        _restingSince = Stopwatch.GetTimestamp();
        return MeasureProcessorAtRest(TimeSpan.Zero, span);
    }

    /// <summary>Waits until the program has been left alone for a while.</summary>
    public void Rest(TimeSpan after) => SleepUntil(_restingSince, after);

    /// <summary>Waits until a line of a text file in the program's directory ends with a word.</summary>
    public void WaitForLine(string file, string word)
    {
        var path = Path.Combine(Directory, file);
        WaitUntil(() => HasLine(path, word), $"{file} to name {word}");
    }

    /// <summary>Whether the line comes within a time. Looks often, so as not to hold up what follows.</summary>
    public bool HasLineWithin(string file, string word, TimeSpan time)
    {
        var path = Path.Combine(Directory, file);
        var start = Stopwatch.GetTimestamp();
        while (!HasLine(path, word))
        {
            if (Stopwatch.GetElapsedTime(start) > time)
            {
                return false;
            }

            CheckAlive();
            Thread.Sleep(50);
        }

        return true;
    }

    public void WaitUntil(Func<bool> isDone, string what)
    {
        var start = Stopwatch.GetTimestamp();
        while (!isDone())
        {
            if (Stopwatch.GetElapsedTime(start) > Patience)
            {
                throw Failure($"It waited in vain for {what}.");
            }

            CheckAlive();
            Thread.Sleep(50);
        }
    }

    public void Dispose()
    {
        try
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit();
        }
        catch (InvalidOperationException)
        {
            // It has already gone.
        }

        _process.Dispose();
        _directory.Delete(recursive: true);
        _display.ParkPointer();
    }

    private static void SleepUntil(long since, TimeSpan after)
    {
        var left = after - Stopwatch.GetElapsedTime(since);
        if (left > TimeSpan.Zero)
        {
            Thread.Sleep(left);
        }
    }

    private static bool HasLine(string path, string word)
    {
        try
        {
            using var reader = new StreamReader(
                new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
            while (reader.ReadLine() is { } line)
            {
                if (line.EndsWith(" " + word, StringComparison.Ordinal))
                {
                    return true;
                }
            }

            return false;
        }
        catch (FileNotFoundException)
        {
            return false;
        }
    }

    private double WaitForFirstPicture()
    {
        while (Stopwatch.GetElapsedTime(_launchedAt) < Patience)
        {
            CheckAlive();
            var lookedAt = Stopwatch.GetElapsedTime(_launchedAt).TotalMilliseconds;
            if (_display.FindWindow(_process.Id) is { } window && _display.IsBlank(window) == false)
            {
                return lookedAt;
            }

            Thread.Sleep(LookInterval);
        }

        throw Failure("Its window showed no picture.");
    }

    private double ProcessorSeconds() => ProcessGauge.ProcessorSeconds(Id);

    private void CheckAlive()
    {
        if (_process.HasExited)
        {
            throw Failure($"It ended with the code {_process.ExitCode}.");
        }
    }

    /// <summary>Describes what went wrong, and keeps a picture of the window for a look.</summary>
    private InvalidOperationException Failure(string what)
    {
        var name = Path.GetFileName(_process.StartInfo.FileName);
        var picture = Path.Combine(Path.GetTempPath(), $"quarnel-bench-{name}.png");
        if (!_process.HasExited && _display.FindWindow(Id) is { } window)
        {
            _display.Save(window, picture);
            what += $" Its window is in {picture}.";
        }

        lock (_lastLines)
        {
            return new InvalidOperationException($"{name}: {what} Its last lines:\n{string.Join('\n', _lastLines)}");
        }
    }

    private void Keep(string? line)
    {
        lock (_lastLines)
        {
            if (line is null)
            {
                return;
            }

            _lastLines.Enqueue(line);
            if (_lastLines.Count > 20)
            {
                _lastLines.Dequeue();
            }
        }
    }
}
