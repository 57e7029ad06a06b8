using System.Globalization;
using Quarnel.CashOutServer.Protocol;
using Quarnel.CashOutServer.Storage;

namespace Quarnel.CashOutServer.Economy;

/// <summary>The six operations. Each is one transaction, and writes only after its last check has passed.</summary>
internal sealed class Cashier(EconomyRules rules, Ledger ledger, TimeProvider time)
{
    public Reply GetUserData(Device device, UserDataRequest request) => ledger.Transact(device.DeviceId, book =>
    {
        var player = book.ReadPlayer();
        book.Write(player with { Level = Math.Max(player.Level, request.UserLevel) });

        var payee = LockedPayee(book.ReadWithdrawals()) ?? new Payee("", "", "");
        return Reply.With(new UserDataReply(
            player.Balance,
            rules.Currency,
            NewUser: player.ChestsOpened == 0,
            request.TimeZone ?? "UTC",
            payee.Method,
            payee.Account,
            payee.Name,
            rules.BonusLimit));
    });

    public Reply OpenChest(Device device) => ledger.Transact(device.DeviceId, book =>
    {
        var player = book.ReadPlayer();
        var reward = Math.Min(rules.RewardAfter(player.ChestsOpened), rules.BonusLimit - player.Balance);
        if (reward <= 0)
        {
            return Reply.Refuse(ReplyCode.LimitReached);
        }

        book.Write(player with { Balance = player.Balance + reward, ChestsOpened = player.ChestsOpened + 1 });
        return Reply.With(new RewardReply(reward));
    });

    /// <summary>A repeat on the same day succeeds and counts nothing, so a lost reply can be asked again.</summary>
    public Reply CheckIn(Device device) => ledger.Transact(device.DeviceId, book =>
    {
        book.AddCheckIn(UtcDay.Of(time.GetUtcNow()));
        return Reply.Done;
    });

    public Reply GetTiers(Device device) => ledger.Transact(device.DeviceId, book =>
    {
        var now = time.GetUtcNow();
        var today = UtcDay.Of(now);
        var history = book.ReadWithdrawals();
        var checkIns = book.ReadCheckIns();
        var standing = new Standing(
            book.ReadPlayer().Balance,
            now.ToUnixTimeMilliseconds(),
            checkIns.Contains(today),
            checkIns.Count,
            OfferMethods(history));
        return Reply.With(new TiersReply(standing, OfferTiers(history, today)));
    });

    public Reply Withdraw(Device device, WithdrawalRequest request) => ledger.Transact(device.DeviceId, book =>
    {
        if (rules.Tiers.FirstOrDefault(tier => tier.Id == request.BracketId) is not { } tier)
        {
            return Reply.Refuse(ReplyCode.UnknownTier);
        }

        var now = time.GetUtcNow();
        var player = book.ReadPlayer();
        var history = book.ReadWithdrawals();
        var payee = new Payee(request.PayType ?? "", request.PayAccount ?? "", request.PayName ?? "");
        ReplyCode? refusal = tier switch
        {
            _ when tier.WithdrawalsLeft(history, UtcDay.Of(now)) == 0 => ReplyCode.NoWithdrawalsLeft,
            _ when player.Balance < tier.Price => ReplyCode.BalanceTooLow,
            _ when book.ReadCheckIns().Count < tier.CheckInDays => ReplyCode.TooFewCheckIns,
            _ when Math.Max(player.Level, device.UserLevel) < tier.Level => ReplyCode.LevelTooLow,
            _ => CheckPayee(payee, history),
        };
        if (refusal is { } code)
        {
            return Reply.Refuse(code);
        }

        book.Write(player with { Balance = player.Balance - tier.Price });
        book.Add(new Withdrawal(tier.Id, tier.Price, now, payee));
        return Reply.Done;
    });

    public Reply GetRecords(Device device) =>
        ledger.Transact(device.DeviceId, book => Reply.With(book.ReadWithdrawals().ConvertAll(Describe)));

    /// <summary>The first withdrawal settles the account for all later ones.</summary>
    private static Payee? LockedPayee(List<Withdrawal> history) => history.FirstOrDefault()?.Payee;

    private ReplyCode? CheckPayee(Payee payee, List<Withdrawal> history)
    {
        if (LockedPayee(history) is { } locked)
        {
            return payee == locked ? null : ReplyCode.AccountLocked;
        }

        return rules.Methods.Any(method => method.Accepts(payee)) ? null : ReplyCode.BadAccount;
    }

    private List<MethodOffer> OfferMethods(List<Withdrawal> history) => LockedPayee(history) is { } locked
        ? [new MethodOffer(locked.Method, IsShowEdit: false)]
        : [.. rules.Methods.Select(method => new MethodOffer(method.Type, IsShowEdit: true))];

    private List<TierOffer> OfferTiers(List<Withdrawal> history, DateOnly today)
    {
        var offers = new List<TierOffer>();
        foreach (var tier in rules.Tiers)
        {
            var left = tier.WithdrawalsLeft(history, today);
            if (left > 0 || !tier.IsWelcome)
            {
                offers.Add(new TierOffer(
                    tier.Id, tier.Price, tier.PerDay, left, rules.Currency, tier.Level, tier.CheckInDays));
            }
        }

        return offers;
    }

    private PaymentRecord Describe(Withdrawal withdrawal)
    {
        // ConvertTime stops at the calendar's ends. The age is a difference, since the moment of payment can lie past
        // the last representable one.
        var localTime = TimeZoneInfo.ConvertTime(withdrawal.AppliedAt, time.LocalTimeZone);
        var isPaid = time.GetUtcNow() - withdrawal.AppliedAt >= TimeSpan.FromSeconds(rules.SecondsUntilPaid);
        return new PaymentRecord(
            localTime.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture),
            isPaid ? PaymentStatus.Paid : PaymentStatus.Applied,
            rules.Currency,
            (withdrawal.Amount / EconomyRules.BonusPerCurrencyUnit).ToString("0.00", CultureInfo.InvariantCulture),
            Reason: "");
    }
}
