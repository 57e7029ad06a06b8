using System.Runtime.Serialization.Json;
using System.Text;
using Newtonsoft.Json;
using Quarnel.App.Framework.Logging;

namespace Quarnel.App.Framework.Json;

/// <summary>Writes request bodies.</summary>
public static class JsonOrClass
{
    public static string ClassToJson<T>(T My_Mobile)
    {
        var json = JsonConvert.SerializeObject(My_Mobile, Formatting.Indented);
        Log.Info("发送的Json:" + json);
        return json;
    }

    /// <summary>Reads one JSON value, or several with commas between them, by the data-contract rules.</summary>
    public static List<T> JsonToClass<T>(string strRes)
    {
        using var stream = new MemoryStream(Encoding.UTF8.GetBytes("[" + strRes + "]"));
        return (List<T>)new DataContractJsonSerializer(typeof(List<T>)).ReadObject(stream)!;
    }
}
