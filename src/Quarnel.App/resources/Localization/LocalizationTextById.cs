using Quarnel.App.Framework.Logging;

namespace Quarnel.App.Resources.Localization;

/// <summary>Fills its object's label with a game text, once, when it starts.</summary>
public sealed class LocalizationTextById : Component
{
    public int ID;

    protected override void OnStart()
    {
        if (ID > 0)
        {
            Log.Info("ID:" + ID);
            var label = RequireComponent<Label>();
            label.Text = ResManager.GetGameLocalizationStringById(ID, label);
        }
    }
}
