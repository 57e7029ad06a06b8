namespace Quarnel.App.Rewards.Economy;

/// <summary>A payment provider. Its name is its wire value, the start of its store keys and its sprite.</summary>
public enum PayType
{
    DANA,
    SHOPEE,
    GOPAY,
    OVO,
    PAGBANK,
    YOOMONEY,
    QIWI,
    TRUEMONEY,
    PAYBY,
    LAZADA,
    EASYPAISA,
    JAZZCASH,
    BKASH,
    PAPARA,
    TOUCHNGO,
    PAYPAL,
    LINEPAY,
    PAYTM,
}
