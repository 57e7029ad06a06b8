using Quarnel.App.Framework.Events;
using UGUI;

namespace Quarnel.App.UI.Controllers;

/// <summary>
/// The base of a screen's controller, which sits on the root of its form and gets <c>CustomUpdate</c> each frame.
/// Overrides of <see cref="OnOpen"/> and <see cref="OnClose"/> call the base first.
/// </summary>
public class BaseUIForm : CUIComponent
{
    private Dictionary<string, Action<Notification>> m_messageListenerCache = [];

    public override void Initialize(CUIForm? form)
    {
        m_customUpdateFlags |= enCustomUpdateFlag.eUpdate;
        base.Initialize(form);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        m_messageListenerCache.Clear();
    }

    public override void OnClose()
    {
        base.OnClose();
        removeMessageListeners();
    }

    /// <summary>Listens to an event until the form closes. A second handler for one event replaces the first.</summary>
    public void addMessageListener(string eventName, Action<Notification> handler)
    {
        if (m_messageListenerCache.TryGetValue(eventName, out var earlier))
        {
            EventDispatcher.RemoveMessageListener(eventName, earlier);
        }

        EventDispatcher.AddMessageListener(eventName, handler);
        m_messageListenerCache[eventName] = handler;
    }

    public void removeMessageListeners()
    {
        try
        {
            foreach (var (eventName, handler) in m_messageListenerCache)
            {
                EventDispatcher.RemoveMessageListener(eventName, handler);
            }
        }
        finally
        {
            m_messageListenerCache.Clear();
        }
    }

    public void InitMessageListenerCache() => m_messageListenerCache = [];
}
