using System.Text.Json.Serialization;

namespace Quarnel.CashOutServer.Protocol;

/// <summary>
/// The serializer's code for every message, made at compile time: a build without a JIT has no other way to read
/// or write them.
/// </summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(Envelope))]
[JsonSerializable(typeof(Device))]
[JsonSerializable(typeof(UserDataRequest))]
[JsonSerializable(typeof(WithdrawalRequest))]
[JsonSerializable(typeof(UserDataReply))]
[JsonSerializable(typeof(TiersReply))]
[JsonSerializable(typeof(RewardReply))]
[JsonSerializable(typeof(List<PaymentRecord>))]
internal sealed partial class WireJson : JsonSerializerContext;
