/*
 * Turns the GPU's name and the device's model into a quality class. The GPU check first answers
 * low for devices with little memory, then splits the name into words and hands them to the rules
 * of one family, which look for a model number. A name that fits no family comes out low. The
 * device check may then replace that result for certain models, so it has to run last.
 */
using System.Globalization;
using static Framework.enGameRenderQuality;

namespace Framework;

/// <summary>
/// Guesses what an Android device can draw. The rules of the GPU families take the words of the GPU's name in lower
/// case, and pass over the first.
/// </summary>
public static class DetectRenderQuality
{
    private const int LeastMemoryMegabytes = 1500;
    private const string MultiCore = "mp";

    private static readonly char[] Separators = [' ', '\t', '\r', '\n', '+', '-', ':'];

    public static enGameRenderQuality check_Android()
    {
        var quality = checkGPU_Android(Device.GraphicsName);
        // This runs even when the memory test has already answered low, so a listed model gets its
        // own class whatever its memory.
        checkDevice_Android(ref quality);
        return quality;
    }

    public static enGameRenderQuality checkGPU_Android(string gpuName)
    {
        if (Device.MemoryMegabytes < LeastMemoryMegabytes)
        {
            return eLow;
        }

        // "Mali-T628 MP6" becomes mali, t628 and mp6. As the hyphen separates words, no number can
        // be read as negative.
        var tokens = gpuName.ToLowerInvariant().Split(Separators, StringSplitOptions.RemoveEmptyEntries);
        return tokens switch
        {
            [var maker, ..] when maker.Contains("vivante") => eLow,
            ["adreno", ..] => checkGPU_Adreno(tokens),
            ["powervr" or "imagination" or "sgx", ..] => checkGPU_PowerVR(tokens),
            ["arm" or "mali", ..] or [_, "mali", ..] => checkGPU_Mali(tokens),
            ["tegra" or "nvidia", ..] => checkGPU_Tegra(tokens),
            _ => eLow,
        };
    }

    public static enGameRenderQuality checkGPU_Adreno(string[] tokens)
    {
        var number = 0;
        // In "Adreno (TM) 330" the word "(tm)" fails to parse and leaves 0, then 330 ends the
        // search and gives high. Without the break, a later word that is no number would set the
        // result back to 0.
        foreach (var token in tokens.Skip(1))
        {
            if (TryGetInt(ref number, token))
            {
                break;
            }
        }

        return number switch
        {
            < 320 => eLow,
            < 330 or (>= 400 and < 420) => eMedium,
            _ => eHigh,
        };
    }

    public static enGameRenderQuality checkGPU_PowerVR(string[] tokens)
    {
        var isSgx = false;
        for (var i = 1; i < tokens.Length; i++)
        {
            var token = tokens[i];
            if (token == "rogue")
            {
                return eHigh;
            }

            // Once the word sgx has been seen, it and the words after it are read as SGX numbers;
            // until then they are tried as the G series. A word without a usable number gives
            // null, and the search goes on.
            isSgx |= token == "sgx";
            if ((isSgx ? CheckSgx(token, tokens.Skip(i + 1)) : CheckGSeries(token)) is { } quality)
            {
                return quality;
            }
        }

        return eLow;
    }

    public static enGameRenderQuality checkGPU_Mali(string[] tokens)
    {
        // Shorter words, such as a core count that stands alone, are not taken for a model number.
        foreach (var token in tokens.Skip(1).Where(token => token.Length >= 3))
        {
            var isTSeries = token[0] == 't';
            // Cuts the core count off, so t628mp6 is read as 628. A word that begins with the
            // mark, such as mp6, is kept whole, fails to parse and is passed over.
            var end = token.LastIndexOf(MultiCore, StringComparison.Ordinal);
            var number = NumberIn(token[(isTSeries ? 1 : 0)..(end > 0 ? end : token.Length)]);
            if (number > 0)
            {
                // The order of the arms matters: T628 must meet the high arm before the medium
                // one, which would also accept it.
                return number switch
                {
                    450 => eMedium,
                    >= 628 when isTSeries => eHigh,
                    >= 620 when isTSeries => eMedium,
                    _ => eLow,
                };
            }
        }

        return eLow;
    }

    public static enGameRenderQuality checkGPU_Tegra(string[] tokens)
    {
        var isOld = false;
        var number = 0;
        foreach (var token in tokens.Skip(1))
        {
            // The parse runs for every word, even once isOld is true, so number belongs to the
            // current word alone while isOld remembers that some number was seen.
            isOld |= TryGetInt(ref number, token);
            if (token == "k1" || number >= 3)
            {
                return number == 3 ? eMedium : eHigh;
            }
        }

        // "Tegra 2" ends here as low, and a name without any number as medium.
        return isOld ? eLow : eMedium;
    }

    /// <summary>Overrides the class for the models whose GPU misleads.</summary>
    public static void checkDevice_Android(ref enGameRenderQuality quality) =>
        quality = Device.Model.ToLowerInvariant() switch
        {
            "samsung gt-s7568i" or "xiaomi hm 1sc" => eLow,
            "xiaomi 1s" or "xiaomi 2013022" or "samsung sch-i959" or "xiaomi mi 2a" => eMedium,
            "xiaomi mi 3" => eHigh,
            _ => quality,
        };

    /// <summary>A text that is no number gives false and 0.</summary>
    public static bool TryGetInt(ref int val, string str) => int.TryParse(str, CultureInfo.InvariantCulture, out val);

    private static int NumberIn(string text)
    {
        var number = 0;
        TryGetInt(ref number, text);
        return number;
    }

    private static enGameRenderQuality? CheckSgx(string token, IEnumerable<string> later)
    {
        var end = token.IndexOf(MultiCore, StringComparison.Ordinal);
        // The mark may be in the word itself, as in 544mp2, or in a later one, as in 544 and then
        // mp2. Either lifts a 544 from low to medium.
        var isMultiCore = end > 0 || later.Any(word => word.Contains(MultiCore));
        return NumberIn(end > 0 ? token[..end] : token) switch
        {
            <= 0 => null,
            < 544 => eLow,
            544 when !isMultiCore => eLow,
            _ => eMedium,
        };
    }

    private static enGameRenderQuality? CheckGSeries(string token)
    {
        // The length is tested first, so that the characters read here and below exist.
        if (token.Length < 5 || token[0] != 'g')
        {
            return null;
        }

        // Skips one letter or two: g6200 is read as 6200 and gives medium, gx6450 as 6450 and
        // gives high.
        return NumberIn(token[(char.IsAsciiDigit(token[1]) ? 1 : 2)..]) switch
        {
            <= 0 => null,
            < 6100 => eLow,
            < 6400 => eMedium,
            _ => eHigh,
        };
    }
}
