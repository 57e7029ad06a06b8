using Quarnel.App.Framework.Logging;
using Quarnel.App.Rewards.Economy;
using Quarnel.App.Rewards.Forms;
using Quarnel.App.Rewards.Protocol;

namespace Quarnel.App.Rewards.Records;

/// <summary>Lists the player's past withdrawals.</summary>
public sealed class MyRecordFormCtrl : CashOutFormBase
{
    private readonly List<MyRecordFormItem> MyRecordFormItemList = [];

    private SceneObject CloseBtn => SceneObject.Require("Bg/Top/CloseBtn");

    private SceneObject AppealBtn => SceneObject.Require("Bg/Top/AppealBtn");

    private SceneObject Item => SceneObject.Require("Bg/Item");

    private ScrollView scrollRect => SceneObject.Require<ScrollView>("Bg/ScrollView");

    public override void OnOpen()
    {
        base.OnOpen();
        OnClick(CloseBtn, () => CashOutForms.Close(CashOutFormPath.MyRecordForm));

        // The server takes no appeals, so the template keeps this button hidden.
        OnClick(AppealBtn, () => { });
        NetLoadingCtrl.Show();
        CashOutHttpNet.Instance.WithdrawRecordInfo(WithdrawRecordCallback);
    }

    public override void OnClose()
    {
        base.OnClose();
        MyRecordFormItemList.ForEach(row => row.SceneObject.Destroy());
        MyRecordFormItemList.Clear();
    }

    private void WithdrawRecordCallback(object sender)
    {
        NetLoadingCtrl.Hide();
        var reply = new CashOutReply(nameof(WithdrawRecordCallback), sender);
        if (reply.Record<List<WithdrawRecordDTO>>() is not { } records)
        {
            Log.Info(reply.IsTransportError ? "获取提现记录失败" : "获取提现记录请求失败");
            return;
        }

        records.RemoveAll(record => record == null);
        Data.withdrawRecordDTOList = records;
        if (!IsOpen)
        {
            Log.Info("MyRecordForm is Closed");
        }
        else if (records.Count == 0)
        {
            Log.Info("获取提现记录结果为空");
        }
        else
        {
            Log.Info($"Withdrawal records: {records.Count}");
            AddRows(records.Count);
        }
    }

    private void AddRows(int count)
    {
        for (var index = 0; index < count; index++)
        {
            var row = Item.Instantiate(scrollRect.Content).RequireComponent<MyRecordFormItem>();
            row.SceneObject.SetActive(true);
            row.Init(index);
            MyRecordFormItemList.Add(row);
        }
    }
}
