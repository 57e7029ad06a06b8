using ProtoBuf;

namespace pb;

// A table file is one of these messages. A bare list of rows has the same encoding.

[ProtoContract]
public sealed class t_Language_List : Extensible
{
    [ProtoMember(1)]
    public List<t_Language> items { get; } = [];
}

[ProtoContract]
public sealed class t_CashOutLanguage_List : Extensible
{
    [ProtoMember(1)]
    public List<t_CashOutLanguage> items { get; } = [];
}

[ProtoContract]
public sealed class t_MosswickLanguage_List : Extensible
{
    [ProtoMember(1)]
    public List<t_MosswickLanguage> items { get; } = [];
}
