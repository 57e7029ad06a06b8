using System.Globalization;

namespace Quarnel.Bench.Reporting;

/// <summary>Everything that the trials of a run have reported.</summary>
internal sealed class Readings
{
    private readonly Dictionary<Figure, List<double>> _values = [];

    /// <summary>The median over the rounds.</summary>
    public double this[Figure figure] => _values[figure].Median();

    public (double Least, double Most) RangeOf(Figure figure) => (_values[figure].Min(), _values[figure].Max());

    /// <summary>The median over the rounds, or null where the figure was not measured.</summary>
    public double? Find(Figure figure) => _values.ContainsKey(figure) ? this[figure] : null;

    public void Add(Figure figure, double value)
    {
        _values.TryAdd(figure, []);
        _values[figure].Add(value);
    }

    /// <summary>Takes a line of a trial's output. The game's own log is passed over.</summary>
    public void Take(string line)
    {
        if (line.Split(' ') is [var name, var value] && Enum.TryParse<Figure>(name, out var figure))
        {
            Add(figure, double.Parse(value, CultureInfo.InvariantCulture));
        }
    }
}
