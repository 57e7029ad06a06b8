namespace Quarnel.CashOutServer.Protocol;

/// <summary>An answer before encryption. The content of a success is a text or a record.</summary>
internal readonly record struct Reply(ReplyCode Code, object? Content)
{
    public static Reply Done => With("Success");

    public static Reply With(object content) => new(ReplyCode.Success, content);

    public static Reply Refuse(ReplyCode code) => new(code, null);
}
