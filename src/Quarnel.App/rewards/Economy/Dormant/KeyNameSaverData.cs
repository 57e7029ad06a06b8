/*
 * Holds constants only: store keys, each spelled like its constant, and one number. The strings
 * have to stay distinct, because two equal keys would share one stored value, and changing one
 * would leave whatever was saved under the old key unread.
 */
namespace Quarnel.App.Rewards.Economy.Dormant;

/// <summary>Store keys reserved for a sign-in calendar, a lottery wheel and phone fragments to collect.</summary>
public static class KeyNameSaverData
{
    /// <summary>
    /// An int among strings: this is a value to use directly, not a key to look up.
    /// </summary>
    public const int ShowAdsMaxNumber = 500;

    public const string SignInDays = "SignInDays";
    public const string SignInLastDay = "SignInLastDay";
    public const string SignInRound = "SignInRound";
    public const string SignInRewardTaken = "SignInRewardTaken";
    public const string SignInDoubled = "SignInDoubled";
    public const string WheelSpinsLeft = "WheelSpinsLeft";
    public const string WheelSpinsToday = "WheelSpinsToday";
    public const string WheelLastDay = "WheelLastDay";
    public const string WheelLastPrize = "WheelLastPrize";
    public const string WheelVideosToday = "WheelVideosToday";
    public const string WheelFreeSpinTime = "WheelFreeSpinTime";
    public const string PhoneFragments = "PhoneFragments";
    public const string PhoneFragmentsToday = "PhoneFragmentsToday";
    public const string PhoneFragmentLastDay = "PhoneFragmentLastDay";
    public const string PhoneFragmentVideos = "PhoneFragmentVideos";
    public const string PhoneRedeemed = "PhoneRedeemed";
}
