using System.Collections.Concurrent;
using System.Reflection;

namespace Quarnel.App.Game.Kit;

/// <summary>
/// Reads a template and every template that its components name, such as a map's page or a popup's goal, so that a
/// screen is known to be sound before it is entered rather than found dark or frozen once it is.
/// </summary>
public static class TemplateCheck
{
    // A popup is checked at each tap that opens it, so each type is looked at once.
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> TemplateFields = new();

    /// <summary>Throws the <see cref="ContentException"/> of the first file that cannot be read.</summary>
    public static void Read(Template template)
    {
        // A list, not recursion: templates may name each other in a circle, or in a long chain.
        var seen = new HashSet<Template>(ReferenceEqualityComparer.Instance) { template };
        var pending = new Stack<Template>([template]);
        while (pending.TryPop(out var next))
        {
            foreach (var component in next.Prototype.GetComponentsInChildren<Component>(includeInactive: true))
            {
                foreach (var named in NamedTemplates(component))
                {
                    if (seen.Add(named))
                    {
                        pending.Push(named);
                    }
                }
            }
        }
    }

    private static IEnumerable<Template> NamedTemplates(Component component)
    {
        foreach (var field in TemplateFields.GetOrAdd(component.GetType(), FindTemplateFields))
        {
            var value = field.GetValue(component);
            if (value is Template one)
            {
                yield return one;
            }
            else if (value is List<Template> many)
            {
                foreach (var item in many.OfType<Template>())
                {
                    yield return item;
                }
            }
        }
    }

    private static FieldInfo[] FindTemplateFields(Type type) =>
        [
            .. type.GetFields(BindingFlags.Instance | BindingFlags.Public)
                .Where(field => field.FieldType == typeof(Template) || field.FieldType == typeof(List<Template>)),
        ];
}
