namespace Quarnel.App.Framework.Events;

/// <summary>The game's event names on the <see cref="EventDispatcher"/>.</summary>
public static class EventName
{
    public const string BonusShow = "BonusShow";
    public const string LoadingFinish = "LoadingFinish";
    public const string LightingDestory = "LightingDestory";
    public const string ColorBombFinish = "ColorBombFinish";
}
