namespace Quarnel.Engine.Content;

/// <summary>
/// Marks a property or a private field that templates may set and that copies of an object take over. Public fields
/// need no mark. On a plain class or struct, it lets that type be the value of such a member.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class AuthoredAttribute : Attribute;
