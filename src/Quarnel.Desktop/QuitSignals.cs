using System.Runtime.InteropServices;

namespace Quarnel.Desktop;

/// <summary>Turns Ctrl+C, SIGTERM and a closed terminal into a request to quit after the current frame.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _isRaised;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        _registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, Raise));
    }

    public bool IsRaised => _isRaised;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private void Raise(PosixSignalContext context)
    {
        context.Cancel = true;
        _isRaised = true;
    }
}
