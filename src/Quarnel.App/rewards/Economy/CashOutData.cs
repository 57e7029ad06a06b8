using Quarnel.App.Platform.BaseLibrary;
using Quarnel.App.Rewards.Forms;
using Quarnel.App.Rewards.Protocol;

namespace Quarnel.App.Rewards.Economy;

/// <summary>The state of the reward economy on this device. Main thread only.</summary>
public partial class CashOutData
{
    /// <summary>Bonus units to one unit of the local currency.</summary>
    public readonly int exchangeRate = 100;

    /// <summary>The reward of the chest that is on screen.</summary>
    public WithdrawRewardDTO? withdrawRewardDTO;

    /// <summary>The reply that the main cash-out form shows.</summary>
    public WithdrawDetailDTO? withdrawDetailDTO;

    public List<WithdrawRecordDTO>? withdrawRecordDTOList;

    /// <summary>The selected payment method.</summary>
    public PayType UsePayType = PayType.DANA;

    public string BankType = "";

    /// <summary>The selected tier, one of those in <see cref="withdrawDetailDTO"/>.</summary>
    public Bracket? selectedBracket;

    private static CashOutData? instance;

    private readonly List<PayType> needNamePayTypes =
        [PayType.JAZZCASH, PayType.EASYPAISA, PayType.BKASH, PayType.GOPAY, PayType.OVO];

    private bool isGettingUserData;
    private EventHandler? getCashOutUserDataCallback;

    public static CashOutData Instance => instance ??= new CashOutData();

    /// <summary>The methods whose account needs its holder's name.</summary>
    public List<PayType> NeedNamePayTypes => needNamePayTypes;

    public float ExchangeRatio => 1f / exchangeRate;

    /// <summary>
    /// Fetches and stores the user data, or joins the fetch that is running. The callback receives true on success.
    /// </summary>
    public void GetCashoutUserData(EventHandler? callback)
    {
        getCashOutUserDataCallback += callback;
        if (isGettingUserData)
        {
            return;
        }

        var parameter = new UserDataParameter
        {
            country = RevirOrurAdu.Country(),
            timeZone = TimeZoneId,
            userLevel = PassLevel,
        };
        CashOutHttpNet.Instance.GetUserData(UserDataCallback, parameter);
        isGettingUserData = true;
    }

    /// <summary>Takes a balance that the server has sent, which includes every reward that it has answered.</summary>
    public void TakeServerBalance(decimal balance)
    {
        Bonus = balance;
        if (!CashOutForms.IsOpen(CashOutFormPath.OpenChestForm))
        {
            // This balance includes a reward that outlasted its chest: the next chest must not add it again.
            withdrawRewardDTO = null;
        }
    }

    private void UserDataCallback(object sender)
    {
        // The ledger never goes below zero: a reply that says otherwise is refused, like any reply that is damaged.
        var user = new CashOutReply(nameof(UserDataCallback), sender).Record<WithdrawUserDTO>() is { balance: >= 0 } sent
            ? sent
            : null;
        try
        {
            if (user != null)
            {
                Keep(user);
            }
        }
        finally
        {
            // Even when a listener to the balance fails, the fetch has to end, or no other could ever start.
            var waiters = getCashOutUserDataCallback;
            getCashOutUserDataCallback = null;
            isGettingUserData = false;
            waiters?.Invoke(user != null);
        }
    }

    private void Keep(WithdrawUserDTO user)
    {
        EverGotUserData = true;
        TakeServerBalance(user.balance);
        CurrencySymbol = user.currency ?? "";
        TimeZoneId = user.timeZone ?? "";
        RL = user.rl;
        EngineLog.Info("rl" + user.rl);
        IsNewCashoutUser = user.newUser;
        if (!string.IsNullOrEmpty(user.payAccount) && PayTypes.Find(user.payType) is { } payType)
        {
            SetCashoutAccount(payType, user.payAccount, user.payName);
        }
    }
}
