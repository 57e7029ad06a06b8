namespace Quarnel.App.Resources.Loading;

/// <summary>Where a caller expects a template to be. The operation that it calls decides.</summary>
public enum ResourceLoadType
{
    BuiltIn,
    Bundle,
}
