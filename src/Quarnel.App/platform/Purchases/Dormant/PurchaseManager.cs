using Quarnel.App.Framework.Player;
using Quarnel.App.Platform.GameServer;

namespace Quarnel.App.Platform.Purchases.Dormant;

/// <summary>The receiving end of in-app purchases: the store's products, and what the mall knows of them.</summary>
public partial class PurchaseManager : Component
{
    public string RequestProductListStr = "";
    public bool HasToReqProductListInLoading;
    public bool HasProductList;
    public bool BuySuccSendServerReturn;
    public bool hasSendUnVerifyTokenToServer;

    /// <summary>The server's clock, in seconds, when <see cref="CheckCanBuy"/> last agreed.</summary>
    public int CurServerTime;

    public int CurSendServerOrderId = -1;
    public List<PlatformProductItem> PlatformProductList = [];
    public Dictionary<string, PlatformProductItem> PlatformProductDic = [];
    public Dictionary<string, HasBuyProductItem> HasBuySuccProductDic = [];

    private const int _buyIntervalTime = 2;

    private static PurchaseManager? _PurchaseManager;

    private int _myOrderId = 1;
    private int _buyProductReceiptIndex = 1;

    /// <summary>Made on first access, on the object to which the store addresses its messages.</summary>
    public static PurchaseManager Instance
    {
        get
        {
            if (!_PurchaseManager.IsAlive())
            {
                _PurchaseManager = new SceneObject("PurchaseManager").AddComponent<PurchaseManager>();
            }

            return _PurchaseManager;
        }
    }

    /// <summary>Each read gives the next index.</summary>
    public int BuyProdectReceiptIndex
    {
        get => _buyProductReceiptIndex++;
        set => _buyProductReceiptIndex = value;
    }

    public int GetMyOrderId() => _myOrderId++;

    public PlatformProductItem? GetProductInfo(string vProdectID) => PlatformProductDic.GetValueOrDefault(vProdectID);

    public string GetPricesByCountry(string vProdectID) => GetProductInfo(vProdectID)?.unitPrice ?? "";

    public string CheckPriceByProduct(string vProductName) => FindMallItem(vProductName)?.Price ?? "";

    public int GetStoreCommodityByProductId(string vProductId) => FindMallItem(vProductId)?.Id ?? 0;

    /// <summary>The names of the products that are sold for money, each followed by a comma.</summary>
    public string NeedRequestProductListStr()
    {
        if (RequestProductListStr.Length == 0)
        {
            var forMoney = MallItems().Where(item => item.PriceType == 0);
            RequestProductListStr = string.Concat(forMoney.Select(item => item.ProductName + ","));
        }

        return RequestProductListStr;
    }

    public void ToRequestProductList() => RequestProductListStr = NeedRequestProductListStr();

    /// <summary>Agrees at most once in two seconds.</summary>
    public bool CheckCanBuy()
    {
        var now = GameDataMgr.Instance.GetCurrentUTCTime();
        if (now - CurServerTime < _buyIntervalTime)
        {
            return false;
        }

        CurServerTime = now;
        return true;
    }

    public void BuySuccSendServerDataReturnHandler() => BuySuccSendServerReturn = true;

    /// <summary>Does nothing: no token is kept on the device.</summary>
    public void DoSaveTokenInClient(string vOrderId, HasBuyProductItem vHasBuyItem)
    {
    }

    /// <inheritdoc cref="DoSaveTokenInClient"/>
    public void DoRemoveTokenInClient(string vOrderId)
    {
    }

    protected override void OnWake() => SceneObject.KeepAcrossScenes();

    private static MallItem? FindMallItem(string name) => MallItems().FirstOrDefault(item => item.ProductName == name);

    /// <summary>Keys, then diamonds, then packages. Tickets are not sold through the store.</summary>
    private static IEnumerable<MallItem> MallItems()
    {
        var mall = UserDataManager.Instance.shopList?.data;
        foreach (var item in (mall?.bkeyarr ?? []).Concat(mall?.diamondarr ?? []))
        {
            yield return new MallItem(item.id, item.productName, item.price, item.pricetype);
        }

        foreach (var item in mall?.packagearr ?? [])
        {
            yield return new MallItem(item.id, item.productName, item.price, item.pricetype);
        }
    }

    private sealed record MallItem(int Id, string? ProductName, string? Price, int PriceType);
}
