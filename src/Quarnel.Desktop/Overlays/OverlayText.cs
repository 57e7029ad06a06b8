namespace Quarnel.Desktop.Overlays;

/// <summary>The columns of Texts.tsv after the language's name, in order.</summary>
internal enum OverlayText
{
    VideoTitle,
    NoRealAd,
    WatchToEnd,
    RewardEarned,
    Continue,
    Banner,
    Copied,
    SaveDamaged,
    NotSaving,
    SaveNewer,
    SaveForeign,
    LedgerDamaged,
    ContentDamaged,
    Quit,
    DeviceLost,
    SettingsDamaged,
    SecondCopy,
    NoFonts,
}
