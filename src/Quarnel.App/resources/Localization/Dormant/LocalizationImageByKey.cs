using Quarnel.App.Framework.Logging;

namespace Quarnel.App.Resources.Localization.Dormant;

/// <summary>Gives its object's image the picture drawn for the player's language, once, when it starts.</summary>
public sealed class LocalizationImageByKey : Component
{
    public string KeyName = "";

    protected override void OnStart()
    {
        if (KeyName.Length == 0)
        {
            return;
        }

        var name = KeyName + "_" + ResManager.CurrentLanguage();
        if (Assets.Load<SpriteAtlas>("Atlas/Language")?.GetSprite(name) is not { } sprite)
        {
            Log.Error("==图集中没有这个图片 = " + name);
            return;
        }

        var image = RequireComponent<Image>();
        image.Sprite = sprite;
        image.SetNativeSize();
    }
}
