namespace Quarnel.TableBuilder;

/// <summary>A fault in a table's source. It prints in the form that builds and editors show as an error.</summary>
public sealed record Problem(string File, int Line, string Message)
{
    public override string ToString() => $"{File}({Line}): error TABLE: {Message}";
}
