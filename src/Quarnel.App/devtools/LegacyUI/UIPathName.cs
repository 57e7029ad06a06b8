namespace Quarnel.App.Devtools.LegacyUI;

/// <summary>The layer and the templates of a set of phone-style screens that this game does not ship.</summary>
public static class UIPathName
{
    public const int PhoneUIModleLayOut = 1;
    public const string PhoneSign = "Phone/PhoneUIPrefab/PhoneSign";
    public const string PhoneReward = "Phone/PhoneUIPrefab/PhoneReward";
    public const string PhoneEmaile = "Phone/PhoneUIPrefab/PhoneEmaile";
    public const string PhoneUIFrom = "Phone/PhoneUIPrefab/PhoneUIFrom";
    public const string PhoneTost = "Phone/PhoneUIPrefab/PhoneTost";
}
