using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Quarnel.Engine.Content;

/// <summary>The values of one template's parameters, as one include gives them.</summary>
internal sealed partial class TemplateScope
{
    private readonly Dictionary<string, string> _values = [];

    public TemplateScope(XElement root)
    {
        foreach (var parameter in root.Elements("Param"))
        {
            var name = (string?)parameter.Attribute("name")
                ?? throw ContentException.At(parameter, "A Param needs a name.");
            _values[name] = (string?)parameter.Attribute("default") ?? "";
        }
    }

    public bool Declares(string name) => _values.ContainsKey(name);

    public void Set(string name, string value) => _values[name] = value;

    /// <summary>
    /// The attribute's text with each $(name) replaced; null, for "not given", when that leaves nothing.
    /// </summary>
    public string? Expand(XAttribute? attribute)
    {
        if (attribute is null || !attribute.Value.Contains("$(", StringComparison.Ordinal))
        {
            return attribute?.Value;
        }

        var text = Parameter().Replace(attribute.Value, match => _values.GetValueOrDefault(match.Groups[1].Value)
            ?? throw ContentException.At(attribute, $"There is no parameter {match.Value}."));
        return text.Length > 0 ? text : null;
    }

    [GeneratedRegex(@"\$\((\w+)\)")]
    private static partial Regex Parameter();
}
