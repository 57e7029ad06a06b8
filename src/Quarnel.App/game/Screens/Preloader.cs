using System.Collections;
using Brindle.Core;

namespace Quarnel.App.Game.Screens;

/// <summary>Uses the loading screen's time to prepare what would stall the frame that first shows it.</summary>
/// <remarks>
/// Everything is named by path and looked up here, so that a missing or damaged file stops only what it is part of:
/// the screen that needs it tells the player, and the loading screen still gives way to the home scene.
/// </remarks>
public class Preloader : Component
{
    /// <summary>Folders of sprites.</summary>
    public List<string> atlases = [];
    public List<string> sprites = [];
    public List<string> templates = [];

    protected override void OnStart() => StartRoutine(Prepare());

    private static void Prepare(string path, Action<string> prepare)
    {
        try
        {
            prepare(path);
        }
        catch (ContentException fault)
        {
            // The screen that needs the file tells the player; the others are still prepared.
            DamagedFile.Log(fault.Message);
        }
    }

    private IEnumerator Prepare()
    {
        // The loading screen's own pictures come first. After them, one item a frame keeps its bar moving.
        yield return Wait.RealSeconds(0.3f);
        foreach (var sprite in sprites)
        {
            Prepare(sprite, path => Warmup.Sprites(Assets.Require<Sprite>(path)));
        }

        foreach (var atlas in atlases)
        {
            yield return null;
            Prepare(atlas, path => Warmup.Sprites(Assets.Require<SpriteAtlas>(path).Sprites));
        }

        foreach (var template in templates)
        {
            yield return null;
            Prepare(template, path => _ = Assets.Require<Template>(path).Prototype);
        }
    }
}
