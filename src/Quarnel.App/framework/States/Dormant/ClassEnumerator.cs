using System.Reflection;
using Quarnel.App.Framework.States;

namespace Framework;

/// <summary>Scans for marked classes when it is constructed, and keeps quiet about a failure of the scan.</summary>
public class ClassEnumerator : ClassScan
{
    public ClassEnumerator(
        Type InAttributeType,
        Type? InInterfaceType,
        Assembly InAssembly,
        bool bIgnoreAbstract = true,
        bool bInheritAttribute = false,
        bool bShouldCrossAssembly = false)
        : base(InAttributeType, InInterfaceType)
    {
        Scan(InAssembly, bIgnoreAbstract, bInheritAttribute, bShouldCrossAssembly);
    }
}
