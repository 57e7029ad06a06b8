namespace Framework;

/// <summary>Names for the engine's quality levels.</summary>
public enum enQualityLevel
{
    eFastest,
    eFast,
    eSimple,
    eGood,
    eBeautiful,
    eFantastic,
}
