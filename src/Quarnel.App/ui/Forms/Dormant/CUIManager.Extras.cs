/*
 * Adds bulk closing, lookups and input switches on top of the manager's list of open forms.
 * Closing takes two steps: CloseWhere asks the forms, and TryRecycle takes them out of the list,
 * which CloseAllForm can do at once instead of leaving it to Update. Lookups through FindOpen skip
 * a form that is about to close, while GetMaxSortingOrder, GetTopForm and GetForms still include
 * it.
 */
using Quarnel.App.Resources.Files.Dormant;

namespace UGUI;

// The manager's operations that no screen uses.
public sealed partial class CUIManager
{
    public static string GetFormName(string formPath) =>
        CFileManager.EraseExtension(CFileManager.GetFullName(formPath));

    public void CloseAllForm(string[]? exceptFormNames = null, bool closeImmediately = true, bool clearFormPool = true)
    {
        // The exceptions are compared with whole form paths. Without a list the left side is null,
        // so every form is asked to close.
        CloseWhere(form => exceptFormNames?.Contains(form.m_formPath) != true);
        if (closeImmediately)
        {
            // On a copy, since TryRecycle removes forms from the list.
            foreach (var form in m_forms.ToArray())
            {
                m_needSortForms |= TryRecycle(form);
            }

            if (exceptFormNames is not null)
            {
                ProcessFormList(sort: true);
            }
        }

        // Comes last, so that forms pooled just above are cleared as well.
        if (clearFormPool)
        {
            ClearFormPool();
        }
    }

    /// <summary>Forgets the pooled forms. Their objects stay, hidden.</summary>
    public void ClearFormPool()
    {
        m_pooledForms.ForEach(form => form.UnInitialize());
        m_pooledForms.Clear();
    }

    public void CloseGroupForm(int group) => CloseWhere(form => group != 0 && form.m_group == group);

    public CUIForm? GetForm(int formSequence) => FindOpen(form => form.GetSequence() == formSequence);

    public CUIForm? GetFormByInstanceID(int instanceId) => FindOpen(form => form.SceneObject.InstanceId == instanceId);

    /// <summary>
    /// With no form to count, DefaultIfEmpty supplies a 0, where Max alone would throw.
    /// </summary>
    public int GetMaxSortingOrder(bool containOverlay) => m_forms
        .Where(form => containOverlay || !form.IsOverlay())
        .Select(form => form.GetSortingOrder())
        .DefaultIfEmpty()
        .Max();

    public CUIForm? GetTopForm(bool containNonRaycaster)
    {
        var top = m_forms.FirstOrDefault();
        // Compares the forms instead of taking the last, because one opened since the last sort
        // stands at the end whatever its order.
        foreach (var form in m_forms)
        {
            var takesInput = form.graphicRaycaster is { IsActiveAndEnabled: true };
            if (form.CompareTo(top) > 0 && (containNonRaycaster || takesInput != form.m_isExceptionOfRaycastSorting))
            {
                top = form;
            }
        }

        return top;
    }

    public bool HasForm() => m_forms.Count > 0;

    public IReadOnlyList<CUIForm> GetForms() => m_forms;

    public EventSystem GetEventSystem() => m_uiInputEventSystem;

    public void DisableInput() => m_uiInputEventSystem.SceneObject.SetActive(false);

    public void EnableInput() => m_uiInputEventSystem.SceneObject.SetActive(true);

    /// <summary>Has nothing to clear: a raycaster lets go of its graphics at the end of each hit test.</summary>
    public void ClearEventGraphicsData()
    {
    }

    /// <summary>An element's rectangle on the screen, with y measured from the top.</summary>
    public Rect GetRect(SceneObject element)
    {
        var bounds = CUIUtility.ScreenBounds(element.Transform, m_uiCamera);
        // A top edge at 1300 on a screen 1334 high gives a y of 34.
        return bounds with { Y = Screen.Height - bounds.YMax };
    }

    public void OnScreenResolutionChanged()
    {
        m_forms.ForEach(form => form.OnScreenResolutionChanged());
        // Pooled forms get no late update, so a countdown begun here runs only once they are open
        // again.
        m_pooledForms.ForEach(form => form.OnScreenResolutionChanged());
        SetCenterScreenRect();
    }
}
