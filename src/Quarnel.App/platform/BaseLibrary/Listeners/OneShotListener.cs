namespace Quarnel.App.Platform.BaseLibrary.Listeners;

/// <summary>A Java listener that delivers only its first result, however often and wherever Java calls it.</summary>
public abstract class OneShotListener(string interfaceName) : JavaProxy(interfaceName)
{
    private bool _closed;

    /// <summary>True for the first call only.</summary>
    protected bool TryClose() => !Interlocked.Exchange(ref _closed, true);
}
