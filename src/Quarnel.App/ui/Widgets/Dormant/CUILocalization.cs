using Quarnel.App.Resources.Localization;

namespace UGUI;

/// <summary>Fills the label on its object from the framework's text table, once that is loaded.</summary>
public sealed class CUILocalization : CUIComponent
{
    public string? m_key;

    private Label? m_text;

    public override void Initialize(CUIForm? form)
    {
        if (!m_isInitialized)
        {
            base.Initialize(form);
            m_text = GetComponent<Label>();
            SetDisplay();
        }
    }

    public override void UnInitialize()
    {
        if (m_isInitialized)
        {
            m_key = null;
            m_text = null;
            base.UnInitialize();
        }
    }

    public void SetKey(string? key)
    {
        m_key = key;
        SetDisplay();
    }

    public void SetDisplay()
    {
        if (m_text is not null && !string.IsNullOrEmpty(m_key) && CTextManager.Instance.IsTextLoaded())
        {
            m_text.Text = CTextManager.Instance.GetText(m_key);
        }
    }
}
