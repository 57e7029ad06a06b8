using UGUI;

namespace Quarnel.App.UI.Effects.Dormant;

/// <summary>Keeps an element or an effect some steps above its form, wherever the form is sorted.</summary>
public sealed class UIDepth : CUIComponent
{
    public int order = 1;

    /// <summary>The form's own sorting order.</summary>
    public int addSortingOrder;

    /// <summary>Sorts the graphics below the object, rather than its renderers.</summary>
    public bool isUI;
    public bool autoSetOrder;

    public void Init()
    {
        if (myForm is null && CUIUtility.GetFormScript(Transform) is { } form)
        {
            // It woke outside every form, and has been moved into one since: it follows that form's sorting from now on.
            UnInitialize();
            Initialize(form);
        }

        // From the parent: the object's own canvas includes the steps already.
        var above = isUI ? Transform.Parent?.SceneObject : SceneObject;
        if (addSortingOrder == 0 && above?.GetComponentInParent<Canvas>() is { } canvas)
        {
            addSortingOrder = canvas.SortingOrder;
        }
    }

    public void ResetOrder()
    {
        Init();
        if (isUI)
        {
            var canvas = SceneObject.GetOrAddComponent<Canvas>();
            canvas.OverrideSorting = true;
            canvas.SortingOrder = GetSortingOrder();
            return;
        }

        foreach (var renderer in SceneObject.GetComponentsInChildren<Renderer>(includeInactive: true))
        {
            renderer.OverrideSorting = true;
            renderer.SortingOrder = GetSortingOrder();
        }
    }

    public override void SetSortingOrder(int sortingOrder)
    {
        addSortingOrder = sortingOrder;
        ResetOrder();
    }

    public int GetSortingOrder() => order + addSortingOrder;

    protected override void OnStart()
    {
        if (autoSetOrder)
        {
            ResetOrder();
        }
    }
}
