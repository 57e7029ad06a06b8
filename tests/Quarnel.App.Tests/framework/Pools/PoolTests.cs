/*
 * Covers the reference-counted ClassPool, the handles that guard against reused items, and the
 * small collection views. A pool is static for its item type, so its state outlives a test, and
 * each test releases the referrers it retained. Items carry a sequence number that changes with
 * each use, and it is what tells one use from the next.
 */
using Common;
using Quarnel.App.Framework.Collections.Dormant;
using Quarnel.App.Framework.Pools;

namespace Quarnel.App.Tests.Framework.Pools;

public class PoolTests
{
    [Fact]
    public void A_handle_never_resolves_to_a_later_use_of_its_item()
    {
        ClassPool<Item>.Retain("test");
        var item = ClassPool<Item>.Pop();
        var handle = new PoolItemHandle<Item>(item);
        Assert.Same(item, handle.handle);

        // Returning an item twice counts once: one item in the pool and one OnDeactive call.
        // Otherwise two later callers could be given the same object.
        item.PushToPool();
        ClassPool<Item>.Push(item);
        Assert.False(handle);
        Assert.Equal((1, 1), (ClassPool<Item>.GetPoolCount(), item.Returns));

        Assert.Same(item, ClassPool<Item>.Pop());
        // The object is the same one again, but the old handle belongs to its earlier use and
        // stays null.
        Assert.Null(handle.handle);
        Assert.NotEqual(handle, new PoolItemHandle<Item>(item));
        ClassPool<Item>.Release("test");
    }

    [Fact]
    public void A_pool_ends_with_its_last_referrer_and_its_sequences_go_on()
    {
        ClassPool<Item>.Retain("a");
        ClassPool<Item>.Retain("b");
        var straggler = ClassPool<Item>.Pop();
        var sequence = straggler.GetUsingSeq();
        ClassPool<Item>.Pop().PushToPool();

        ClassPool<Item>.Release("a");
        Assert.Equal(1, ClassPool<Item>.GetPoolCount());
        ClassPool<Item>.Release("b");
        // Returned after the last referrer has gone, so the next pool still starts empty.
        straggler.PushToPool();
        ClassPool<Item>.Retain("a");

        Assert.Equal(0, ClassPool<Item>.GetPoolCount());
        // Two items were popped before, with the numbers sequence and sequence + 1, so the new
        // pool goes on at sequence + 2.
        Assert.Equal(sequence + 2, ClassPool<Item>.Pop().GetUsingSeq());
        ClassPool<Item>.Release("a");
    }

    [Fact]
    public void Views_give_typed_values_and_defaults_for_what_is_missing()
    {
        var view = new DictionaryObjectView<string, int> { ["one"] = 1, ["two"] = 2 };

        Assert.Equal(3, view.Sum(pair => pair.Value));
        Assert.False(view.TryGetValue("three", out var missing));
        Assert.Equal(0, missing);
        Assert.Throws<KeyNotFoundException>(() => view["three"]);
        Assert.Equal<string?[]>(["a", "b", null], LinqS.Take(["a", "b"], 3));
    }

    private sealed class Item : PoolItem
    {
        public int Returns { get; private set; }

        public override void OnActive()
        {
        }

        public override void OnDeactive() => Returns++;
    }
}
