using System.Collections.Concurrent;
using System.Diagnostics;

namespace Quarnel.Desktop.Tests.Executable;

/// <summary>A program whose output is collected, and which is ended at the latest when it is disposed of.</summary>
internal sealed class ChildProcess : IDisposable
{
    /// <summary>Only a failing test waits this long, so it can be ample for a loaded machine.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process _process;

    /// <param name="command">The program and its arguments.</param>
    /// <param name="environment">Variables to set; null removes one.</param>
    public ChildProcess(string[] command, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            start.Environment[name] = value;
        }

        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) => Collect(Output, line.Data);
        _process.ErrorDataReceived += (_, line) => Collect(Errors, line.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public ConcurrentQueue<string> Output { get; } = new();

    public ConcurrentQueue<string> Errors { get; } = new();

    public bool HasExited => _process.HasExited;

    /// <summary>Polls the condition, and fails with the program's error output if the program ends first.</summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        var waiting = Stopwatch.StartNew();
        while (!condition())
        {
            if (_process.HasExited || waiting.Elapsed > Patience)
            {
                Assert.Fail($"Gave up waiting for {what}.\n{string.Join('\n', Errors)}");
            }

            Thread.Sleep(50);
        }
    }

    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), $"The program did not end.\n{string.Join('\n', Errors)}");

        // Only the wait without a limit also waits for the last of the output.
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>Sends a signal such as "TERM", and returns the exit code.</summary>
    public int Stop(string signal)
    {
        using var kill = new ChildProcess(["sh", "-c", $"kill -{signal} {_process.Id}"]);
        kill.WaitForExit();
        return WaitForExit();
    }

    /// <summary>Sends SIGKILL at once, and waits for the end.</summary>
    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        _process.Kill(entireProcessTree: true);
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
