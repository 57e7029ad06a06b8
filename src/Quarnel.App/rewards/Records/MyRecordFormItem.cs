using Quarnel.App.Rewards.Economy;
using Quarnel.App.Rewards.Forms;

namespace Quarnel.App.Rewards.Records;

/// <summary>One past withdrawal, with its status.</summary>
public sealed class MyRecordFormItem : Component
{
    private const int Applied = 1;
    private const int Paid = 2;
    private const int Rejected = 3;

    private Label TimeText = null!;
    private Label AppliedText = null!;
    private Label Reason = null!;
    private Label RpText = null!;

    /// <summary>The row's place in the held list of records.</summary>
    public int index { get; private set; }

    public void Init(int index)
    {
        this.index = index;
        Find();
        Show();
    }

    private void Find()
    {
        TimeText = SceneObject.Require<Label>("TimeText");
        AppliedText = SceneObject.Require<Label>("GameObject/AppliedText");
        Reason = SceneObject.Require<Label>("GameObject/Reason");
        RpText = SceneObject.Require<Label>("RpText");
    }

    private void Show()
    {
        var record = CashOutData.Instance.withdrawRecordDTOList![index];
        TimeText.Text = record.payTime ?? "";
        RpText.Text = CashOutTexts.Money(record.currency, record.localMoney);
        (AppliedText.Text, AppliedText.Color) = record.paymentStatus switch
        {
            Applied => (CashOutTextId.StatusApplied.Text(), Color.FromBytes(0x4F, 0x5A, 0xEA)),
            Paid => (CashOutTextId.StatusPaid.Text(), Color.FromBytes(0x5A, 0xB9, 0x01)),
            Rejected => (CashOutTextId.StatusRejected.Text(), Color.FromBytes(0xDD, 0x2D, 0x10)),
            _ => (AppliedText.Text, Color.Black),
        };
        Reason.Text = CashOutTextId.RejectionReason.Text();
        Reason.SceneObject.SetActive(record.paymentStatus == Rejected);
    }
}
