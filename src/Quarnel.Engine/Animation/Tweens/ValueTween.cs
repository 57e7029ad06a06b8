namespace Quarnel.Engine.Animation;

/// <summary>
/// Moves one value. It is read when the tween begins, which in a sequence may be long after it was made.
/// </summary>
internal sealed class ValueTween<T>(
    EngineObject? owner, Func<T> read, Action<T> write, T to, float seconds, Func<T, T, float, T> blend) : Tween(owner)
    where T : struct
{
    private T? _from;

    internal override float Duration => seconds;

    private protected override void Apply(double time)
    {
        _from ??= read();
        write(time >= seconds ? to : blend(_from.Value, to, Ease.Apply((float)(time / seconds))));
    }
}
