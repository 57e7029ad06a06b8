namespace Quarnel.App.Platform.Purchases.Dormant;

// The store's Java side calls these methods by name, on the main thread.
public partial class PurchaseManager
{
    /// <summary>Told once whether the purchase in progress succeeded.</summary>
    public Action<bool, HasBuyProductItem>? mPayCallBack { get; set; }

    /// <summary>The order of the purchase in progress.</summary>
    public string? mOrderId { get; set; }

    /// <summary>Takes "id^currency^price^unit price#...". Short entries and repeated ids are skipped.</summary>
    public void ReturnProductList(string message)
    {
        PlatformProductList = [];
        PlatformProductDic = [];
        foreach (var entry in message.Split('#'))
        {
            if (entry.Split('^') is [var id, var currency, var price, var unitPrice, ..]
                && PlatformProductDic.TryAdd(id, new PlatformProductItem(id, currency, price, unitPrice)))
            {
                PlatformProductList.Add(PlatformProductDic[id]);
            }
        }

        HasProductList = PlatformProductList.Count > 0;
    }

    /// <summary>Takes "product id#token#transaction id". The transaction id may be missing.</summary>
    public void BuyProductSucc(string message)
    {
        if (message.Split('#') is not [var productId, var token, .. var rest])
        {
            return;
        }

        var outcome = new HasBuyProductItem
        {
            myOrderId = mOrderId,
            productId = productId,
            token = token,
            transactionId = rest.FirstOrDefault(),
        };
        if (GetProductInfo(productId) is { } product)
        {
            outcome.currency = product.currency;
            outcome.money = product.price;
            outcome.storeCommodityId = GetStoreCommodityByProductId(productId);
        }

        BuySuccSendServerReturn = false;
        Report(success: true, outcome);
    }

    public void BuyProductFail(string message) =>
        Report(success: false, new HasBuyProductItem { msg = message, myOrderId = mOrderId });

    public void GetProductListFail(string message)
    {
    }

    public void PurchseLog(string message)
    {
    }

    // Cleared first, so that the callback may start the next purchase.
    private void Report(bool success, HasBuyProductItem outcome)
    {
        var callback = mPayCallBack;
        mPayCallBack = null;
        callback?.Invoke(success, outcome);
    }
}
