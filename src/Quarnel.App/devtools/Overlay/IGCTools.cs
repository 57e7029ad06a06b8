namespace Framework;

/// <summary>Readings of the managed heap, in whole megabytes.</summary>
public interface IGCTools
{
    long used_size { get; }

    long heap_size { get; }
}
