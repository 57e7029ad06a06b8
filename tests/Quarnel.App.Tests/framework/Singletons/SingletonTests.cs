/*
 * Covers three kinds of singleton: a plain class made and destroyed explicitly, a component that
 * registers itself when added, and a component made on first access. The private classes at the
 * end are the smallest subclass of each kind. The two component tests need a running TestApp,
 * since their instances live on scene objects.
 */
using Framework;
using Quarnel.App.Framework.Singletons.Dormant;

namespace Quarnel.App.Tests.Framework.Singletons;

public class SingletonTests
{
    [Fact]
    public void A_service_is_initialised_once_and_is_registered_during_both_hooks()
    {
        Service.CreateInstance();
        Service.CreateInstance();
        var service = Service.Instance;
        Service.DestroyInstance();
        Service.DestroyInstance();

        // Two entries for two creations and two destructions show that each hook ran once. Both
        // are the service itself, so Instance was already set in Init and still set in UnInit.
        Assert.Equal([service, service], service.SeenInHooks);
        Assert.False(Service.HasInstance());
    }

    [Fact]
    public void A_duplicate_component_disables_itself_and_its_destruction_clears_the_registration()
    {
        using var app = TestApp.StartEmpty();
        var first = new SceneObject("First").AddComponent<Unique>();
        var second = new SceneObject("Second").AddComponent<Unique>();

        Assert.Same(first, Unique.Instance);
        Assert.False(second.Enabled);

        // It is the duplicate that goes, yet Instance becomes null although the first component
        // still exists.
        second.SceneObject.DestroyNow();
        Assert.Null(Unique.Instance);
    }

    [Fact]
    public void A_lazy_component_is_made_on_first_access_and_again_after_it_was_destroyed()
    {
        using var app = TestApp.StartEmpty();
        var first = OnDemand.Instance;
        Assert.Same(first, OnDemand.Instance);
        Assert.Equal("SingletonManager", first.Name);

        first.DestroyInstance();
        // The destruction is given a frame to take effect before the next access.
        app.Step();

        Assert.NotSame(first, OnDemand.Instance);
        // Only the component is new; the scene object that carries it is kept.
        Assert.Same(first.SceneObject, OnDemand.Instance.SceneObject);
    }

    private sealed class Service : CSingleton<Service>
    {
        public List<Service> SeenInHooks { get; } = [];

        public override void Init() => SeenInHooks.Add(Instance);

        public override void UnInit() => SeenInHooks.Add(Instance);
    }

    private sealed class Unique : CComponentSingleton<Unique>;

    private sealed class OnDemand : SingletonComponent<OnDemand>;
}
