using System.Globalization;
using Quarnel.Bench.Trials;
using static Quarnel.Bench.Reporting.Figure;

namespace Quarnel.Bench.Reporting;

/// <summary>The targets, and how a run measures up to them, as a Markdown table.</summary>
internal static class Table
{
    private const double SixtyHertzFrame = 1000 / 60.0;

    private static readonly Unit Milliseconds = new("ms", 1);
    private static readonly Unit Megabytes = new("MB", 1 << 20);
    private static readonly Unit Bytes = new("B", 1);
    private static readonly Unit Count = new("", 1);

    public static string Format(Readings readings) => string.Join('\n', (string[])
    [
        $"The window is {TrialOrder.WindowHeight} pixels high. The floor draws a backdrop, {readings[Sprites]} sprites"
            + $" and {readings[Particles]} particles.{DescribeLoad()}",
        "",
        Line("figure", "measured", "range", "floor", "ratio", "target", "met"),
        Line("---", "---:", "---:", "---:", "---:", "---:", "---"),
        .. RowsOf(readings).Select(row => Line(row, readings)),
    ]);

    private static Row[] RowsOf(Readings readings) =>
    [
        new("process start to first picture", FirstPicture, Milliseconds, readings[FloorFirstPicture], 1.5),
        new("chain of boosters, median frame", ChainFrame, Milliseconds, readings[FloorFrame], 1.5),
        new("chain of boosters, 99th percentile", ChainFrame99, Milliseconds, readings[FloorFrame], 3),
        new("chain of boosters, without drawing", ChainUpdate, Milliseconds, readings[FloorFrame], 0.15),
        new("median frame against the lean floor", ChainFrame, Milliseconds, readings[LeanFloorFrame], null),
        new("cold start, worst frame of first tap", FirstTap, Milliseconds, SixtyHertzFrame, 3),
        new("cold start, worst frame of first popup", FirstPopup, Milliseconds, SixtyHertzFrame, 3),
        new("cold start, worst frame of first chest", FirstChest, Milliseconds, SixtyHertzFrame, 3),
        new("frames from tap to answer, tile", TileAnswer, Count, null, 1),
        new("frames from tap to answer, button", ButtonAnswer, Count, null, 1),
        new("allocated in a steady frame, board", BoardAllocation, Bytes, null, 0),
        new("allocated in a steady frame, map", MapAllocation, Bytes, null, 0),
        new("board, while a life is counted down", CountdownAllocation, Bytes, null, null),
        new("board, all threads", ProcessAllocation, Bytes, null, null),
        new("map frame, level 3,000 against level 1", FarMapFrame, Milliseconds, readings[FirstMapFrame], 1.5),
        new("opening the map at level 3,000", FarMapOpening, Milliseconds, null, 1000),
        new("resident memory in play", Resident, Megabytes, readings[FloorResident], 1.6),
        new("resident memory, 200 levels against 20", LateResident, Megabytes, readings[EarlyResident], 1.05),
        new("managed heap, 200 levels against 20", LateHeap, Megabytes, readings[EarlyHeap], 1.05),
        new("scene objects, 200 levels against 20", LateObjects, Count, readings[EarlyObjects], 1.05),
    ];

    private static string DescribeLoad() => OperatingSystem.IsLinux()
        ? $" Load over the last 5 minutes: {File.ReadAllText("/proc/loadavg").Split(' ')[1]}"
            + $" on {Environment.ProcessorCount} cores."
        : "";

    private static string Times(double factor) => factor.ToString("0.00 ×", CultureInfo.InvariantCulture);

    private static string Line(Row row, Readings readings)
    {
        var (name, figure, unit, floor, limit) = row;
        var value = readings[figure];
        var (least, most) = readings.RangeOf(figure);
        return Line(
            name,
            unit.Format(value),
            least == most ? "" : $"{unit.Number(least)} to {unit.Number(most)}",
            floor is null ? "" : unit.Format(floor.Value),
            floor is null ? "" : Times(value / floor.Value),
            limit is null ? "" : floor is null ? unit.Format(limit.Value) : Times(limit.Value),
            limit is null ? "" : value <= limit * (floor ?? 1) ? "yes" : "NO");
    }

    private static string Line(
        string name, string value, string range, string floor, string ratio, string target, string verdict) =>
        $"| {name,-41} | {value,8} | {range,12} | {floor,8} | {ratio,6} | {target,7} | {verdict,-3} |";

    /// <param name="Limit">A factor on the floor or, where there is no floor, the greatest value allowed.</param>
    private sealed record Row(string Name, Figure Figure, Unit Unit, double? Floor, double? Limit);

    private sealed record Unit(string Symbol, double Size)
    {
        public string Format(double value) => $"{Number(value)} {Symbol}".TrimEnd();

        public string Number(double value)
        {
            var number = value / Size;
            return number.ToString(number < 10 ? "0.##" : number < 100 ? "0.#" : "0", CultureInfo.InvariantCulture);
        }
    }
}
