/*
 * Adapts C# delegates to Java callback interfaces, one class for each argument count.
 * CallbackProxy.Invoke hands the Java arguments to Forward, which casts them by position, runs the
 * delegate on the calling thread and returns null for want of a result.
 */
namespace Quarnel.App.Platform.UtilityLibrary.Dormant;

/// <summary>Callbacks without a result for Java to call, by their number of arguments.</summary>
public static class JAction
{
    public sealed class Zero(Action m_callback) : CallbackProxy("IAction$Zero")
    {
        protected override object? Forward(object?[] arguments)
        {
            m_callback();
            return null;
        }
    }

    public sealed class One<T>(Action<T> m_callback) : CallbackProxy("IAction$One")
    {
        protected override object? Forward(object?[] arguments)
        {
            // For a value type the cast unboxes, so T must match the boxed type exactly: a boxed
            // long fails for One<int>.
            m_callback((T)arguments[0]!);
            return null;
        }
    }

    public sealed class Two<T1, T2>(Action<T1, T2> m_callback) : CallbackProxy("IAction$Two")
    {
        protected override object? Forward(object?[] arguments)
        {
            m_callback((T1)arguments[0]!, (T2)arguments[1]!);
            return null;
        }
    }

    public sealed class Three<T1, T2, T3>(Action<T1, T2, T3> m_callback) : CallbackProxy("IAction$Three")
    {
        protected override object? Forward(object?[] arguments)
        {
            m_callback((T1)arguments[0]!, (T2)arguments[1]!, (T3)arguments[2]!);
            return null;
        }
    }
}
