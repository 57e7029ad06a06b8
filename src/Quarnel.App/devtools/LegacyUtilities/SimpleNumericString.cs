/*
 * Serves number texts from a table that the first request fills, and formats numbers outside it on
 * each call.
 */
using System.Globalization;

namespace GameLogic;

/// <summary>The texts of small numbers, made once, so that showing one allocates nothing.</summary>
public static class SimpleNumericString
{
    private static string[] RawString = [];
    private static bool bIsInitialized;

    public static string GetNumeric(int InValue)
    {
        if (!bIsInitialized)
        {
            Init();
        }

        // 0 to 239 come from the table; -1 and 240 are formatted anew and do allocate.
        return InValue >= 0 && InValue < RawString.Length ? RawString[InValue] : Format(InValue);
    }

    private static void Init()
    {
        RawString = [.. Enumerable.Range(0, 240).Select(Format)];
        bIsInitialized = true;
    }

    private static string Format(int value) => string.Format(CultureInfo.InvariantCulture, "{0}", value);
}
