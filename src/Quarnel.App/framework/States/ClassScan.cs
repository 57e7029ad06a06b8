using System.Reflection;

namespace Quarnel.App.Framework.States;

/// <summary>Finds the types that carry an attribute. A failure ends the scan and keeps what was found.</summary>
public abstract class ClassScan(Type attributeType, Type? interfaceType)
{
    private readonly List<Type> Results = [];
    private readonly Type AttributeType = attributeType;
    private readonly Type? InterfaceType = interfaceType;

    public List<Type> results => Results;

    /// <returns>The failure that ended the scan early, or null.</returns>
    protected Exception? Scan(Assembly assembly, bool ignoreAbstract, bool inheritAttribute, bool crossAssembly)
    {
        try
        {
            Assembly[] assemblies = crossAssembly ? AppDomain.CurrentDomain.GetAssemblies() : [assembly];
            foreach (var type in assemblies.SelectMany(each => each.GetTypes()))
            {
                if ((InterfaceType == null || InterfaceType.IsAssignableFrom(type))
                    && !(ignoreAbstract && type.IsAbstract)
                    && type.IsDefined(AttributeType, inheritAttribute))
                {
                    Results.Add(type);
                }
            }

            return null;
        }
        catch (Exception failure)
        {
            return failure;
        }
    }
}
