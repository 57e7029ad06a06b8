namespace Quarnel.Desktop.Documents;

/// <summary>
/// Decides which addresses the browser is given. Any other scheme could start a program or open a file.
/// </summary>
internal static class DocumentAddress
{
    public static string Privacy => Shipped("privacy.html");

    public static string Terms => Shipped("terms.html");

    public static bool IsWeb(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    /// <summary>The escaped address of a web page or of one of the two shipped pages; null for anything else.</summary>
    public static string? ToOpen(string? address) =>
        address is not null && (IsWeb(address) || address == Privacy || address == Terms)
            ? new Uri(address).AbsoluteUri
            : null;

    private static string Shipped(string fileName) =>
        new Uri(Path.Combine(AppContext.BaseDirectory, "Documents", fileName)).AbsoluteUri;
}
