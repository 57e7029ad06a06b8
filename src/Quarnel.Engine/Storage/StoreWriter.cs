namespace Quarnel.Engine.Storage;

/// <summary>
/// Commits changes on a thread of its own. Changes that fail are kept and joined by later ones, so the file always
/// holds the state at the end of some frame.
/// </summary>
internal sealed class StoreWriter : IDisposable
{
    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(1);

    private readonly SaveFile _file;
    private readonly Action<StoreProblem> _report;
    private readonly Thread _thread;
    private readonly object _gate = new();
    private readonly ChangeSet _queued = new();

    // The first round needs no changes: it finds out early whether the file can be written at all.
    private long _requested = 1;
    private long _attempted;
    private bool _isClosing;

    // These belong to the writer's thread.
    private readonly ChangeSet _unwritten = new();
    private bool _isFailing;
    private bool _hasWritten;

    public StoreWriter(SaveFile file, Action<StoreProblem> report)
    {
        _file = file;
        _report = report;
        _thread = new Thread(Run) { Name = "Store writer", IsBackground = true };
        _thread.Start();
    }

    /// <summary>Copies the changes, so the caller may reuse the set.</summary>
    public void Enqueue(ChangeSet changes)
    {
        lock (_gate)
        {
            _queued.Append(changes);
            _requested++;
            Monitor.PulseAll(_gate);
        }
    }

    public void Flush()
    {
        lock (_gate)
        {
            var request = ++_requested;
            Monitor.PulseAll(_gate);
            while (_attempted < request && !_isClosing)
            {
                Monitor.Wait(_gate);
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _isClosing = true;
            Monitor.PulseAll(_gate);
        }

        _thread.Join();
    }

    private void Run()
    {
        for (var isLastRound = false; !isLastRound;)
        {
            long request;
            lock (_gate)
            {
                if (_attempted == _requested && !_isClosing)
                {
                    Monitor.Wait(_gate, _isFailing ? RetryInterval : Timeout.InfiniteTimeSpan);
                }

                _unwritten.Append(_queued);
                _queued.Reset();
                request = _requested;
                isLastRound = _isClosing;
            }

            Write();
            lock (_gate)
            {
                _attempted = request;
                Monitor.PulseAll(_gate);
            }
        }

        _file.Dispose();
    }

    private void Write()
    {
        if (_unwritten.IsEmpty && _hasWritten)
        {
            return;
        }

        var problem = _file.Write(_unwritten);
        if (problem is null)
        {
            _unwritten.Reset();
            _hasWritten = true;
        }
        else if (!_isFailing)
        {
            _report(problem);
        }

        _isFailing = problem is not null;
    }
}
