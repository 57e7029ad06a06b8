namespace UGUI;

// Sorting the open forms, and from their order which are hidden and which take input.
public sealed partial class CUIManager
{
    public void ResetAllFormHideOrShowState() => m_needUpdateRaycasterAndHide = true;

    private void ProcessFormList(bool sort)
    {
        // Cleared first, so that a form which a hook opens meanwhile is sorted in the next frame.
        m_needSortForms = false;
        m_needUpdateRaycasterAndHide = false;
        if (sort)
        {
            SortForms();
        }

        HideCoveredForms();
        BlockInputBelowModalForm();
        onFormSorted?.Invoke(m_forms);
    }

    private void SortForms()
    {
        // Renumbered before the sort: until then a reopened form shares its order with the one that it has passed.
        for (var i = 0; i < m_forms.Count; i++)
        {
            m_forms[i].SetDisplayOrder(OpenOrderOf(m_forms[i].GetSequence()));
        }

        m_forms.Sort();
    }

    private void HideCoveredForms()
    {
        var isCovered = false;
        for (var i = m_forms.Count - 1; i >= 0; i--)
        {
            var form = m_forms[i];
            if (isCovered)
            {
                form.Hide(enFormHideFlag.HideByOtherForm);
            }
            else
            {
                form.Appear(enFormHideFlag.HideByOtherForm);
                isCovered = form.m_hideUnderForms && !form.IsHided();
            }
        }
    }

    private void BlockInputBelowModalForm()
    {
        var isBlocked = false;
        for (var i = m_forms.Count - 1; i >= 0; i--)
        {
            var form = m_forms[i];
            if (!form.m_disableInput && !form.IsHided())
            {
                form.TryEnableInput(!isBlocked);
                isBlocked |= form.m_isModal;
            }
        }
    }
}
