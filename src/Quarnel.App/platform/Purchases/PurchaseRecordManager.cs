using Framework;

namespace Quarnel.App.Platform.Purchases;

/// <summary>The records of purchases. This game sells nothing, so they stay empty.</summary>
public class PurchaseRecordManager : CSingleton<PurchaseRecordManager>
{
    /// <summary>The key of the records in the key-value store.</summary>
    public string SecretsPurchaseFlag = "SrcretsPurchaseRecordInfo";

    public Dictionary<string, string> mPurchaseRecordDic { get; private set; } = null!;

    public override void Init()
    {
        base.Init();
        mPurchaseRecordDic = [];
    }
}
