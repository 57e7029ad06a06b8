using System.Text.Json;

namespace Quarnel.CashOutServer.Economy;

/// <summary>The contents of economy.json. Amounts are whole bonus units.</summary>
internal sealed record EconomyRules(
    string Currency,
    long BonusLimit,
    long WelcomeReward,
    IReadOnlyList<long> ChestRewards,
    int SecondsUntilPaid,
    IReadOnlyList<Tier> Tiers,
    IReadOnlyList<PaymentMethod> Methods)
{
    /// <summary>Fixed by the client, which converts prices itself.</summary>
    public const decimal BonusPerCurrencyUnit = 100;

    public static EconomyRules Load()
    {
        using var file = typeof(EconomyRules).Assembly.GetManifestResourceStream("economy.json")!;
        return JsonSerializer.Deserialize(file, RulesJson.Default.EconomyRules)!;
    }

    public long RewardAfter(int chestsOpened) =>
        chestsOpened == 0 ? WelcomeReward : ChestRewards[(chestsOpened - 1) % ChestRewards.Count];
}
