using System.Text.RegularExpressions;
using Quarnel.CashOutServer.Storage;

namespace Quarnel.CashOutServer.Economy;

/// <summary>A payment provider on offer, and what its accounts look like.</summary>
internal sealed record PaymentMethod(string Type, bool NeedsName, string AccountPattern)
{
    public bool Accepts(Payee payee) =>
        payee.Method == Type
        && (!NeedsName || !string.IsNullOrWhiteSpace(payee.Name))
        && Regex.IsMatch(payee.Account, AccountPattern, RegexOptions.NonBacktracking);
}
