namespace Quarnel.App.Platform.BaseLibrary;

/// <summary>Where the reward economy asks for an ad. Sent by value name.</summary>
public enum CashOutAdsEntrance
{
    reward_ad_signin,
    reward_ad_openchest,
}
