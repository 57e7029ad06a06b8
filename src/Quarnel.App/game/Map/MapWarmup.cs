using Brindle.Game.Common;
using Brindle.Game.Scenes;

namespace Brindle.Game.UI;

/// <summary>Prepares the scenery around the player's level in the background, so that the map opens at once.</summary>
public class MapWarmup : Component
{
    /// <summary>The strips of a page, from the bottom. Each carries an equal share of its levels.</summary>
    public List<Sprite> strips = [];

    // By then the screen that is showing has had its own pictures made.
    protected override void OnStart() => After(0.25f, Prepare);

    private void Prepare()
    {
        var levelOnPage = (SavedGame.NextLevel - 1) % LevelScene.mapElementLevelNum;
        var own = levelOnPage * strips.Count / LevelScene.mapElementLevelNum;
        int[] near = [own, own + 1, own + strips.Count - 1];
        Warmup.Sprites(near.Select(index => strips[index % strips.Count]));
    }
}
