namespace Quarnel.App.Platform.Http;

/// <summary>Writes the query of an address.</summary>
public static class QueryString
{
    /// <summary>The query with its question mark. Values are escaped, so that none can add a field.</summary>
    public static string Of(params IEnumerable<(string Key, string Value)> fields) =>
        "?" + string.Join('&', fields.Select(field => $"{field.Key}={Uri.EscapeDataString(field.Value)}"));
}
