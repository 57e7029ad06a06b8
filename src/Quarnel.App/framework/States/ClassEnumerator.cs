using System.Reflection;

namespace Quarnel.App.Framework.States;

/// <summary>Scans for marked classes when it is constructed, and logs a failure of the scan.</summary>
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
        if (Scan(InAssembly, bIgnoreAbstract, bInheritAttribute, bShouldCrossAssembly) is { } failure)
        {
            EngineLog.Error("Error in enumerate classes :" + failure.Message);
        }
    }
}
