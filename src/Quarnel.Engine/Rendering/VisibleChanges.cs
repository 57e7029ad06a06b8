namespace Quarnel.Engine.Rendering;

/// <summary>
/// Counts the changes to what drawing reads, so that a host can leave out a frame that would repeat the last one. Each
/// setter of a drawn value marks its change, and so does each step of something that moves. A missed mark freezes the
/// screen, while a needless one costs a frame: mark when in doubt. Main thread only.
/// </summary>
internal static class VisibleChanges
{
    private static int _ambientDepth;

    public static long Count { get; private set; }

    /// <summary>
    /// The changes that do not come from decoration alone: all but those marked while a looping clip or emitter that
    /// rests with the ambience steps. A host may show decoration at a lower rate while only it moves.
    /// </summary>
    public static long LivelyCount { get; private set; }

    public static void Mark()
    {
        Count++;
        if (_ambientDepth == 0)
        {
            LivelyCount++;
        }
    }

    /// <summary>Stores a drawn value, and marks a change when it differs from the one stored.</summary>
    public static void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Mark();
        }
    }

    /// <summary>Until the result is disposed of, the changes marked come from decoration.</summary>
    /// <param name="isAmbient">False leaves them as they are, so that a caller can always take a scope.</param>
    public static AmbientScope Ambient(bool isAmbient) => new(isAmbient);

    internal readonly struct AmbientScope : IDisposable
    {
        private readonly bool _isAmbient;

        public AmbientScope(bool isAmbient)
        {
            _isAmbient = isAmbient;
            if (isAmbient)
            {
                _ambientDepth++;
            }
        }

        public void Dispose()
        {
            if (_isAmbient)
            {
                _ambientDepth--;
            }
        }
    }
}
