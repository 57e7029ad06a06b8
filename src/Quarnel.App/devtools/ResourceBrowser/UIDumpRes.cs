/*
 * Searches the live objects of a chosen kind and shows them as table rows. The search button leads
 * through the handler table that the base class fills on waking to OnSearchResCommon, which
 * collects the matches in data; the table then asks for each row's text by its index there. While
 * the screen exists it holds the display in landscape, and it restores the earlier orientation at
 * the end.
 */
using AB;
using Quarnel.App.Framework.Utilities;
using Quarnel.App.UI.Tables;
using Quarnel.Engine.Diagnostics;

namespace Quarnel.App.Devtools.ResourceBrowser;

/// <summary>Lists the objects of one kind that are in memory, with their sizes.</summary>
public sealed class UIDumpRes : UIDumpBase
{
    private ScreenOrientation m_currentOrientation;

    /// <summary>The rows of the last search.</summary>
    public List<CData> data { get; } = [];

    public override void OnSearchClick()
    {
        // The dropdown's entries begin at eObject, while slot 0 of the handlers belongs to no
        // kind, so entry 0 means slot 1.
        var kind = searchType.Value + 1;
        onSearchResFuncList[kind]?.Invoke((enResType)kind);
    }

    public override void OnSearchResCommon(enResType resType)
    {
        // Emptying comes before the filter is compiled, so an invalid filter leaves an empty list
        // and not the rows of an earlier search.
        Clear();
        if (CompileFilter() is not { } filter)
        {
            return;
        }

        long total = 0;
        foreach (var item in LiveObjects.Find(ClassOf(resType)).Where(item => filter.IsMatch(item.Name)))
        {
            var size = LiveObjects.SizeOf(item);
            data.Add(new CData(item.Name, $"{GameUtility.FormatBytes(size)},{LiveObjects.HideFlagsOf(item)}", item));
            total += size;
        }

        // The count is set only once data is complete, because RowText and OnRowClick index into
        // it.
        uiSearchResultTableView.SetItemCount(data.Count);
        ShowTotals(data.Count, total);
    }

    /// <summary>
    /// ListShaders begins with Clear, which is overridden here, so the table's rows go before the
    /// shader buttons appear.
    /// </summary>
    public void DumpShader() => ListShaders();

    public void OnSelect(CTableCell cell, CData data) { }

    public override void Clear()
    {
        data.Clear();
        uiSearchResultTableView.SetItemCount(0);
        base.Clear();
    }

    protected override string RowText(int index) => $"{index}.{data[index].strTitle} {data[index].strResPath}";

    protected override void OnRowClick(CTableCell cell, int index) => OnSelect(cell, data[index]);

    protected override void OnWake()
    {
        // Has to be read before the next line overwrites it, or there would be nothing to go back
        // to.
        m_currentOrientation = Screen.Orientation;
        Screen.Orientation = ScreenOrientation.LandscapeLeft;
        base.OnWake();
    }

    protected override void OnDestroy()
    {
        // The rows would keep all that they list in use.
        data.Clear();
        base.OnDestroy();
        Screen.Orientation = m_currentOrientation;
    }

    /// <summary>
    /// The texture kind looks for the general Texture class, and a kind without an arm of its own,
    /// such as eObject, for EngineObject.
    /// </summary>
    private static Type ClassOf(enResType resType) => resType switch
    {
        enResType.eTemplate => typeof(SceneObject),
        enResType.eAudio => typeof(AudioClip),
        enResType.eText => typeof(TextAsset),
        enResType.eTexture2D => typeof(Texture),
        enResType.eSprite => typeof(Sprite),
        enResType.eFont => typeof(Font),
        enResType.eScriptableObject => typeof(DataAsset),
        enResType.eShader => typeof(Shader),
        _ => typeof(EngineObject),
    };

    /// <summary>A row: the object's name, the text of its size and hide flags, and the object.</summary>
    public sealed record CData(string strTitle, string strResPath, EngineObject obj);
}
