namespace Quarnel.App.Rewards.Economy;

/// <summary>Reads the providers that the server names.</summary>
public static class PayTypes
{
    /// <summary>The provider of exactly this name, or null. Numbers and lists of names are not providers.</summary>
    public static PayType? Find(string? name) =>
        name != null && Enum.IsDefined(typeof(PayType), name) ? Enum.Parse<PayType>(name) : null;
}
