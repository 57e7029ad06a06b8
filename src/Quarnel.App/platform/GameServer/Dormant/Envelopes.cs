namespace Quarnel.App.Platform.GameServer.Dormant;

// Every reply of the game server is one of these around a payload. Field names are the JSON keys.

public class HttpInfoReturn<T>
{
    public int code;
    public string? msg;
    public T? data;
}

public class HttpInfoWithoutMsg<T>
{
    public int code;
    public T? data;
}

public class HttpInfoWithoutData
{
    public int code;
    public string? msg;
    public string? data;
}

public class ResInfoReturn<T>
{
    public int ErrorCode;
    public string? Error;
    public T? Msg;
}

public class ThirdPartyLoginInfo
{
    public int code;
    public string? msg;
    public string? token;
}
