/*
 * Checks what LiveObjects reports about objects and assets that are still alive, against a
 * headless host fed from memory. The host is a field, so the test runner, which builds the class
 * anew for each test, gives each test its own host and content, and Dispose ends it. A test
 * creates, destroys or unloads something through the static Assets and then compares the result of
 * Find or SizeOf.
 */
using System.Runtime.CompilerServices;
using Quarnel.Engine.Audio;
using Quarnel.Engine.Content;
using Quarnel.Engine.Diagnostics;
using Quarnel.Engine.Hosting;
using Quarnel.Engine.Rendering;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.Tests.Diagnostics;

public sealed class LiveObjectsTests : IDisposable
{
    private readonly HeadlessHost _host = new(new EngineOptions
    {
        Content = new MemoryContent
        {
            { "Box.xml", "<Object name='Box'><Object name='Lid' active='false' /></Object>" },
            { "Kept.txt", "kept" },
            { "Dropped.txt", "dropped" },
        },
    });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Hidden_objects_are_found_and_destroyed_ones_are_not()
    {
        var template = Assets.Require<Template>("Box");
        template.Instantiate();
        // This second copy is gone at once, so the list holds one template and one living Box.
        template.Instantiate().DestroyNow();
        Assets.Require<TextAsset>("Dropped").Destroy();

        Assert.Equal(
            ["Box InTemplate", "Lid InTemplate", "Box None", "Lid Inactive"],
            LiveObjects.Find<SceneObject>().Select(item => $"{item.Name} {LiveObjects.HideFlagsOf(item)}"));
        Assert.Empty(LiveObjects.Find<TextAsset>());
    }

    [Fact]
    public void A_size_is_that_of_the_data_and_a_little_for_the_object()
    {
        var texture = new Texture(100, 50);
        texture.SetPixel(0, 0, Color.Black);
        var clip = new AudioClip(new float[3000]);

        Assert.Equal([texture, clip], LiveObjects.Find<Asset>());
        // 100 x 50 pixels of 4 bytes make 20,000, so 24 to 300 bytes are left for the object.
        Assert.InRange(LiveObjects.SizeOf(texture), 20_024, 20_300);
        Assert.InRange(LiveObjects.SizeOf(clip), 12_024, 12_300);
    }

    [Fact]
    public void Unloading_drops_only_what_nothing_refers_to()
    {
        var kept = Assets.Require<TextAsset>("Kept");
        LoadAndForget("Dropped");

        Assets.UnloadUnused();

        Assert.Equal([kept], LiveObjects.Find<TextAsset>());
        Assert.Same(kept, Assets.Load<TextAsset>("Kept"));
        Assert.Equal("dropped", Assets.Require<TextAsset>("Dropped").Text);
    }

    /// <summary>
    /// Kept out of line so that no reference lingers in the caller's frame, where it could keep the
    /// text alive through UnloadUnused.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void LoadAndForget(string path) => Assets.Require<TextAsset>(path);
}
