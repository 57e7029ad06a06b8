using Framework;
using Quarnel.App.Framework.Utilities;

namespace Quarnel.App.Game.Screens.Dormant;

/// <summary>The overlay above every screen. Its touch effect starts hidden.</summary>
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
