using Quarnel.App.Framework.Events;
using Quarnel.App.Resources.Loading;

namespace Quarnel.App.Devtools.Demos.Screens;

/// <summary>A sample listener: each event makes it load a character below its object.</summary>
public sealed class RoleCtrl : Component
{
    public const string LoadEvent = "GameObjectLoad";

    private const string RolePath = "assets/bundle/Role/SuccubusWarrior.prefab";

    protected override void OnStart() => EventDispatcher.AddMessageListener(LoadEvent, LoadRole);

    private void LoadRole(Notification notification)
    {
        EngineLog.Info("接到派发，参数是：" + notification.Data);

        // It never stops listening, so the event may find its object gone.
        if (!IsDestroyed && ResourceManager.Instance.LoadAssetBundleUI(RolePath, ResourceLoadType.Bundle) is { } role)
        {
            role.Transform.SetParent(Transform);
            role.Transform.ResetLocalPlacement();
        }
    }
}
