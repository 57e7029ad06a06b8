using Quarnel.App.Rewards.Economy;
using Quarnel.App.UI.Controllers;
using Quarnel.App.UI.Listeners;

namespace Quarnel.App.Rewards.Forms;

/// <summary>The base of the economy's controllers. It detaches their click handlers when the form closes.</summary>
public abstract class CashOutFormBase : BaseUIForm
{
    private readonly List<(SceneObject Element, UIVoidPointerEvent Handler)> _clickHandlers = [];

    protected static CashOutData Data => CashOutData.Instance;

    /// <summary>Replies, videos and timers can outlast a form, and ask this before they touch it.</summary>
    protected bool IsOpen { get; private set; }

    public override void OnOpen()
    {
        base.OnOpen();
        IsOpen = true;
    }

    public override void OnClose()
    {
        base.OnClose();
        IsOpen = false;
        StopAllRoutines();
        foreach (var (element, handler) in _clickHandlers)
        {
            UIEventListener.RemoveOnClickListener(element, handler);
        }

        _clickHandlers.Clear();
    }

    protected override void OnDestroy()
    {
        IsOpen = false;
        base.OnDestroy();
    }

    /// <summary>Handles an element's clicks while the form is open.</summary>
    protected void OnClick(SceneObject element, Action action)
    {
        UIVoidPointerEvent handler = _ => action();
        UIEventListener.AddOnClickListener(element, handler);
        _clickHandlers.Add((element, handler));
    }
}
