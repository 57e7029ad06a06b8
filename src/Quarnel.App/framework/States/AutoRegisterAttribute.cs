namespace Quarnel.App.Framework.States;

/// <summary>Base of the markers by which a <see cref="ClassEnumerator"/> finds classes to register.</summary>
[AttributeUsage(AttributeTargets.Class)]
public class AutoRegisterAttribute : Attribute;
