namespace Quarnel.App.Framework.Collections;

/// <summary>A typed view over a map from <typeparamref name="TKey"/> to untyped values.</summary>
public class DictionaryView<TKey, TValue>(int capacity) : DictionaryViewBase<TKey, TKey, TValue>(capacity)
    where TKey : notnull
{
    public DictionaryView()
        : this(0)
    {
    }

    public Dictionary<TKey, object?>.KeyCollection Keys => Context.Keys;
}
