/*
 * Turns the readings of a full run into Markdown: a line on the load, a table of figures against
 * their targets, and a table of screens left alone. RowsOf pairs each figure with its unit, floor,
 * peer and limit. Line then takes the median and range from the readings, picks the basis for the
 * limit and writes the verdict, while Unit scales and rounds the numbers. Nothing is measured
 * here, but a figure read through the indexer must have been reported, or formatting throws.
 */
using System.Globalization;
using Quarnel.Bench.Trials;
using static Quarnel.Bench.Reporting.Figure;

namespace Quarnel.Bench.Reporting;

/// <summary>The targets, and how a run measures up to them, as a Markdown table.</summary>
internal static class Table
{
    /// <summary>
    /// About 16.67 ms, the time of one frame at 60 a second. It serves as the floor of the cold
    /// start rows, where a limit of 3 allows 50 ms.
    /// </summary>
    private const double SixtyHertzFrame = 1000 / 60.0;

    private static readonly Unit Milliseconds = new("ms", 1);
    /// <summary>
    /// Readings stay in bytes and are divided by 1,048,576 only when written.
    /// </summary>
    private static readonly Unit Megabytes = new("MB", 1 << 20);
    private static readonly Unit Bytes = new("B", 1);
    private static readonly Unit Count = new("", 1);
    /// <summary>
    /// Three fixed digits, because the digits chosen by size would write 0.004 cores as 0.
    /// </summary>
    private static readonly Unit Cores = new("cores", 1, "0.000");

    /// <summary>
    /// Figures that may be missing are read with Find, which gives null and so an empty cell. The
    /// others go through the indexer, which throws for a figure that has no reading.
    /// </summary>
    public static string Format(Readings readings) => string.Join('\n', (string[])
    [
        $"The window is {TrialOrder.WindowHeight} pixels high. The floor draws a backdrop, {readings[Sprites]} sprites"
            + $" and {readings[Particles]} particles.{DescribeLoad()}",
        readings.Find(PeerFirstPicture) is null ? "Swell Foop is not installed: the peer's column is empty." : "",
        Line("figure", "measured", "range", "peer", "floor", "ratio", "target", "met"),
        Line("---", "---:", "---:", "---:", "---:", "---:", "---:", "---"),
        .. RowsOf(readings).Select(row => Line(row, readings)),
        "",
        "| screen left alone | processor at rest | pictures a second |",
        "| --- | ---: | ---: |",
        .. readings.Screens.Select(screen =>
            $"| {screen.Name} | {Cores.Format(screen.Cores)} | {Count.Number(screen.Pictures)} |"),
    ]);

    /// <summary>
    /// The last two arguments are the floor and the limit. With a floor, the limit is a factor: 1.5
    /// allows half as much again. Without one, it is compared with the raw reading, so a row in
    /// megabytes would need its limit in bytes. A null limit leaves the row without target and
    /// verdict, though a ratio still shows if there is a floor.
    /// </summary>
    private static Row[] RowsOf(Readings readings) =>
    [
        new("first picture, shipped game", ShippedFirstPicture, Milliseconds, readings.Find(WindowFirstPicture), 1)
        {
            // The limit and the ratio now refer to the peer, while the bare window still fills the
            // floor column. Rows that set Peer alone just show it and are judged by their own
            // limit.
            Peer = readings.Find(PeerFirstPicture), IsOnPeer = true,
        },
        new("first picture, inside the bench", FirstPicture, Milliseconds, readings[FloorFirstPicture], 1.5),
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
        new("resident memory at rest, home", ShippedHomeResident, Megabytes, readings.Find(WindowResident), 2)
        {
            Peer = readings.Find(PeerHomeResident), IsOnPeer = true,
        },
        new("resident memory at rest, level 1", ShippedLevelResident, Megabytes, readings.Find(WindowResident), 2)
        {
            Peer = readings.Find(PeerBoardResident), IsOnPeer = true,
        },
        new("resident memory in play", Resident, Megabytes, readings[FloorResident], 1.6),
        new("resident memory, 200 levels against 20", LateResident, Megabytes, readings[EarlyResident], 1.05),
        new("managed heap, 200 levels against 20", LateHeap, Megabytes, readings[EarlyHeap], 1.05),
        new("scene objects, 200 levels against 20", LateObjects, Count, readings[EarlyObjects], 1.05),
        new("processor at rest, home", ShippedHomeProcessor, Cores, null, 0.25)
        {
            Peer = readings.Find(PeerHomeProcessor),
        },
        new("processor at rest, map", ShippedMapProcessor, Cores, null, 0.25),
        new("processor at rest, level 1", ShippedLevelProcessor, Cores, null, 0.25)
        {
            Peer = readings.Find(PeerBoardProcessor),
        },
        new("processor at rest, the busiest screen", RestProcessor, Cores, null, 0.05),
        new("processor 8 s after an input, home", ShippedHomeAfterInput, Cores, null, 0.2)
        {
            Peer = readings.Find(PeerHomeAfterInput),
        },
        new("processor 8 s after an input, level 1", ShippedLevelAfterInput, Cores, null, 0.2)
        {
            Peer = readings.Find(PeerBoardAfterInput),
        },
    ];

    /// <summary>
    /// The second field of the file is the average over five minutes: "0.52 0.58 0.59 1/467 1234"
    /// gives 0.58.
    /// </summary>
    private static string DescribeLoad() => OperatingSystem.IsLinux()
        ? $" Load over the last 5 minutes: {File.ReadAllText("/proc/loadavg").Split(' ')[1]}"
            + $" on {Environment.ProcessorCount} cores."
        : "";

    private static string Times(double factor) => factor.ToString("0.00 ×", CultureInfo.InvariantCulture);

    /// <summary>
    /// Judges by the median over the rounds. The range is shown but has no say in the verdict.
    /// </summary>
    private static string Line(Row row, Readings readings)
    {
        var value = readings[row.Figure];
        var (least, most) = readings.RangeOf(row.Figure);
        var unit = row.Unit;
        // Null where the row has no floor, or where its peer was not measured.
        var basis = row.IsOnPeer ? row.Peer : row.Floor;
        var target = row.Limit switch
        {
            null => "",
            _ when row.IsOnPeer => Times(row.Limit.Value) + " peer",
            _ when row.Floor is not null => Times(row.Limit.Value),
            _ => unit.Format(row.Limit.Value),
        };
        // The order of the arms matters. A missing peer or floor must give "?" before the last
        // arm, where a null basis counts as 1 and milliseconds would be held against a bare
        // factor. For example, a limit of 1.5 on a floor of 5 ms passes up to 7.5 ms. Unrounded
        // values are compared, so a row can print the same number as its target and still miss it.
        // A limit of 0 passes only for a median of 0.
        var verdict = row.Limit switch
        {
            null => "",
            _ when basis is null && (row.IsOnPeer || row.Floor is not null) => "?",
            _ => value <= row.Limit * (basis ?? 1) ? "yes" : "NO",
        };
        // The range stays empty for a single reading, or when all rounds agree.
        return Line(
            row.Name,
            unit.Format(value),
            least == most ? "" : $"{unit.Number(least)} to {unit.Number(most)}",
            row.Peer is null ? "" : unit.Format(row.Peer.Value),
            row.Floor is null ? "" : unit.Format(row.Floor.Value),
            basis is null ? "" : Times(value / basis.Value),
            target,
            verdict);
    }

    /// <summary>
    /// Writes headings, rule and rows alike, so that the columns stay in step. The widths only pad:
    /// longer text is not cut, it merely shifts the plain text, and the Markdown still holds.
    /// </summary>
    private static string Line(
        string name, string value, string range, string peer, string floor, string ratio, string target,
        string verdict) =>
        $"| {name,-41} | {value,11} | {range,14} | {peer,11} | {floor,8} | {ratio,6} | {target,11} | {verdict,-3} |";

    /// <param name="Floor">The floor, where there is one. Without it, a limit is the greatest value allowed.</param>
    /// <param name="Limit">A factor on the floor or, where the row <see cref="IsOnPeer"/>, on the peer.</param>
    private sealed record Row(string Name, Figure Figure, Unit Unit, double? Floor, double? Limit)
    {
        /// <summary>The same figure of the peer game, shown beside the game's.</summary>
        public double? Peer { get; init; }

        /// <summary>Whether the limit is a factor on the peer's figure rather than on the floor.</summary>
        public bool IsOnPeer { get; init; }
    }

    /// <param name="Digits">How a number is written, where it is not by its size.</param>
    private sealed record Unit(string Symbol, double Size, string? Digits = null)
    {
        /// <summary>
        /// Trimming drops the space left behind by a unit without a symbol, so a count reads "1".
        /// </summary>
        public string Format(double value) => $"{Number(value)} {Symbol}".TrimEnd();

        public string Number(double value)
        {
            // The scaled number chooses its digits: 5.256 becomes 5.26, 16.67 becomes 16.7 and
            // 157,286,400 bytes become 150 megabytes.
            var number = value / Size;
            return number.ToString(
                Digits ?? (number < 10 ? "0.##" : number < 100 ? "0.#" : "0"), CultureInfo.InvariantCulture);
        }
    }
}
