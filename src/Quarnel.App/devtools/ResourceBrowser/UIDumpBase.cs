using System.Text.RegularExpressions;
using AB;
using Quarnel.App.Framework.Utilities;
using Quarnel.App.UI.Listeners;
using Quarnel.App.UI.Tables;
using UGUI;

namespace Quarnel.App.Devtools.ResourceBrowser;

/// <summary>What the resource browsers share: controls, filter, totals, table rows and the sprite viewer.</summary>
public abstract partial class UIDumpBase : Component
{
    private const string InvalidFilter = "Not a regular expression";

    public Dropdown searchType = null!;
    public Button btnClose = null!;
    public Button btnSearch = null!;
    public InputField inFilterRegex = null!;
    public Image imgSeer = null!;
    public CUITableView uiSearchResultTableView = null!;
    public SceneObject prefabButton = null!;

    /// <summary>Repeats the filter's placeholder, which is out of sight while the filter holds a text.</summary>
    public Label? txtSummary;

    /// <summary>By resource kind. The first slot, that of no kind, is empty.</summary>
    protected readonly Action<enResType>?[] onSearchResFuncList = new Action<enResType>?[(int)enResType.eMax];

    /// <summary>Sprites made for the viewer, by their texture's instance id. They end with the screen.</summary>
    protected readonly Dictionary<int, Sprite> m_sptDict = [];

    public abstract void OnSearchClick();

    public abstract void OnSearchResCommon(enResType resType);

    public void OnInitItem(ref CTableCell? cell, int index, int cellNum)
    {
        cell ??= CTableCell.Copy(prefabButton, uiSearchResultTableView, index);
        cell.trans.SceneObject.Require<Label>("Text").Text = RowText(index);
        var clicked = cell;
        EventTriggerListener.Get(cell.trans.SceneObject).onClick = _ => OnRowClick(clicked, index);
    }

    public void ShowTexture2DSeer(Sprite sprite)
    {
        imgSeer.SceneObject.SetActive(true);
        imgSeer.Sprite = sprite;
        imgSeer.SetNativeSize();
    }

    public void HidTexture2DSeer()
    {
        imgSeer.SceneObject.SetActive(false);
        imgSeer.Sprite = null;
    }

    public void DumpAb() { }

    public void DumpAsset() { }

    public void DumpAtlasAB() { }

    public void DumpAtlasAsset() { }

    public void DumpTexture2D() { }

    protected abstract string RowText(int index);

    protected abstract void OnRowClick(CTableCell cell, int index);

    protected override void OnWake()
    {
        btnClose.OnClick.Add(RequireComponent<CUIForm>().Close);
        prefabButton.SetActive(false);
        btnSearch.OnClick.Add(OnSearchClick);
        imgSeer.RequireComponent<Button>().OnClick.Add(HidTexture2DSeer);
        searchType.Options.Clear();
        for (var kind = enResType.eObject; kind < enResType.eMax; kind++)
        {
            searchType.Options.Add(kind.ToString());
            onSearchResFuncList[(int)kind] = OnSearchResCommon;
        }

        uiSearchResultTableView.onInitItem = OnInitItem;
    }

    protected override void OnDestroy()
    {
        foreach (var sprite in m_sptDict.Values)
        {
            sprite.Destroy();
        }

        m_sptDict.Clear();
        Assets.UnloadUnused();
    }

    /// <summary>An empty filter matches every name. An invalid one is reported, and gives null.</summary>
    protected Regex? CompileFilter()
    {
        try
        {
            return new Regex(inFilterRegex.Text);
        }
        catch (RegexParseException)
        {
            ShowSummary(InvalidFilter);
            return null;
        }
    }

    protected void ShowTotals(int count, long bytes) =>
        ShowSummary(string.Format("总数:{0}${1}", count, GameUtility.FormatBytes(bytes)));

    private void ShowSummary(string text)
    {
        (inFilterRegex.Placeholder as Label)?.Text = text;
        txtSummary?.Text = text;
    }
}
