using Quarnel.App.Framework.Json;
using Quarnel.App.Framework.Logging;
using Quarnel.App.Framework.Player;
using Quarnel.App.Platform.BaseLibrary;
using Quarnel.App.Platform.Http;

namespace Quarnel.App.Rewards.Protocol;

/// <summary>
/// The client of the cash-out server. Every operation returns at once and calls back exactly once, on the main thread,
/// with a text for <see cref="CashOutReply"/> to read. It neither queues nor retries.
/// </summary>
public class CashOutHttpNet
{
    private const int WaitMilliseconds = 10000;

    private static CashOutHttpNet? instance;

    public static CashOutHttpNet Instance => instance ??= new CashOutHttpNet();

    public EDS Eds { get; } = new();

    /// <summary>The server's address, without a path.</summary>
    public string CashoutUrlHead { get; } =
        PlayerDataManger.isDebug ? CashOutSettings.TestUrl : CashOutSettings.ProductionUrl;

    public string? GameUrlHead { get; set; }

    /// <summary>Answered with a <see cref="WithdrawUserDTO"/>.</summary>
    public void GetUserData(EventHandler callback, UserDataParameter parameter) =>
        Post("/withdrawal/userData", JsonOrClass.ClassToJson(parameter), "错误=====Cashout", callback);

    /// <summary>Answered with a <see cref="WithdrawDetailDTO"/>.</summary>
    public void CashOutInfoConfig(EventHandler callback) =>
        Post("/withdrawal/bracket", null, "错误=====CashOutInfoConfig", callback);

    /// <summary>Answered with <see cref="CashOutReply.SuccessText"/>.</summary>
    public void UserSignIn(EventHandler callback) => Post("/withdrawal/signin", null, "错误=====UserSignIn", callback);

    /// <summary>Answered with <see cref="CashOutReply.SuccessText"/>.</summary>
    public void Withdraw(EventHandler callback, WithdrawParameter parameter) =>
        Post("/withdrawal/pay", JsonOrClass.ClassToJson(parameter), "错误=====Withdraw", callback);

    /// <summary>Answered with a list of <see cref="WithdrawRecordDTO"/>.</summary>
    public void WithdrawRecordInfo(EventHandler callback) =>
        Post("/withdrawal/paydetail", null, "错误=====Cashout", callback);

    /// <summary>Answered with a <see cref="WithdrawRewardDTO"/>, which the server has already credited.</summary>
    public void CalRewards(EventHandler callback) => Post("/withdrawal/calRewards", null, "错误=====Cashout", callback);

    /// <summary>The encrypted device description, by which the server knows the player.</summary>
    public string JosonEDSStr()
    {
        var description = RevirOrurAdu.GetMobileJson();
        Log.Info("MobileJson:" + description);
        return Eds.EDS_Encryption(description, CashOutSettings.PayloadKey);
    }

    private void Post(string path, string? body, string errorLog, EventHandler callback)
    {
        var url = CashoutUrlHead + path + "?mobile=" + JosonEDSStr();
        HttpHelper.CreatePostHttpResponseJson(url, body, Deliver, WaitMilliseconds);

        void Deliver(object reply)
        {
            if (reply is HttpHelper.ErrorText)
            {
                Log.Info(errorLog);
            }

            callback(reply);
        }
    }
}
