namespace Quarnel.App.Devtools.LegacyUtilities;

/// <summary>A bag of named values that may say what type it stands for.</summary>
public class ASObject : Dictionary<string, object?>
{
    private string? _typeName;

    public ASObject()
    {
    }

    public ASObject(string typeName) => _typeName = typeName;

    public ASObject(IDictionary<string, object?> values)
        : base(values)
    {
    }

    public string? TypeName
    {
        get => _typeName;
        set => _typeName = value;
    }

    public bool IsTypedObject => !string.IsNullOrEmpty(_typeName);
}
