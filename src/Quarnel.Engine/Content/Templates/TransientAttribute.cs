namespace Quarnel.Engine.Content;

/// <summary>Marks a public field as run-time state: templates cannot set it and copies do not take it over.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TransientAttribute : Attribute;
