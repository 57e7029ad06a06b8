/*
 * Drives the purchase manager as the platform does, by text messages sent to its scene object by
 * name. Two lists feed it: the platform's products from ReturnProductList, and the game's own mall
 * from the user data. The outcome of a purchase draws on both, taking the price from the first and
 * the commodity id from the second, and adds the order id set beforehand and the tokens in the
 * message.
 */
using Quarnel.App.Framework.Json;
using Quarnel.App.Platform.GameServer;
using Quarnel.App.Platform.GameServer.Dormant;
using Quarnel.App.Platform.Purchases.Dormant;

namespace Quarnel.App.Tests.Platform.Purchases;

public sealed class PurchaseTests : IDisposable
{
    /// <summary>
    /// The name "keys" occurs twice, with ids 1 and 5, and "swap" has a pricetype; the expected
    /// results below turn on both.
    /// </summary>
    private const string Mall = """
        {"code": 200, "data": {
          "bkeyarr": [{"id": 1, "productName": "keys", "price": "1"}, {"id": 2, "productName": "swap", "pricetype": 1}],
          "ticketarr": [{"id": 3, "productName": "ticket"}],
          "packagearr": [{"id": 4, "productName": "pack", "price": "4"}, {"id": 5, "productName": "keys"}]}}
        """;

    private readonly TestApp _app = TestApp.StartBooted();
    private readonly PurchaseManager _store = PurchaseManager.Instance;
    private readonly List<(bool Success, HasBuyProductItem Item)> _outcomes = [];

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_product_list_replaces_the_last_and_skips_short_and_repeated_entries()
    {
        Send("ReturnProductList", "old^USD^1^1");
        // Entries are split at # and fields at ^. The first id1 is kept without its fifth field;
        // id2 has three fields and is skipped, as are the empty entry and the second id1.
        Send("ReturnProductList", "id1^USD^0.99^$0.99^more#id2^USD^1.99##id1^EUR^5^5");

        Assert.Equal([new PlatformProductItem("id1", "USD", "0.99", "$0.99")], _store.PlatformProductList);
        Assert.Equal(("$0.99", ""), (_store.GetPricesByCountry("id1"), _store.GetPricesByCountry("old")));
    }

    [Fact]
    public void The_mall_is_searched_by_keys_diamonds_and_packages()
    {
        Assert.Equal(("", ""), (_store.NeedRequestProductListStr(), _store.CheckPriceByProduct("keys")));

        LoadMall();

        // "swap" and the ticket are left out, a repeated name is kept, and each name is followed
        // by a comma.
        Assert.Equal("keys,pack,keys,", _store.NeedRequestProductListStr());
        // The price "1" is that of the first "keys" entry, id 1. Tickets are not searched, which
        // gives 0.
        Assert.Equal(("1", 0), (_store.CheckPriceByProduct("keys"), _store.GetStoreCommodityByProductId("ticket")));
    }

    [Theory]
    [InlineData("pack#token#t1", "t1")]
    [InlineData("pack#token", null)]
    public void A_purchase_is_answered_once(string message, string? transaction)
    {
        LoadMall();
        Send("ReturnProductList", "pack^EUR^3.99^3,99");
        _store.mOrderId = "o1";
        _store.mPayCallBack = (success, item) => _outcomes.Add((success, item));

        // A message without a token gives no outcome, so the purchase stays open for the next one.
        // The failure sent after that finds it already answered.
        Send("BuyProductSucc", "pack");
        Send("BuyProductSucc", message);
        Send("BuyProductFail", "too late");

        var (success, item) = Assert.Single(_outcomes);
        Assert.Equal(
            (true, "o1", "token", transaction, "3.99", 4),
            (success, item.myOrderId, item.token, item.transactionId, item.money, item.storeCommodityId));
    }

    [Fact]
    public void Purchases_are_two_seconds_apart()
    {
        Assert.True(_store.CheckCanBuy());
        _app.Step(frameSeconds: 1);
        Assert.False(_store.CheckCanBuy());
        // 2.1 seconds after the first call, but 1.1 after the refused one: a refusal does not
        // restart the interval.
        _app.Step(frameSeconds: 1.1f);
        Assert.True(_store.CheckCanBuy());
    }

    private static void LoadMall() =>
        UserDataManager.Instance.shopList = JsonHelper.JsonToObject<HttpInfoReturn<ShopListCont>>(Mall);

    private void Send(string method, string message)
    {
        _app.Engine.SendMessage("PurchaseManager", method, message);
        // Runs a frame, so that the message has taken effect when the caller asserts.
        _app.Step();
    }
}
