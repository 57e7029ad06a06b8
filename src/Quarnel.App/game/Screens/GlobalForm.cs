using Framework;
using Quarnel.App.Framework.Utilities;

namespace Quarnel.App.Game.Screens;

/// <summary>
/// The overlay above every screen, which lives for the whole run. Its touch effect starts hidden, and nothing shows it.
/// </summary>
public class GlobalForm : CComponentSingleton<GlobalForm>
{
    public SceneObject touchEffect = null!;

    public override void Init()
    {
        base.Init();
        DisableTouchEffect();
    }

    public void EnableTouchEffect() => touchEffect.SetActiveEx(true);

    public void DisableTouchEffect() => touchEffect.SetActiveEx(false);
}
