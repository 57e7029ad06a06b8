using System.Security.Cryptography;

namespace Quarnel.CashOutServer;

/// <summary>The key that a cash-out server shares with its client: eight ASCII lower-case letters.</summary>
public static class PayloadKey
{
    private const int Length = 8;

    public static string Create() => RandomNumberGenerator.GetString("abcdefghijklmnopqrstuvwxyz", Length);

    public static bool IsValid(string? key) => key is { Length: Length } && key.All(char.IsAsciiLetterLower);
}
