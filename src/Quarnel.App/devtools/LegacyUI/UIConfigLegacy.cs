namespace Quarnel.App.Devtools.LegacyUI;

/// <summary>
/// Finds the objects below a root by path, and remembers them. With a prefix, a name counts from the prefix's first
/// occurrence in it. A miss gives null whatever <c>ignoreNull</c> says.
/// </summary>
public class UIConfigLegacy(Transform trans, string? strPathPrefix = null)
{
    private readonly Transform m_rootTrans = trans;
    private readonly Dictionary<string, SceneObject> m_uiObjDict = [];
    private readonly string? m_strPathPrefix = strPathPrefix switch
    {
        null or "" => null,
        [.., '/'] => strPathPrefix,
        _ => strPathPrefix + "/",
    };

    public SceneObject? this[string name, bool ignoreNull = false] => Get(name, ignoreNull);

    public SceneObject? Get(string name, bool ignoreNull = false)
    {
        if (m_uiObjDict.TryGetValue(name, out var known))
        {
            return known;
        }

        var start = m_strPathPrefix is null ? 0 : name.IndexOf(m_strPathPrefix, StringComparison.Ordinal);
        return start >= 0 && m_rootTrans.Find(name.AsSpan(start)) is { } found
            ? m_uiObjDict[name] = found.SceneObject
            : null;
    }

    public T? Get<T>(string name, bool ignoreNull = false)
        where T : class => Get(name, ignoreNull)?.GetComponent<T>();
}
