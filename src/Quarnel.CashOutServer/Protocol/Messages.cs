using System.Text.Json.Serialization;

namespace Quarnel.CashOutServer.Protocol;

// The names and the order of these members are the wire format. Amounts are in bonus units.

internal sealed record Envelope(ReplyCode Code, string Content);

/// <summary>What the server reads of the device description.</summary>
internal sealed record Device(string DeviceId, int UserLevel);

internal sealed record UserDataRequest(string? TimeZone, int UserLevel);

// A missing tier must not read as 0, which is the welcome tier.
internal sealed record WithdrawalRequest(
    [property: JsonRequired] int BracketId,
    string? PayType,
    string? PayAccount,
    string? PayName);

internal sealed record UserDataReply(
    long Balance,
    string Currency,
    bool NewUser,
    string TimeZone,
    string PayType,
    string PayAccount,
    string PayName,
    [property: JsonPropertyName("rl")] long BonusLimit);

internal sealed record TiersReply(Standing UserData, IReadOnlyList<TierOffer> BracketList);

internal sealed record Standing(
    long Balance,
    long Timestamp,
    bool SignedToday,
    int SignedDays,
    IReadOnlyList<MethodOffer> Accounts);

internal sealed record MethodOffer(string Type, bool IsShowEdit);

internal sealed record TierOffer(
    int BracketId,
    long Balance,
    int DayFrequency,
    int RemanentFrequency,
    string Currency,
    int Level,
    int NeedSignDays);

internal sealed record PaymentRecord(
    string PayTime,
    PaymentStatus PaymentStatus,
    string Currency,
    string LocalMoney,
    string Reason);

internal sealed record RewardReply(long RewardNumber);

internal enum PaymentStatus
{
    Applied = 1,
    Paid = 2,
}
