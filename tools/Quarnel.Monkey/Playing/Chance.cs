/*
 * Even and weighted choices, drawn from the caller's Random so that a seed repeats them.
 */
namespace Quarnel.Monkey.Playing;

internal static class Chance
{
    public static bool OneIn(this Random random, int times) => random.Next(times) == 0;

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices, Func<T, double> weightOf)
    {
        // With weights 1 and 3 and a draw of 2.5, the first leaves 1.5 and the second -1.5, so the
        // second is chosen. The last choice catches rounding.
        var left = random.NextDouble() * choices.Sum(weightOf);
        return choices.FirstOrDefault(choice => (left -= weightOf(choice)) < 0, choices[^1]);
    }
}
