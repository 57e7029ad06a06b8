/*
 * Holds one record of the reward-text table, with a column for each language beside Description
 * and Comment. XlsxData deserializes a list of these records, keys them by id and hands out the
 * cached objects, so a value set later is seen by later lookups. TextRows.Cell reads a column by
 * its exact property name, while the ProtoMember numbers tie the columns to the stored bytes, so
 * names and numbers are two separate contracts.
 */
using ProtoBuf;

namespace pb;

/// <summary>One text of the reward screens, in every language.</summary>
[ProtoContract]
public sealed class t_CashOutLanguage : Extensible, ITableRow
{
    private int _id;
    private string _Description = "";
    private string _Chinese = "";
    private string _English = "";
    private string _Thailand = "";
    private string _Hindi = "";
    private string _Indonasia = "";
    private string _Portuguese = "";
    private string _Russian = "";
    private string _Chinese_tw = "";
    private string _Malay = "";
    private string _Vietnamese = "";
    private string _Spanish = "";
    private string _German = "";
    private string _French = "";
    private string _Japanese = "";
    private string _Korean = "";
    private string _Arabic = "";
    private string _Comment = "";

    /// <summary>
    /// XlsxData keys its dictionary by this value; two rows of one id make it reject the file's
    /// whole table and use the built-in copy.
    /// </summary>
    [ProtoMember(1)]
    public int id { get => _id; set => _id = value; }

    [ProtoMember(2)]
    public string Description { get => _Description; set => _Description = value; }

    [ProtoMember(3)]
    public string Chinese { get => _Chinese; set => _Chinese = value; }

    [ProtoMember(4)]
    public string English { get => _English; set => _English = value; }

    /// <summary>
    /// The spelling is the lookup key: TextRows.Cell with "Thai" finds no property and gives an
    /// empty text.
    /// </summary>
    [ProtoMember(5)]
    public string Thailand { get => _Thailand; set => _Thailand = value; }

    [ProtoMember(6)]
    public string Hindi { get => _Hindi; set => _Hindi = value; }

    [ProtoMember(7)]
    public string Indonasia { get => _Indonasia; set => _Indonasia = value; }

    [ProtoMember(8)]
    public string Portuguese { get => _Portuguese; set => _Portuguese = value; }

    [ProtoMember(9)]
    public string Russian { get => _Russian; set => _Russian = value; }

    /// <summary>
    /// TextRows.ForDisplay matches this exact name to choose traditional character forms; "Chinese"
    /// falls to its default, the simplified ones.
    /// </summary>
    [ProtoMember(10)]
    public string Chinese_tw { get => _Chinese_tw; set => _Chinese_tw = value; }

    [ProtoMember(11)]
    public string Malay { get => _Malay; set => _Malay = value; }

    [ProtoMember(12)]
    public string Vietnamese { get => _Vietnamese; set => _Vietnamese = value; }

    [ProtoMember(13)]
    public string Spanish { get => _Spanish; set => _Spanish = value; }

    [ProtoMember(14)]
    public string German { get => _German; set => _German = value; }

    [ProtoMember(15)]
    public string French { get => _French; set => _French = value; }

    [ProtoMember(16)]
    public string Japanese { get => _Japanese; set => _Japanese = value; }

    [ProtoMember(17)]
    public string Korean { get => _Korean; set => _Korean = value; }

    [ProtoMember(18)]
    public string Arabic { get => _Arabic; set => _Arabic = value; }

    [ProtoMember(19)]
    public string Comment { get => _Comment; set => _Comment = value; }
}
