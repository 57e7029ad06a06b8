namespace Quarnel.Testing.Http;

/// <summary>What a <see cref="LoopbackServer"/> does with a request.</summary>
public sealed record Reply(byte[] Body, int Status = 200)
{
    /// <summary>Keeps the connection open and never answers.</summary>
    public static Reply Stall => Text("") with { Gate = new TaskCompletionSource().Task };

    /// <summary>Closes the connection in the middle of the body.</summary>
    public static Reply Drop => Text("half of this is never sent") with { IsCutShort = true };

    /// <summary>The reply is held back until this task completes.</summary>
    public Task Gate { get; init; } = Task.CompletedTask;

    public bool IsCutShort { get; init; }

    public static Reply Text(string body, int status = 200) => new(System.Text.Encoding.UTF8.GetBytes(body), status);
}
