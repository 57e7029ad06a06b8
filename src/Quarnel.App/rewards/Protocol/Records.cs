namespace Quarnel.App.Rewards.Protocol;

// The fields' names and order are the wire format. Amounts are in bonus units.

/// <summary>The body of a request for the user data.</summary>
public class UserDataParameter
{
    public string? country;
    public string? timeZone;

    /// <summary>The highest level passed.</summary>
    public int userLevel;
}

/// <summary>What the server knows of the player.</summary>
public class WithdrawUserDTO
{
    public decimal balance;
    public string? currency;
    public bool newUser;
    public string? timeZone;
    public string? payType;
    public string? payAccount;
    public string? payName;

    /// <summary>The bonus limit.</summary>
    public decimal rl;
}

/// <summary>Everything that the main cash-out form shows.</summary>
public class WithdrawDetailDTO
{
    public UserWithdrawData userData = null!;
    public List<Bracket> bracketList = null!;

    /// <summary>False when a member or an entry is missing, the balance is below zero, or the time is not a date.</summary>
    public bool IsComplete() =>
        userData?.accounts != null && bracketList != null && userData.balance >= 0
        && userData.timestamp >= 0 && userData.timestamp <= DateTimeOffset.MaxValue.ToUnixTimeMilliseconds()
        && userData.accounts.TrueForAll(account => account != null)
        && bracketList.TrueForAll(bracket => bracket != null);
}

/// <summary>The player's balance, check-ins and payment methods.</summary>
public class UserWithdrawData
{
    public decimal balance;

    /// <summary>The server's time in Unix milliseconds.</summary>
    public long timestamp;

    public bool signedToday;
    public int signedDays;
    public List<Account> accounts = null!;
}

/// <summary>A payment method on offer.</summary>
public class Account
{
    public string? type;

    /// <summary>Whether the stored account of this method may still be changed.</summary>
    public bool isShowEdit;
}

/// <summary>A tier: an amount that can be withdrawn, and its conditions.</summary>
public class Bracket
{
    /// <summary>The id of the tier that a new player can take once.</summary>
    public const int NewUserId = 0;

    public int bracketId;

    /// <summary>The price.</summary>
    public decimal balance;

    public int dayFrequency;

    /// <summary>The withdrawals left today.</summary>
    public int remanentFrequency;

    public string? currency;

    /// <summary>The level that must have been passed; 0 for none.</summary>
    public int level;

    public int needSignDays;
}

/// <summary>The body of a withdrawal.</summary>
public class WithdrawParameter
{
    public int bracketId;
    public string? payType;
    public string? payAccount;
    public string? payName;
}

/// <summary>A past withdrawal.</summary>
public class WithdrawRecordDTO
{
    public string? payTime;

    /// <summary>1 applied, 2 paid, 3 rejected.</summary>
    public int paymentStatus;

    public string? currency;
    public string? localMoney;
    public string? reason;
}

/// <summary>What a chest holds.</summary>
public class WithdrawRewardDTO
{
    public decimal rewardNumber;
}
