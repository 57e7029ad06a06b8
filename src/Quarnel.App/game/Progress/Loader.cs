namespace Brindle.Game.Common;

/// <summary>Makes the game manager if there is none yet, so that any of the game's scenes can come first.</summary>
public class Loader : Component
{
    public Template gameManager = null!;

    protected override void OnWake()
    {
        if (!QuarnelManager.instance.IsAlive())
        {
            gameManager.Instantiate();
        }
    }
}
