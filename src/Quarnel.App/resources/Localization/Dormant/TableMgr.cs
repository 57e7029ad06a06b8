/*
 * Turns protobuf tables into row lists. The first read of a property goes through Deserialize,
 * which takes the bytes from the data bundle or, with bundles off, from a file of that name; later
 * reads return the same list.
 */
using AB;
using ProtoBuf;

namespace pb;

/// <summary>The language tables as lists, read from the preloaded data bundle. A table that fails is empty.</summary>
public sealed class TableMgr
{
    /// <summary>
    /// When Deserialize returns null, the empty list is kept in its place, so this object does not
    /// try the table again.
    /// </summary>
    public List<t_CashOutLanguage> CashOutLanguage =>
        field ??= Deserialize<t_CashOutLanguage_List>(nameof(t_CashOutLanguage))?.items ?? [];

    public List<t_Language> Language => field ??= Deserialize<t_Language_List>(nameof(t_Language))?.items ?? [];

    public List<t_MosswickLanguage> MosswickLanguage =>
        field ??= Deserialize<t_MosswickLanguage_List>(nameof(t_MosswickLanguage))?.items ?? [];

    public static T? Deserialize<T>(string strFileName)
        where T : class
    {
        var bytes = ABSystem.Instance.isUseAssetBundle ? FromDataBundle(strFileName) : File.ReadAllBytes(strFileName);
        try
        {
            return bytes is null ? null : Serializer.Deserialize<T>(bytes.AsSpan());
        }
        catch (Exception)
        {
            return null;
        }
    }

    private static byte[]? FromDataBundle(string name) => ABSystem.ui.confiDataBundle?.assetbundle?.LoadAll<TextAsset>()
        .Find(file => file.Name.Equals(name, StringComparison.OrdinalIgnoreCase))?.Bytes;
}
