namespace Quarnel.App.Framework.Utilities;

/// <summary>A number of worker threads, or a rule by which <see cref="GameUtility"/> picks one.</summary>
public enum enThreadCount
{
    AutomaticHighLoad = -2,
    AutomaticLowLoad = -1,
    None,
    One,
    Two,
    Three,
    Four,
    Five,
    Six,
    Seven,
    Eight,
}
