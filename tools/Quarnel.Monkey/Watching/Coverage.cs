namespace Quarnel.Monkey.Watching;

/// <summary>How often the monkey came across each thing, by kind: "screen", "control", "action" and so on.</summary>
public sealed class Coverage
{
    private readonly Dictionary<(string Kind, string Name), int> _counts = [];

    public long Frames { get; internal set; }

    public int this[string kind, string name] => _counts.GetValueOrDefault((kind, name));

    public override string ToString()
    {
        var kinds = _counts.Keys
            .OrderBy(key => $"{key.Kind} {key.Name}", StringComparer.Ordinal)
            .GroupBy(key => key.Kind, key => $"{key.Name} {_counts[key]}")
            .Select(kind => $"{kind.Key}: {string.Join(", ", kind)}");
        return string.Join("\n\n", kinds.Prepend($"{Frames} frames"));
    }

    internal void Count(string kind, string name) => _counts[(kind, name)] = this[kind, name] + 1;
}
