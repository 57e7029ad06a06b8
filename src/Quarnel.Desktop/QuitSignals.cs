using System.Runtime.InteropServices;

namespace Quarnel.Desktop;

/// <summary>
/// Turns Ctrl+C, SIGTERM and a closed terminal into a request to quit after the current frame. A game that has not
/// ended soon after, because its main thread is held up, is ended all the same, once what finished frames saved is on
/// disk.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    /// <summary>How long the game has, from the first signal, to quit by itself.</summary>
    public static readonly TimeSpan Grace = TimeSpan.FromSeconds(1.4);

    /// <summary>How long saving may take after that, so that the game has ended within 2 s of the signal.</summary>
    public static readonly TimeSpan SavingTime = TimeSpan.FromSeconds(0.4);

    /// <summary>The exit code of a game ended for not quitting in time.</summary>
    public const int StuckExitCode = 1;

    private readonly PosixSignalRegistration[] _registrations;
    private readonly Action<int> _exit;
    private readonly TimeSpan _grace;
    private readonly ManualResetEventSlim _ended = new();
    private volatile Action? _save;
    private volatile bool _isRaised;
    private int _isWatched;

    public QuitSignals()
        : this(Environment.Exit, Grace)
    {
    }

    /// <param name="exit">Ends the process with a code, from the thread that watches the quit.</param>
    /// <param name="grace">How long the game has to quit by itself.</param>
    internal QuitSignals(Action<int> exit, TimeSpan grace)
    {
        (_exit, _grace) = (exit, grace);
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        _registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, Raise));
    }

    public bool IsRaised => _isRaised;

    /// <summary>
    /// Saves what the game's ended frames have handed over, from another thread than the main one, should the game
    /// not quit in time. Null until there is something to save.
    /// </summary>
    public Action? SaveWhenStuck
    {
        set => _save = value;
    }

    /// <summary>Raises the request as a signal does.</summary>
    internal void Raise()
    {
        _isRaised = true;
        if (Interlocked.Exchange(ref _isWatched, 1) == 0)
        {
            new Thread(Watch) { Name = "Quit watch", IsBackground = true }.Start();
        }
    }

    /// <summary>Called once the game has quit, and nothing of it runs any more.</summary>
    public void Dispose()
    {
        _ended.Set();
        Array.ForEach(_registrations, registration => registration.Dispose());
    }

    private void Raise(PosixSignalContext context)
    {
        context.Cancel = true;
        Raise();
    }

    private void Watch()
    {
        if (_ended.Wait(_grace))
        {
            return;
        }

        Terminal.Say($"the game did not quit within {_grace.TotalSeconds:0.0} s of the signal, so it is ended now.");
        if (_save is { } save)
        {
            try
            {
                if (!Task.Run(save).Wait(SavingTime))
                {
                    Terminal.Say("the last changes could not be saved in time; the saved game holds those before.");
                }
            }
            catch (AggregateException failure)
            {
                Terminal.Say($"the last changes could not be saved: {failure.InnerException?.Message}");
            }
        }

        // The game may have ended meanwhile, with its own exit code.
        if (!_ended.IsSet)
        {
            _exit(StuckExitCode);
        }
    }
}
