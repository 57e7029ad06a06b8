/*
 * Adapts C# delegates that return a value to Java callback interfaces. CallbackProxy.Invoke passes
 * the arguments to Forward, and the delegate's result goes straight back to the Java caller, so it
 * must be worked out on that thread.
 */
namespace Quarnel.App.Platform.UtilityLibrary.Dormant;

/// <summary>Callbacks with a result for Java to call, by their number of arguments.</summary>
public static class JFunc
{
    public sealed class Zero<TReturn>(Func<TReturn> m_callback) : CallbackProxy("IFunc$Zero")
    {
        protected override object? Forward(object?[] arguments) => m_callback();
    }

    public sealed class One<T, TReturn>(Func<T, TReturn> m_callback) : CallbackProxy("IFunc$One")
    {
        /// <summary>
        /// AndroidUtils.OnKeyDown is wrapped as One&lt;int, bool&gt;, which turns key code 4 into
        /// true.
        /// </summary>
        protected override object? Forward(object?[] arguments) => m_callback((T)arguments[0]!);
    }

    public sealed class Two<T1, T2, TReturn>(Func<T1, T2, TReturn> m_callback) : CallbackProxy("IFunc$Two")
    {
        protected override object? Forward(object?[] arguments) => m_callback((T1)arguments[0]!, (T2)arguments[1]!);
    }

    public sealed class Three<T1, T2, T3, TReturn>(Func<T1, T2, T3, TReturn> m_callback) : CallbackProxy("IFunc$Three")
    {
        protected override object? Forward(object?[] arguments) =>
            m_callback((T1)arguments[0]!, (T2)arguments[1]!, (T3)arguments[2]!);
    }
}
