/*
 * Answers every request with one JSON envelope. The body is read whole first, then the HTTP
 * method, the encrypted device description in the query and the path are checked in that order,
 * and the cashier does the work. A refusal at any step becomes a reply code inside the envelope,
 * while the HTTP status stays at its default of 200.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Microsoft.AspNetCore.Http;
using Quarnel.CashOutServer.Economy;
using Quarnel.CashOutServer.Protocol;

namespace Quarnel.CashOutServer.Hosting;

/// <summary>Turns a request into a call on the cashier, and the cashier's answer into an envelope.</summary>
internal sealed class RequestHandler(Cashier cashier, PayloadCipher cipher, Action<string> reportError)
{
    public async Task HandleAsync(HttpContext context)
    {
        var reply = await ReadBodyAsync(context.Request) is { } body
            ? Answer(context.Request, body)
            : Reply.Refuse(ReplyCode.BadBody);
        await context.Response.WriteAsJsonAsync(Seal(reply), WireJson.Default.Envelope);
    }

    /// <summary>Null for a body that is too large or breaks off.</summary>
    private static async Task<byte[]?> ReadBodyAsync(HttpRequest request)
    {
        try
        {
            using var body = new MemoryStream();
            await request.Body.CopyToAsync(body);
            return body.ToArray();
        }
        catch (IOException)
        {
            // Kestrel's error for a body over its size limit derives from IOException, so it ends
            // here just as a broken connection does.
            return null;
        }
    }

    /// <summary>
    /// Null for malformed JSON, an empty body, a missing required member or the JSON literal null,
    /// so callers test one result.
    /// </summary>
    private static T? Parse<T>(byte[] json, JsonTypeInfo<T> format)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize(json, format);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private Reply Answer(HttpRequest request, byte[] body)
    {
        if (!HttpMethods.IsPost(request.Method))
        {
            return Reply.Refuse(ReplyCode.UnknownOperation);
        }

        if (Identify(request) is not { } device)
        {
            return Reply.Refuse(ReplyCode.BadDevice);
        }

        try
        {
            return Route(request.Path.Value, device, body);
        }
        catch (Exception error)
        {
            reportError($"The local cash-out server failed on {request.Path}: {error.Message}");
            return Reply.Refuse(ReplyCode.ServerError);
        }
    }

    private Device? Identify(HttpRequest request)
    {
        // The pattern takes exactly one value: a missing or repeated parameter is refused before
        // anything is decrypted.
        if (request.Query["mobile"] is not [{ } query] || cipher.DecryptQuery(query) is not { } description)
        {
            return null;
        }

        // A missing device ID reads as null and fails the length test, but a missing level reads
        // as 0 and passes.
        return Parse(description, WireJson.Default.Device) is { DeviceId.Length: > 0, UserLevel: >= 0 } device
            ? device
            : null;
    }

    /// <summary>
    /// Paths match exactly, case included. Operations that take no request ignore the body.
    /// </summary>
    private Reply Route(string? path, Device device, byte[] body) => path switch
    {
        "/withdrawal/userData" => Parse(body, WireJson.Default.UserDataRequest) is { UserLevel: >= 0 } request
            ? cashier.GetUserData(device, request)
            : Reply.Refuse(ReplyCode.BadBody),
        "/withdrawal/pay" => Parse(body, WireJson.Default.WithdrawalRequest) is { } request
            ? cashier.Withdraw(device, request)
            : Reply.Refuse(ReplyCode.BadBody),
        "/withdrawal/bracket" => cashier.GetTiers(device),
        "/withdrawal/signin" => cashier.CheckIn(device),
        "/withdrawal/paydetail" => cashier.GetRecords(device),
        "/withdrawal/calRewards" => cashier.OpenChest(device),
        _ => Reply.Refuse(ReplyCode.UnknownOperation),
    };

    /// <summary>
    /// A success needs content whose run-time type WireJson lists: an array of PaymentRecord would
    /// throw where a List does not.
    /// </summary>
    private Envelope Seal(Reply reply)
    {
        if (reply.Code != ReplyCode.Success)
        {
            // Refusals go unencrypted: BadDevice becomes code 40001 with the text "BadDevice".
            return new Envelope(reply.Code, reply.Code.ToString());
        }

        // A text goes as it stands, without JSON's quotes. A record goes as what it is, not as an object.
        var content = reply.Content as string
            ?? JsonSerializer.Serialize(reply.Content, reply.Content!.GetType(), WireJson.Default);
        return new Envelope(reply.Code, cipher.EncryptContent(content));
    }
}
