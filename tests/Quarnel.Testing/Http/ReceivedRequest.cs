namespace Quarnel.Testing.Http;

/// <summary>A request as it came over the wire.</summary>
/// <param name="Target">The path with its query, still escaped.</param>
public sealed record ReceivedRequest(
    string Method, string Target, IReadOnlyDictionary<string, string> Headers, string Body)
{
    public string Path => Target.Split('?')[0];

    /// <summary>The first value of a query key, unescaped, or null.</summary>
    public string? Query(string key) =>
        System.Web.HttpUtility.ParseQueryString(Target[Path.Length..]).GetValues(key)?[0];
}
