namespace Quarnel.App.Framework.Collections.Dormant;

/// <summary>A typed view over a map from untyped keys to untyped values.</summary>
public class DictionaryObjectView<TKey, TValue>(int capacity) : DictionaryViewBase<object, TKey, TValue>(capacity)
    where TKey : notnull
{
    public DictionaryObjectView()
        : this(0)
    {
    }
}
