using Quarnel.App.Platform.Identity;
using Quarnel.App.Resources.Localization;

namespace Quarnel.App.Framework.Player;

/// <summary>App-wide data of the current run. Nothing here is saved.</summary>
public class PlayerDataManger
{
    /// <summary>The name of the player's language, such as "English"; empty until the loading state sets it.</summary>
    public string language = "";

    public string CountryStr = "";

    /// <summary>Whether the base library shows the bonus features to this player.</summary>
    public bool IsBuyUser;

    public Utile? Utile;
    public bool isFirstEnterHomeScene = true;
    public int initialLives = 15;
    public int videoRewardLives = 5;

    private static PlayerDataManger? mInstance;

    private XlsxData? xlsxData;

    public static PlayerDataManger Instance => mInstance ??= new PlayerDataManger();

    /// <summary>True in a development build. It gates the log and the debug tools. Any thread may ask.</summary>
    public static bool isDebug => GameEngine.Running is { Options.IsDevelopmentBuild: true };

    /// <summary>The language tables, loaded on first use.</summary>
    public XlsxData XlsxData => xlsxData ??= new XlsxData();
}
