using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;
using Quarnel.App.Framework.Logging;

namespace Quarnel.App.Framework.Json;

/// <summary>
/// JSON conversions that log a failure rather than throw. Its first use installs the process-wide JSON defaults. Safe
/// from any thread.
/// </summary>
public static class JsonHelper
{
    static JsonHelper()
    {
        var defaults = new JsonSerializerSettings
        {
            DateFormatHandling = DateFormatHandling.MicrosoftDateFormat,
            DateFormatString = "yyyy-MM-dd HH:mm:ss",
            NullValueHandling = NullValueHandling.Ignore,
            Converters = [new StringEnumConverter(), new ColorConverter(), new StringConverter(typeof(Color))],
        };
        JsonConvert.DefaultSettings = () => defaults;
    }

    /// <summary>Reads a reply's envelope; content that is not a text is kept as its JSON. Null on failure.</summary>
    public static JsonObject? JsonToJObject(string json)
    {
        try
        {
            // A content text that looks like a date must stay as it was written.
            using var reader = new JsonTextReader(new StringReader(json));
            reader.DateParseHandling = DateParseHandling.None;
            var envelope = JObject.Load(reader);
            if (reader.Read())
            {
                throw new JsonReaderException("Text follows the envelope.");
            }

            return new JsonObject
            {
                code = int.Parse(MemberText(envelope, "code"), CultureInfo.InvariantCulture),
                content = MemberText(envelope, "content"),
            };
        }
        catch (Exception failure)
        {
            LogReadFailure(typeof(JsonObject), json, failure);
            return null;
        }
    }

    /// <summary>Null on failure.</summary>
    public static object? JsonToObject(string json, Type type)
    {
        try
        {
            return JsonConvert.DeserializeObject(json, type);
        }
        catch (Exception failure)
        {
            LogReadFailure(type, json, failure);
            return null;
        }
    }

    /// <summary>Null on failure.</summary>
    public static T? JsonToObject<T>(string json)
        where T : class => (T?)JsonToObject(json, typeof(T));

    /// <summary>Compact JSON; the empty text on failure.</summary>
    public static string ObjectToJson(object? o)
    {
        try
        {
            return JsonConvert.SerializeObject(o);
        }
        catch (Exception failure)
        {
            Log.Error("json序列化错误:object=" + o);
            Log.Error(failure.ToString());
            return "";
        }
    }

    private static string MemberText(JObject envelope, string name)
    {
        var member = envelope[name] ?? throw new JsonReaderException($"The member \"{name}\" is missing.");
        return member.Type == JTokenType.String ? (string)member! : member.ToString(Formatting.None);
    }

    private static void LogReadFailure(Type type, string json, Exception failure)
    {
        Log.Error("解析json错误:type=" + type.Name + ",json=" + json);
        Log.Error(failure.ToString());
    }

    /// <summary>Writes values of one type as their text form, and reads a token as its text.</summary>
    public class StringConverter(Type dstType) : JsonConverter
    {
        public override bool CanConvert(Type objectType) => objectType == dstType;

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            writer.WriteValue(value?.ToString() ?? "null");

        public override object? ReadJson(
            JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
            Convert.ToString(reader.Value, CultureInfo.InvariantCulture);
    }
}
