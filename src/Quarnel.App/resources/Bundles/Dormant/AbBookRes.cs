namespace AB;

/// <summary>The root of a template that lists assets to be preloaded.</summary>
public sealed class AbBookRes : Component
{
    public string[] objs = [];
}
