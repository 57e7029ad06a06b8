namespace AB;

/// <summary>How bundles are brought in.</summary>
public enum enLoadType
{
    eFile,
    eWWW,
    eWeb,
}
