namespace Quarnel.App.Platform.Purchases.Dormant;

/// <summary>A product as the store offers it.</summary>
public sealed record PlatformProductItem(string productID, string currency, string price, string unitPrice);

/// <summary>The outcome of one purchase.</summary>
public sealed class HasBuyProductItem
{
    public string? myOrderId;
    public int storeCommodityId;
    public string productId = "";
    public string currency = "";
    public string money = "";
    public string token = "";
    public string developPayload = "";
    public string googleOrderId = "";
    public long purchaseTime;
    public long userId;
    public string? transactionId;

    /// <summary>Why the purchase failed.</summary>
    public string? msg;
}
