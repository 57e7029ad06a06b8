/*
 * Limits which classes a "$type" tag in the JSON files can create: the serializer from FileUtils
 * asks this binder for each tag, and a name outside the list ends the read with an error.
 */
using Brindle.Game.Common;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Brindle.Core;

/// <summary>The only types that a "$type" tag can have made.</summary>
internal sealed class TaggedTypes : ISerializationBinder
{
    private static readonly Type[] Allowed =
    [
        typeof(BlockTile), typeof(BoosterTile),
        typeof(ReachScoreGoal), typeof(CollectBlockGoal), typeof(CollectBlockerGoal),
        typeof(BlockScore), typeof(BlockerScore), typeof(BoosterScore),
    ];

    /// <summary>
    /// Matches the full name with its namespace, case included; the assembly name is ignored.
    /// </summary>
    public Type BindToType(string? assemblyName, string typeName) =>
        Array.Find(Allowed, type => type.FullName == typeName)
        ?? throw new JsonSerializationException($"\"{typeName}\" is not a type of the game's files.");

    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName) =>
        (assemblyName, typeName) = (null, serializedType.FullName);
}
