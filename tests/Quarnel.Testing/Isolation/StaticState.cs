using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quarnel.Testing.Isolation;

/// <summary>
/// Puts an assembly's static fields back to how a new process finds them: it zeroes them and runs the type
/// initialisers again. Two things are beyond it. A readonly array of plain values counts as a constant, as it does for
/// the JIT compiler; and an initialiser that keeps another type's mutable object may keep that of the last run.
/// </summary>
internal sealed class StaticState
{
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly List<(FieldInfo[] Fields, nint Initialiser)> _types = [];

    public StaticState(Assembly assembly)
    {
        // Types without an initialiser go first, so that no initialiser finds a singleton of the last run.
        foreach (var type in ClosedTypes(assembly).Where(HasState).OrderBy(type => type.TypeInitializer != null))
        {
            var initialiser = type.TypeInitializer?.MethodHandle.GetFunctionPointer() ?? 0;
            _types.Add(([.. StaticFields(type).Where(field => !field.IsInitOnly)], initialiser));
        }
    }

    /// <summary>Call it while an engine runs, which an initialiser may ask for.</summary>
    public unsafe void Reset()
    {
        foreach (var (fields, initialiser) in _types)
        {
            foreach (var field in fields)
            {
                field.SetValue(null, null);
            }

            if (initialiser != 0)
            {
                ((delegate*<void>)initialiser)();
            }
        }
    }

    private static IEnumerable<FieldInfo> StaticFields(Type type) =>
        type.GetFields(OwnStatics).Where(field => !field.IsLiteral);

    // An initialiser without fields exists for what it does elsewhere.
    private static bool HasState(Type type) => StaticFields(type).Any()
        ? StaticFields(type).Any(field => !field.IsInitOnly || !IsConstant(field.FieldType))
        : type.TypeInitializer != null;

    private static bool IsConstant(Type type) =>
        type.IsValueType || type == typeof(string) || (type.IsArray && IsConstant(type.GetElementType()!));

    private static bool IsGenerated(Type type) =>
        type.Name.StartsWith('<')
        || type.IsDefined(typeof(CompilerGeneratedAttribute))
        || (type.DeclaringType is { } outer && IsGenerated(outer));

    // A generic type has its statics once for each type argument, and nothing lists the arguments that are in use. So
    // each is closed over every type of the assembly that meets its constraints, as well as where it is a base.
    private static HashSet<Type> ClosedTypes(Assembly assembly)
    {
        var declared = assembly.GetTypes().Where(type => !IsGenerated(type)).ToList();
        var plain = declared.FindAll(type => !type.ContainsGenericParameters);
        var closed = declared.Where(type => type.IsGenericTypeDefinition && HasState(type))
            .SelectMany(generic => plain.Where(argument => Fits(generic, argument))
                .Select(argument => generic.MakeGenericType(argument)));

        var types = new HashSet<Type>();
        foreach (var start in plain.Concat(closed))
        {
            for (var type = start; type?.Assembly == assembly; type = type.BaseType)
            {
                types.Add(type);
            }
        }

        return types;
    }

    private static bool Fits(Type generic, Type argument) =>
        generic.GetGenericArguments() is [var parameter]
        && parameter.GetGenericParameterConstraints() is { Length: > 0 } constraints
        && constraints.All(constraint => constraint.IsAssignableFrom(argument))
        && argument is { IsClass: true, IsAbstract: false }
        && argument.GetConstructor(Type.EmptyTypes) != null;
}
