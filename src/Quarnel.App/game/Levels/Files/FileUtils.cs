using Newtonsoft.Json;

namespace Brindle.Core;

/// <summary>
/// Reads the game's JSON resources. Anything wrong with one is an error that names the file and the field.
/// </summary>
public static class FileUtils
{
    public static JsonSerializer CreateSerializer() => new()
    {
        TypeNameHandling = TypeNameHandling.Auto,
        MetadataPropertyHandling = MetadataPropertyHandling.ReadAhead,
        SerializationBinder = new TaggedTypes(),
        MissingMemberHandling = MissingMemberHandling.Error,
        NullValueHandling = NullValueHandling.Ignore,
        Converters = { new KnownEnumConverter(), new BoosterTableConverter<int>(), new BoosterTableConverter<bool>() },
    };

    /// <summary>The file that holds the resource at a path, as a message names it.</summary>
    public static string FileOf(string path) => path + ".json";

    public static T LoadJsonFile<T>(JsonSerializer serializer, string path)
        where T : class
    {
        T? record;
        try
        {
            var file = Assets.Load<TextAsset>(path)
                ?? throw new ContentException($"{FileOf(path)}: the file is missing.") { FileName = FileOf(path) };
            using var reader = new JsonTextReader(new StringReader(file.Text));
            record = serializer.Deserialize<T>(reader);
        }
        catch (JsonException exception)
        {
            throw new ContentException($"{FileOf(path)}: {exception.Message}", exception) { FileName = FileOf(path) };
        }

        var fault = record is null ? "the file is empty" : (record as ICheckedContent)?.FindFault();
        return fault is null
            ? record!
            : throw new ContentException($"{FileOf(path)}: {fault}.") { FileName = FileOf(path) };
    }
}
