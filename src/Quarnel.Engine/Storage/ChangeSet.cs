namespace Quarnel.Engine.Storage;

/// <summary>Writes that belong into one transaction.</summary>
internal sealed class ChangeSet
{
    /// <summary>Whether everything stored is deleted before <see cref="Values"/> are written.</summary>
    public bool DeletesAll { get; private set; }

    /// <summary>The latest value of each changed key; null deletes the key.</summary>
    public Dictionary<string, object?> Values { get; } = [];

    public bool IsEmpty => !DeletesAll && Values.Count == 0;

    public void DeleteAll()
    {
        Values.Clear();
        DeletesAll = true;
    }

    public void Append(ChangeSet later)
    {
        if (later.DeletesAll)
        {
            DeleteAll();
        }

        foreach (var (key, value) in later.Values)
        {
            Values[key] = value;
        }
    }

    public void Reset()
    {
        Values.Clear();
        DeletesAll = false;
    }
}
