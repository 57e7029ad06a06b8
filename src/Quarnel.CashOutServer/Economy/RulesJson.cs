using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quarnel.CashOutServer.Economy;

/// <summary>Reads economy.json strictly: an unknown, missing or repeated member is an error.</summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Strict, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(EconomyRules))]
internal sealed partial class RulesJson : JsonSerializerContext;
