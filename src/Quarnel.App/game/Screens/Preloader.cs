using System.Collections;

namespace Quarnel.App.Game.Screens;

/// <summary>Uses the loading screen's time to prepare what would stall the frame that first shows it.</summary>
public class Preloader : Component
{
    /// <summary>Folders of sprites.</summary>
    public List<string> atlases = [];
    public List<Sprite> sprites = [];
    public List<Template> templates = [];

    protected override void OnStart() => StartRoutine(Prepare());

    private IEnumerator Prepare()
    {
        // The loading screen's own pictures come first. After them, one item a frame keeps its bar moving.
        yield return Wait.RealSeconds(0.3f);
        Warmup.Sprites(sprites);
        foreach (var atlas in atlases)
        {
            yield return null;
            Warmup.Sprites(Assets.Require<SpriteAtlas>(atlas).Sprites);
        }

        foreach (var template in templates)
        {
            yield return null;
            try
            {
                _ = template.Prototype;
            }
            catch (ContentException fault)
            {
                // The screen that needs the template tells the player; the others are still prepared.
                EngineLog.Error(fault.Message);
            }
        }
    }
}
