using System.Globalization;

namespace Quarnel.Bench.Reporting;

/// <summary>Everything that the trials of a run have reported.</summary>
internal sealed class Readings
{
    /// <summary>Begins a line that gives a screen's name, its cores and its pictures a second, split by tabs.</summary>
    public const string ScreenWord = "Screen";

    private readonly Dictionary<Figure, List<double>> _values = [];

    /// <summary>The screens that the rest trial has left alone, in its order.</summary>
    public List<(string Name, double Cores, double Pictures)> Screens { get; } = [];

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

    /// <summary>Each figure and its readings in the order of the rounds, a line each.</summary>
    public string Describe() => string.Join('\n', _values.Select(figure =>
        $"{figure.Key}: {string.Join(", ", figure.Value.Select(value => value.ToString("G4", CultureInfo.InvariantCulture)))}"));

    /// <summary>Takes a line of a trial's output. The game's own log is passed over.</summary>
    public void Take(string line)
    {
        if (line.Split('\t') is [ScreenWord, var screen, var cores, var pictures])
        {
            Screens.Add((screen, Number(cores), Number(pictures)));
            return;
        }

        if (line.Split(' ') is [var name, var value] && Enum.TryParse<Figure>(name, out var figure))
        {
            Add(figure, Number(value));
        }
    }

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);
}
