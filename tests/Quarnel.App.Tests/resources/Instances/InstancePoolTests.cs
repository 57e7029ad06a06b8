/*
 * Checks how the instance pool parks objects that are given back, hands them out again by path,
 * returns them after a delay and destroys them when cleared. Each test boots an app with its own
 * small content and reaches the pool through its static Instance, mostly by way of Get. Delayed
 * returns and clearing take effect only when the app steps, so tests look both before and after a
 * step.
 */
using Quarnel.App.Resources.Instances;

namespace Quarnel.App.Tests.Resources.Instances;

public sealed class InstancePoolTests : IDisposable
{
    /// <summary>
    /// The scale of 2 on "an" lets a test see whether reuse restores it. The hashes named below do
    /// collide: 97 * 31 + 110 and 99 * 31 + 48 are both 3117.
    /// </summary>
    private readonly TestApp _app = TestApp.StartBooted(new()
    {
        Content =
        {
            // The names of these two have the same 31-multiplier hash.
            { "an.xml", "<Object name='an' scale='2' />" },
            { "c0.xml", "<Object name='c0' />" },
            {
                "Spark.xml", """
                <Object name="Spark">
                  <ParticleSystem StartSpeed="3" />
                  <ParticleScaler particleScale="2" scriptGenerated="true" />
                </Object>
                """
            },
            { "Scenes/Empty.xml", "<Scene />" },
        },
    });

    private static CInstancePool Pool => CInstancePool.Instance;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_parked_instance_is_reused_for_its_own_path_in_any_case()
    {
        Pool.PrepareGameObject("an", enResourceType.UIPrefab, 1);
        var first = Pool.GetGameObject("an", enResourceType.UIPrefab, out var wasFresh)!;
        // Changed from the template's 2, so that the X scale of 2 checked at the end proves a
        // reset on reuse.
        first.transform.LocalScale = Vector3.One;
        Pool.RecycleGameObject(first);
        Assert.Equal(("Pool/an", false), (first.gameObject.Path, first.gameObject.IsActive));

        // While "an" is parked, a request for "c0" with the same hash must not receive it.
        Assert.Equal("c0", Get("c0").gameObject.Name);
        var again = Pool.GetGameObject("AN", new Vector3(1, 2, 0), enResourceType.UIPrefab, out var isFresh);

        // An instance made by PrepareGameObject still counts as fresh when first handed out, and
        // no longer after it has been used and parked.
        Assert.Equal((first, true, false), (again, wasFresh, isFresh));
        Assert.Equal(("an", true), (first.gameObject.Path, first.gameObject.IsActive));
        Assert.Equal((new Vector3(1, 2, 0), 2), (first.transform.Position, first.transform.LocalScale.X));
        Assert.Null(Pool.GetGameObject("Missing", enResourceType.UIPrefab));
    }

    [Fact]
    public void An_instance_given_back_twice_is_handed_to_one_caller()
    {
        Pool.PrepareGameObject("c0", enResourceType.UIPrefab, 1);
        var prepared = Pool.GetGameObject("c0", enResourceType.UIPrefab)!;
        Pool.RecyclePreparedGameObject(prepared);
        Pool.RecycleGameObject(prepared);
        var used = Get("an");
        // Queues a return with no delay and then returns the instance directly. The step below
        // runs the queued one, which must not park it a second time.
        Pool.RecycleGameObjectDelay(used, 0);
        Pool.RecycleGameObject(used);
        _app.Step();

        // Each path is asked for twice with one instance parked. The first request gets that one
        // and the second a new one, so four distinct instances come out. A double entry would give
        // two callers the same object.
        CPooledInstance[] handedOut = [Get("c0"), Get("c0"), Get("an"), Get("an")];
        Assert.Equal([prepared, used], [handedOut[0], handedOut[2]]);
        Assert.Equal(4, handedOut.Distinct().Count());
        Assert.True(prepared.m_isInit);
    }

    [Fact]
    public void Pooled_components_hear_of_each_use()
    {
        var spark = Get("Spark");

        // The start speed of 3 is scaled by 2 to 6, while the stored initial state keeps 3. Reuse
        // scales from that state, so it gives 6 again and not 12.
        Assert.Equal((3, 6), (spark.ParticleInitStates[0].StartSpeed.X, spark.Particles[0].StartSpeed.X));
        Pool.RecycleGameObject(spark);
        Assert.Equal(6, Get("Spark").Particles[0].StartSpeed.X);
    }

    [Fact]
    public void Delayed_returns_run_by_due_time_and_the_latest_request_first()
    {
        List<string> order = [];
        foreach (var (name, delay) in new[] { ("late", 100), ("first", 0), ("second", 0) })
        {
            Pool.RecycleGameObjectDelay(Get("an"), delay, (_, _, _) => order.Add(name));
        }

        // Even a delay of 0 waits for the next step. The delay is in milliseconds: 100 falls due
        // after the 0.1 seconds stepped below.
        Assert.Empty(order);
        _app.Step();
        Assert.Equal(["second", "first"], order);
        _app.StepSeconds(0.1f);
        Assert.Equal(["second", "first", "late"], order);
    }

    [Fact]
    public void Clearing_destroys_parked_and_pending_instances_in_the_next_frame()
    {
        var (parked, pending, inUse) = (Get("an"), Get("an"), Get("an"));
        Pool.RecycleGameObject(parked);
        Pool.RecycleGameObjectDelay(pending, 1000, (_, _, _) => Assert.Fail("A cleared return calls nobody."));

        Pool.ClearPooledObjects();
        Assert.True(parked.gameObject.IsAlive());
        _app.Step();

        Assert.Equal([false, false, true], new[] { parked, pending, inUse }.Select(each => each.gameObject.IsAlive()));
        // Instances are themselves the referrers of their bundle. The destroyed ones have let go,
        // and the one in use still holds it.
        Assert.Equal([inUse], inUse.bundle!.GetReferenceSet());
    }

    [Fact]
    public void The_pool_goes_on_after_its_scene_has_gone()
    {
        var lost = Get("an");
        Pool.RecycleGameObject(lost);
        // Entering another scene destroys the pool's parent object and the instance parked under
        // it. The pool must notice both, make a new instance and park it under a new "Pool"
        // object.
        World.LoadScene("Empty");
        _app.Step();

        var fresh = Get("an");
        Pool.RecycleGameObject(fresh);

        Assert.NotSame(lost, fresh);
        Assert.Same(_app.Find("Pool").Transform, fresh.transform.Parent);
    }

    private static CPooledInstance Get(string path) => Pool.GetGameObject(path, enResourceType.UIPrefab)!;
}
