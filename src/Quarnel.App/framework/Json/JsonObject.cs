namespace Quarnel.App.Framework.Json;

/// <summary>The envelope of a reply from the cash-out server.</summary>
public class JsonObject
{
    public int code;
    public string content = "";
}
