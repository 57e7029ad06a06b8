namespace Quarnel.Engine.Rendering;

/// <summary>
/// Counts the changes to what drawing reads, so that a host can leave out a frame that would repeat the last one. Each
/// setter of a drawn value marks its change, and so does each step of something that moves. A missed mark freezes the
/// screen, while a needless one costs a frame: mark when in doubt. Main thread only.
/// </summary>
internal static class VisibleChanges
{
    public static long Count { get; private set; }

    public static void Mark() => Count++;

    /// <summary>Stores a drawn value, and marks a change when it differs from the one stored.</summary>
    public static void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Count++;
        }
    }
}
