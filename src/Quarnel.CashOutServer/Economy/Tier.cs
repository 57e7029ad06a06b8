using Quarnel.CashOutServer.Storage;

namespace Quarnel.CashOutServer.Economy;

/// <summary>An amount that can be withdrawn, and what a player must have done first.</summary>
internal sealed record Tier(int Id, long Price, int PerDay, int CheckInDays, int Level)
{
    /// <summary>The welcome tier can be taken once, ever.</summary>
    public bool IsWelcome => Id == 0;

    public int WithdrawalsLeft(IEnumerable<Withdrawal> history, DateOnly today)
    {
        var taken = history.Where(withdrawal => withdrawal.TierId == Id);
        var left = IsWelcome ? 1 - taken.Count() : PerDay - taken.Count(withdrawal => withdrawal.Day == today);
        return Math.Max(left, 0);
    }
}
